namespace Marrowclatch.Playtest;

/// <summary>Notes the bosses that a run meets, how long each lasts, and the bug boxes that are opened.</summary>
sealed class BossDiary
{
    readonly Dictionary<Entity, Fight> fights = [];
    bool boxWasOpen;
    int lastSecond;

    public IEnumerable<Fight> Fights => fights.Values;

    public int boxesOpened { get; private set; }

    public void Update()
    {
        if (BugBox.BugBoxActive && !boxWasOpen) boxesOpened++;
        boxWasOpen = BugBox.BugBoxActive;

        var second = (int)UITimer.instance.Timer;
        if (second == lastSecond) return;

        lastSecond = second;
        Meet(World.FindAll<Enemy>().Where(enemy => enemy.boss), second);
        Meet(World.FindAll<CentipedeMaster>(), second);
        Meet(World.FindAll<Blub>(), second);
    }

    void Meet(IEnumerable<Component> bosses, int second)
    {
        foreach (var boss in bosses.Select(boss => boss.Entity))
        {
            var fight = fights.GetValueOrDefault(boss) ?? new Fight(boss.Name.Replace("(Clone)", ""), second / 60, 0);
            fights[boss] = fight with { seconds = fight.seconds + 1 };
        }
    }

    public sealed record Fight(string name, int minute, int seconds);
}
