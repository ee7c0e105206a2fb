/*
 * Lets the bot play a run from its start to a given minute, skipping runs whose picture was not
 * asked for, and photographs it there.
 */
namespace Marrowclatch.Playtest;

/// <summary>Moments from runs that the bot really plays, for the README.</summary>
sealed class ShowcaseShots : Shots
{
    public void Field() => Show("field", new RunSetup(FullShop: true), minute: 9.7f);

    public void River() => Show("river", new RunSetup(Map: 3, Character: 7, Gun: 3, FullShop: true), minute: 7.7f);

    void Show(string name, RunSetup setup, float minute)
    {
        if (!Wants(name)) return;

        setup.Start();
        var bot = new Bot(BotStyle.Kite);
        // Requiring normal time scale avoids a paused or slowed moment. The limit is twice the
        // target: minute 9.7 is 582 on the timer, with 1164 allowed.
        Endure(() => UITimer.instance.Timer >= 60 * minute && Clock.TimeScale == 1, bot, atMost: 120 * minute);
        Snap(name);
    }
}
