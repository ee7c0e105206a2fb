namespace Marrowclatch.Playtest;

/// <summary>The augment offer with its panels, and the effects.</summary>
sealed class AugmentShots : Shots
{
    static Augments Totals => Augments.instance;

    public void Offer()
    {
        StartRun();
        Take("coffee", "anvil", "gun_oil", "pot_lid", "walking_stick", "stink_sock", "barbecue");
        Totals.allAugments = [.. "slingshot cactus energy_drink golden_marrow".Split(' ').Select(AugmentTileData.Named)];
        Upgrade.instance.callUpgrades = true;
        Seconds(1);
        Snap("offer");
        foreach (var tile in (int[])[0, 3])
        {
            PointAt(Totals.AugmentTiles[tile].Position);
            Seconds(0.3f);
            Snap($"tile-{tile}");
        }
    }

    public void Effects()
    {
        StartRun();
        Take("banner", "worm_can", "garden_gnome", "lightning_rod", "barbecue", "syringe", "walking_stick");
        Totals.SpawnAugs();
        Totals.spawned = false;
        Seconds(8.2f);
        for (var i = 0; i < 8; i++)
            Spawner.instance.ForceSpawnEnemyAtPos(Totals.Position + Maths.Direction(i * 45) * (4 + i % 5));
        Seconds(0.3f);
        Totals.DamageNearby(1);
        Totals.kills = 10;
        Seconds(0.12f);
        Snap("effects");
        Seconds(0.15f);
        Snap("effects-later");
    }

    /// <summary>Takes augments as if at earlier level-ups, long enough ago for the totals panel to have read them.</summary>
    static void Take(params string[] names)
    {
        foreach (var name in names) Totals.Take(AugmentTileData.Named(name));

        // The totals that are worked out from others follow in the next frame.
        Frames(2);
        AugmentStatShowController.instance.CheckValues();
    }
}
