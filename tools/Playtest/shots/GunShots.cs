namespace Marrowclatch.Playtest;

/// <summary>Each gun as it fires, to the left and the right in turn, and as it reloads; and the light of each muzzle flash.</summary>
sealed class GunShots : Shots
{
    /// <summary>After the shot, the frame in which the flash is at its largest and its light at its brightest.</summary>
    const int FlashPeak = 2;

    static readonly string[] Maps = ["The Field", "The Warehouse", "The River"];

    public void EachGun()
    {
        foreach (var (index, kind) in GunKind.All.Index())
        {
            Restart();
            Seconds(1);
            TheMenu.gunSelected = index + 1;
            ProvingGround.Enter();
            var side = index % 2 == 0 ? 1 : -1;
            ProvingGround.AddBug(new Vector2(7 * side, 2));
            PointAt(new Vector2(600 * side, 190));
            Seconds(1);

            InputFeed.Set(MouseButton.Left, true);
            Frames(kind.maxAmmo > 10 ? 34 : 4);
            Snap($"{kind.name}-firing");
            InputFeed.Set(MouseButton.Left, false);
            Seconds(0.1f);
            Press(Key.R);
            Seconds(0.15f);
            Snap($"{kind.name}-reloading");
        }
    }

    /// <summary>The revolver halfway through the reload of an emptied cylinder, its rounds coming back one by one.</summary>
    public void Refill()
    {
        Restart();
        Seconds(1);
        TheMenu.gunSelected = 1;
        ProvingGround.Enter();
        PointAt(new Vector2(600, 190));
        Seconds(1);

        var gun = Gun.instance;
        InputFeed.Set(MouseButton.Left, true);
        WaitUntil(() => gun.reload);
        InputFeed.Set(MouseButton.Left, false);
        Seconds(gun.reloadSpeed / 2);
        Snap("revolver-refilling");
    }

    /// <summary>Every gun that flashes, each on the ground of another map in turn, so that all maps are seen.</summary>
    public void MuzzleLights()
    {
        var flashing = GunKind.All.Index().Where(gun => gun.Item.light.A > 0).ToList();
        foreach (var (turn, (index, kind)) in flashing.Index())
        {
            Restart();
            Seconds(1);
            TheMenu.gunSelected = index + 1;
            StartRun(Maps[turn % Maps.Length]);
            Spawner.instance.FixedAmount = 0;
            PointAt(new Vector2(600, -120));
            Seconds(1);

            InputFeed.Set(MouseButton.Left, true);
            Frames(FlashPeak);
            Snap($"light-{kind.name}", picture => picture.Interface.Clear());
            InputFeed.Set(MouseButton.Left, false);
        }
    }
}
