namespace Marrowclatch.Playtest;

/// <summary>Each gun as it fires, to the left and the right in turn, and as it reloads.</summary>
sealed class GunShots : Shots
{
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
}
