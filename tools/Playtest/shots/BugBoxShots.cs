namespace Marrowclatch.Playtest;

/// <summary>A bug box, from the ground to its prizes, as the bot plays it.</summary>
sealed class BugBoxShots : Shots
{
    public void Machine()
    {
        StartRun();
        Upgrade.instance.Give(WeaponKey.saltShotgun, 2);
        Pickups.BugBox.Spawn(Character.instance.Position + new Vector2(3, 0));
        Seconds(1);
        Snap("dropped");
        Hold(Key.D, 1.5f);
        Snap("waiting");

        var (machine, bot) = (World.Need<BugBox>(), new Bot(BotStyle.Kite));
        PlayUntil(bot, () => machine.crank.Knob.LocalPosition.Y < -100);
        Snap("pulling");
        PlayUntil(bot, () => machine.slots[1].HasStopped);
        Snap("spinning");
        WaitUntil(() => machine.arrived);
        Seconds(0.4f);
        Snap("won");
        Seconds(2);
        Snap("prizes");
        PlayUntil(bot, () => Clock.TimeScale == 1);
    }

    static void PlayUntil(Bot bot, Func<bool> condition) => WaitUntil(() =>
    {
        bot.Play();
        return condition();
    });
}
