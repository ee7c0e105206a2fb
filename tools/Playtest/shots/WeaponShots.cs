namespace Marrowclatch.Playtest;

/// <summary>Every weapon at its best, alone against a crowd: as it first hits, and a moment later.</summary>
sealed class WeaponShots : Shots
{
    const int TopLevel = CardLevelHandler.LevelCount - 1;

    public void EachWeapon()
    {
        foreach (var key in Enum.GetValues<WeaponKey>().Where(key => Wants($"{key}")))
        {
            FirstHitInACrowd(key);
            Frames(6);
            Snap($"{key}-hit");
            Seconds(1.3f);
            Snap($"{key}-later");
        }
    }

    public void PoppingBugs()
    {
        Seconds(1);
        ProvingGround.Enter();
        var row = Enumerable.Range(0, 8).Select(place => ProvingGround.AddBug(new Vector2(10.5f - 3 * place, 4))).ToList();
        Seconds(0.5f);
        foreach (var bug in row)
        {
            bug.health = 0;
            Frames(3);
        }
        Snap("popping");
    }

    /// <summary>In a crowd the first grenade may burst out of view, and bugs cover the thorns.</summary>
    public void BlastAndBrambles()
    {
        Seconds(1);
        ProvingGround.Enter();
        Upgrade.instance.Give(WeaponKey.thorns, 0);
        WaitUntil(() => World.Find<Thorn>() is not null);
        ProvingGround.AddBug(new Vector2(6, 0));
        Upgrade.instance.Give(WeaponKey.grenade, 0);
        WaitUntil(() => Stats.instance[WeaponKey.grenade] > 0);
        Frames(9);
        Snap("blast-and-brambles");
    }

    /// <summary>Small things that a crowd's flashes and numbers would cover, on their way to a lone bug.</summary>
    public void InFlight()
    {
        Photograph<SaltBullets>(WeaponKey.saltShotgun, after: 0.3f);
        Photograph<StraightMover>(WeaponKey.newspaper, after: 0.4f);
        Photograph<SploogBlob>(WeaponKey.splooger, after: 0.45f);
        Photograph<Grenade>(WeaponKey.grenade, after: 0.5f);
        Photograph<CornFlake>(WeaponKey.cornFlake, after: 0.55f);
        Photograph<StraightShot>(WeaponKey.throwingKnife, after: 0.3f);

        void Photograph<T>(WeaponKey key, float after) where T : Component
        {
            Restart();
            Seconds(1);
            ProvingGround.Enter();
            ProvingGround.AddBug(new Vector2(4.6f, 1));
            Upgrade.instance.Give(key, TopLevel);
            WaitUntil(() => World.Find<T>() is not null);
            Seconds(after);
            Snap($"{key}-in-flight");
        }
    }

    /// <summary>What is left where the player stood shows best behind one who runs from the crowd.</summary>
    public void LeftBehind()
    {
        foreach (var key in (WeaponKey[])[WeaponKey.mist, WeaponKey.thorns, WeaponKey.fishStick])
        {
            FirstHitInACrowd(key);
            Hold(Key.D, 1.6f);
            Snap($"{key}-left-behind");
        }
    }

    public void ZapperBolt()
    {
        Seconds(1);
        ProvingGround.Enter();
        ProvingGround.AddBug(new Vector2(7, 3));
        Upgrade.instance.Give(WeaponKey.bugZapper, 0);
        WaitUntil(() => Stats.instance[WeaponKey.bugZapper] > 0);
        Snap("bugZapper-bolt");
    }

    /// <summary>What a crowd would hide: the turret pet at work, axes about to come back, glue and a boot.</summary>
    public void OpenGround()
    {
        Seconds(1);
        ProvingGround.Enter();
        Character.instance.p_turret = true;
        foreach (var offset in (Vector2[])[new(-6, -2), new(6, 3), new(-4, 4)]) ProvingGround.AddBug(offset);
        foreach (var key in (WeaponKey[])[WeaponKey.turret, WeaponKey.axe, WeaponKey.splooger, WeaponKey.timbs])
        {
            Upgrade.instance.Give(key, 3);
        }
        Seconds(4.15f);
        Snap("open-ground");
        Seconds(1.2f);
        Snap("open-ground-later");
    }

    /// <summary>What a crowd covers up, against a few bugs that stand still.</summary>
    public void Conjurings()
    {
        WeaponKey[] keys =
        [
            WeaponKey.corruptingWand, WeaponKey.fireZones, WeaponKey.mist, WeaponKey.throwingKnife, WeaponKey.rainCloud,
            WeaponKey.salamanderRing,
        ];
        Seconds(1);
        ProvingGround.Enter();
        for (var i = 0; i < 7; i++) ProvingGround.AddBug(new Vector2(7, 4) * Maths.Direction(52 * i));
        foreach (var key in keys) Upgrade.instance.Give(key, TopLevel);
        Seconds(8.4f);
        Snap("conjurings");
        Seconds(0.7f);
        Snap("conjurings-later");
    }

    /// <summary>A fresh proving ground with its crowd, from the moment that the weapon at its best first hits.</summary>
    void FirstHitInACrowd(WeaponKey key)
    {
        Restart();
        Seconds(1);
        ProvingGround.Enter().AddCrowd();
        Upgrade.instance.Give(key, TopLevel);
        WaitUntil(() => Stats.instance[key] > 0);
    }
}
