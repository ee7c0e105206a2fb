namespace Marrowclatch.Game;

/// <summary>The rounds in the clip, bottom first, beside a picture of the gun. A long clip goes on in further columns.</summary>
public sealed class ClipDisplay(Image backing, Image plate, Image gunSpr, Image ammoSpent) : Component
{
    public const float PixelSize = 6;

    const float Margin = 4 * PixelSize;
    const float TallestColumn = 72 * PixelSize;
    const float LeastHeight = 195.5f;
    const float SpentOffset = 6;
    const float Lying = 90;
    const float ReloadFrameTime = 1 / GunLook.ReloadFps;

    /// <summary>The rounds, each on a backing that shows its place while it is spent.</summary>
    readonly List<Image> shotList = [], backShotList = [];
    GunKind kind = null!;
    Sprite full = null!, empty = null!;
    Sprite[] reloadAnimSprites = [];
    int animCount;

    /// <summary>How many of the icons are full.</summary>
    public int Rounds { get; private set; }

    public void SetUpGun(GunKind gun)
    {
        var round = Sprites.Frames($"{gun.HeldSprite}_round");
        (kind, Rounds, full, empty) = (gun, gun.maxAmmo, round[0], round[1]);
        Dress(gunSpr, Sprites.Get(gun.HeldSprite));
        Dress(ammoSpent, full);
        plate.Box.Size = gunSpr.Box.Size + new Vector2(2 * Margin);
    }

    public void LayOut(int maxAmmo)
    {
        for (var i = shotList.Count; i < maxAmmo; i++)
        {
            var place = backing.AddImage("ShotBack", empty, PixelSize);
            backShotList.Add(place);
            shotList.Add(place.AddImage("Shot", full, PixelSize));
            shotList[i].Entity.On = i < Rounds;
        }

        // Rounds lie on their sides as in a magazine; a single one stands.
        var isSingle = maxAmmo == 1;
        var cell = (isSingle ? full.PixelSize : new Vector2(full.Height, full.Width)) * PixelSize + new Vector2(PixelSize);
        var rows = Math.Min(maxAmmo, Maths.Floor(TallestColumn / cell.Y));
        var columns = (maxAmmo + rows - 1) / rows;
        var size = cell * new Vector2(columns, rows) + new Vector2(2 * Margin);
        backing.Sized(size.X, MathF.Max(LeastHeight, size.Y));

        var first = backing.Box.Bounds.Centre + cell * new Vector2(columns - 1, 1 - rows) / 2;
        for (var i = 0; i < backShotList.Count; i++)
        {
            backShotList[i].Entity.LocalPosition = first + cell * new Vector2(-(i / rows), i % rows);
            backShotList[i].Entity.LocalRotation = isSingle ? 0 : Lying;
        }
        ammoSpent.Entity.Parent!.BringToFront();
    }

    /// <summary>Shows rounds spent: hides every icon still shown above those left, and flicks each away.</summary>
    public void Ammo(int roundsLeft)
    {
        Rounds = roundsLeft;
        var flick = ammoSpent.Entity.Parent!;
        for (var i = roundsLeft; i < shotList.Count; i++)
        {
            if (!shotList[i].Entity.On) continue;

            shotList[i].Entity.On = false;
            flick.LocalPosition = backShotList[i].Entity.LocalPosition - new Vector2(SpentOffset, 0);
            flick.Replay();
        }
    }

    public void Refill(int rounds)
    {
        while (Rounds < rounds) shotList[Rounds++].Entity.On = true;
    }

    /// <summary>Plays the gun's reload frames on its picture, which keeps the last of them.</summary>
    public void R_Pick()
    {
        (reloadAnimSprites, animCount) = (kind.ReloadFrames, 0);
        Cancel(R_Anim);
        Repeat(R_Anim, every: ReloadFrameTime);
    }

    void R_Anim()
    {
        gunSpr.Sprite = reloadAnimSprites[animCount++];
        if (animCount < reloadAnimSprites.Length) return;

        animCount = 0;
        Cancel(R_Anim);
    }

    static void Dress(Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.Box.Size = image.NaturalSize;
    }
}
