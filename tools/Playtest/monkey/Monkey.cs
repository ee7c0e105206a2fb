namespace Marrowclatch.Playtest;

/// <summary>
/// Plays at random, by turns romping on every device at once and then proving that one device alone still leads back to the
/// title or to a running fight.
/// </summary>
sealed class Monkey(Random random)
{
    /// <summary>Real seconds of ordinary input within which a way out must turn up.</summary>
    const float Patience = 120;

    const int LongestRomp = 60;
    const float ReactionTime = 0.25f;
    const float LastSeconds = 20 * 60 - 2;
    const int CrowdSize = 12;

    readonly Paws paws = new(random);

    /// <summary>What could not be left, if anything.</summary>
    public string? Trap { get; private set; }

    static bool IsOnFirmGround => Screens.Current is Screen.Title || (Screens.Current is Screen.Run && Clock.TimeScale == 1);

    /// <summary>Yields the real seconds to wait before the next move, and ends only when stuck.</summary>
    public IEnumerable<float> Play()
    {
        while (Trap is null)
        {
            foreach (var wait in Romp().Concat(FindTheWayOut())) yield return wait;
        }
    }

    Device PickDevice() => GameHost.Options.Touch ? Device.Touch : random.Pick([Device.Mouse, Device.Keys, Device.Pad]);

    IEnumerable<float> Romp()
    {
        var (end, device, wildness) = (Clock.RealNow + random.Next(LongestRomp), PickDevice(), random.Pick([0, 0.1, 0.6]));
        while (Clock.RealNow < end)
        {
            if (random.Chance(wildness / 4)) device = PickDevice();
            if (Screens.Current.IsAFight() && Clock.TimeScale > 0) TemptFate();
            foreach (var wait in paws.Ordinary(device, Screens.Current, leaving: false))
            {
                while (random.Chance(wildness / 2)) paws.Wild();
                yield return wait;
            }
            yield return random.Chance(wildness) ? 0 : ReactionTime * random.NextSingle();
        }
    }

    IEnumerable<float> FindTheWayOut()
    {
        InputFeed.ReleaseAll();
        var (end, device, first, hasLeft) = (Clock.RealNow + Patience, PickDevice(), Screens.Current, false);
        while (!hasLeft || !IsOnFirmGround)
        {
            if (Clock.RealNow > end)
            {
                Trap = $"{Screens.Current} by {device}; time scale {Clock.TimeScale}; selected: {UiEvents.Selected?.Name}";
                yield break;
            }

            foreach (var wait in paws.Ordinary(device, Screens.Current, leaving: true)) yield return wait;
            yield return ReactionTime;
            hasLeft |= Screens.Current != first;
        }
    }

    /// <summary>Brings on, often several at once, what random play would take hours to earn.</summary>
    void TemptFate()
    {
        var (player, clock) = (Character.instance, UITimer.instance);
        var omen = random.Chance(0.1) ? 0.4 : 0.015;
        var later = LastSeconds * Math.Min(1, 2 * random.NextSingle());
        if (random.Chance(omen)) player.GoopUp((int)player.xpMaxCap * random.Next(1, 4));
        if (random.Chance(omen)) Pickups.BugBox.Spawn(player.Position);
        if (random.Chance(omen / 2)) clock.Timer = Math.Max(clock.Timer, later);
        if (random.Chance(omen / 4)) player.health = 0;
        if (!random.Chance(Menu.sharedMenuAccess.dodgeRolled ? omen : 0.5)) return;

        for (var i = 0; i < CrowdSize; i++)
            Spawner.instance.ForceSpawnEnemyAtPos(player.Position + 2 * Maths.Direction(random.Next(360)));
    }
}
