using System.Runtime.CompilerServices;

namespace Marrowclatch.Playtest;

/// <summary>Notes the bosses that a run meets, how long each lasts, and the bug boxes that are opened.</summary>
sealed class BossDiary
{
    readonly List<Fight> fights = [];

    /// <summary>Weak, or each boss would keep its whole map in memory after the run.</summary>
    readonly ConditionalWeakTable<Entity, Fight> byBoss = [];

    bool boxWasOpen;
    int lastSecond;

    public IEnumerable<Fight> Fights => fights;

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
            if (!byBoss.TryGetValue(boss, out var fight))
            {
                fights.Add(fight = new Fight(boss.Name.Replace("(Clone)", ""), second / 60));
                byBoss.Add(boss, fight);
            }
            fight.seconds++;
        }
    }

    public sealed record Fight(string name, int minute)
    {
        public int seconds { get; set; }
    }
}
