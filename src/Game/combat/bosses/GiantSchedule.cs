namespace Marrowclatch.Game;

/// <summary>Brings the centipede, Blub and the mantis at the minutes that <c>giants.table</c> gives for a map.</summary>
public sealed class GiantSchedule(int map) : Component
{
    const float LandingDistance = 6;

    int lastMinute;

    static List<(int Map, int Minute, Giant Giant)> Arrivals => field ??= Table.Read("giants", row =>
        (row.Whole("map"), row.Whole("minute"), row.Line.Choice<Giant>(row.Text("giant"))));

    UITimer clock => field ??= UITimer.instance;

    /// <summary>Blub drops into view; the others walk in from beyond it, heading for the player.</summary>
    public static Entity Bring(Giant giant)
    {
        var (player, entrance) = (Character.instance.Position, Spawner.instance.currentPoint);
        Menu.sharedMenuAccess.AnnounceBoss();
        return giant switch
        {
            Giant.Centipede => Giants.Centipede.Spawn(entrance, (player - entrance).Angle()),
            Giant.Blub => Giants.Blub.Spawn(Walls.instance.WithinReach(player.Toward(entrance, LandingDistance))),
            _ => Giants.Mantis.Spawn(entrance),
        };
    }

    protected override void OnFrame()
    {
        if (clock.minutes == lastMinute) return;

        lastMinute = clock.minutes;
        foreach (var arrival in Arrivals)
        {
            if (arrival.Map == map && arrival.Minute == lastMinute) Bring(arrival.Giant);
        }
        if (lastMinute < EnemyDecider.RunMinutes) return;

        foreach (var survivor in World.FindAll<GunTarget>()) survivor.Perish();
    }
}

/// <summary>The bosses that have a mind of their own.</summary>
public enum Giant { Centipede, Blub, Mantis }
