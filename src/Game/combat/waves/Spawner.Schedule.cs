namespace Marrowclatch.Game;

// What each minute brings: its wave, a mini-boss, and in its second half swarms and the specials that a budget buys.
public sealed partial class Spawner
{
    const int RiverUnlockMinute = 10;
    const string RiverUnlockMap = "The Warehouse";
    const int LastQuietSecond = 30;
    const float SwarmInterval = 3.7f, GrantInterval = 2;
    const int LeastBudget = 2;
    const float RandomPurchaseChance = 0.65f;

    EnemyDecider.Wave wave = null!;
    int value;
    float valueAddTimer, swarmTimer;

    /// <summary>The next mini-boss is armed. It is armed in the minute before each, and from the start.</summary>
    bool spawned = true;

    /// <summary>Brings a bug that is not pooled, at its table's strength. It is destroyed when it leaves the field.</summary>
    public Enemy SpawnSingle(BugKind kind) => SpawnSingle(kind.Template).Need<Enemy>();

    /// <summary>Brings one object that no pool holds, at the current spawn point and facing the way it faces.</summary>
    public Entity SpawnSingle(Template template)
    {
        var single = template.Spawn(currentPoint, currentPointRotation);
        if (single.Get<SingleUse>() is null) single.Add<SingleUse>();
        return single;
    }

    void TimerCheck()
    {
        var minute = gameplayTimer.minutes;
        if (minute == EnemyDecider.RunMinutes) EndRun();
        if (minute >= EnemyDecider.RunMinutes) return;

        wave = waves[minute];
        menuAccess.unlockedRiver |= minute == RiverUnlockMinute && Scenes.CurrentName == RiverUnlockMap;

        spawned |= EnemyDecider.BossMinutes.Contains(minute + 1);
        var boss = Array.IndexOf(EnemyDecider.BossMinutes, minute);
        if (boss < 0 || !spawned) return;

        spawned = false;
        SpawnSingle(minibosses[boss]);
        menuAccess.AnnounceBoss();
    }

    void SpendBudget()
    {
        var grant = wave.valuePerXSeconds;
        if (grant == 0) return;

        if (gameplayTimer.seconds <= LastQuietSecond)
        {
            (swarmTimer, valueAddTimer, value) = (0, 0, grant);
            return;
        }

        if (IsDue(ref swarmTimer, SwarmInterval) && wave.swarm is { } swarm) LaunchSwarm(swarm);
        if (IsDue(ref valueAddTimer, GrantInterval)) value += grant;
        if (value < LeastBudget || ChooseSpecial() is not { } special || special.enemyValue > value) return;

        value -= special.enemyValue;
        SpawnSingle(special.enemyOb);

        static bool IsDue(ref float timer, float interval)
        {
            timer += Clock.FrameTime;
            if (timer < interval) return false;

            timer = 0;
            return true;
        }
    }

    EnemyDecider.EnemVal? ChooseSpecial()
    {
        var specials = specialEnemies;
        if (Dice.Rules.Chance(RandomPurchaseChance)) return Dice.Rules.Pick(specials);

        for (var i = specials.Length - 1; i >= 0; i--)
        {
            if (specials[i].enemyValue <= value) return specials[i];
        }
        return null;
    }

    void LaunchSwarm(EnemyDecider.SwarmValues values)
    {
        var swarm = GrabUsableSwarm();
        (swarm.rows, swarm.spacing) = (enemDec.rows, enemDec.spacing);
        swarm.SetUpSwarm(values.min, values.max, currentPoint);
        swarm.mainDirection = (player.Position - currentPoint).Unit();
        swarm.Entity.On = true;
        swarm.GrabEnemiesNeeded(this, values.enemyOfSwarm);
    }
}
