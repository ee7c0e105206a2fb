namespace Marrowclatch.Game;

/// <summary>How a gun takes its rounds.</summary>
public enum Feed { Cylinder, Magazine, Blade }

/// <summary>A row of <c>guns.table</c>: a gun as it is before any card has improved it.</summary>
public sealed class GunKind
{
    /// <summary>The key of its sprites.</summary>
    public readonly string name;

    /// <summary>The name of its template, and so of the gun that a run copies from it.</summary>
    public readonly string objectName;
    public readonly Feed feed;
    public readonly bool sniper;
    public readonly int maxAmmo;
    public readonly float damage, shottimer, reloadSpeed, bulletSpread, bulletSpeed, bulletRadius, kick;
    public readonly Vector2? muzzle;
    public readonly Color trail;
    public readonly Clip shotSound, reloadSound;

    /// <summary>The same for every gun, so a gun reaches as far as its shots fly in that time.</summary>
    public readonly float bulletLife = Bullet.Lifetime;

    /// <summary>What the muzzle flash casts on the ground, out to <see cref="glow"/> units; clear for no light.</summary>
    public readonly Color light;
    public readonly float glow;

    GunKind(TableRow row)
    {
        (name, objectName) = (row.Text("name"), row.Text("object"));
        (feed, sniper) = (row.Choice<Feed>("feed"), row.Flag("pierces"));
        (damage, maxAmmo) = (row.Real("damage"), row.Whole("clip"));
        (shottimer, reloadSpeed, bulletSpread) = (row.Real("interval"), row.Real("reload"), row.Real("spread"));
        (bulletSpeed, bulletRadius) = (row.Real("speed"), row.Real("radius"));
        (shotSound, reloadSound) = (Sounds.Get($"shot_{row.Text("sound")}"), Sounds.Get($"reload_{row.Text("sound")}"));
        kick = row.Real("kick") / Sprite.PixelsPerUnit;
        if (row.Reals("muzzle") is [var x, var y]) muzzle = new Vector2(x, y) / Sprite.PixelsPerUnit;
        if (!Color.TryParse(row.Text("trail"), out trail)) throw row.Line.Error("the trail is a colour like #ffd84a");
        if (row.Text("light") is { Length: > 0 } cell && !Color.TryParse(cell, out light))
            throw row.Line.Error("the light is a colour like #ffc46ab8");
        glow = row.Real("glow") / Sprite.PixelsPerUnit;
        if (maxAmmo < 1) throw row.Line.Error("a clip holds at least one round");
    }

    /// <summary>Gun number n is entry n - 1.</summary>
    public static IReadOnlyList<GunKind> All => field ??= Table.Read("guns", row => new GunKind(row));

    public string HeldSprite => $"gun_{name}";

    /// <summary>The large picture that the menu shows.</summary>
    public Sprite Picture => Sprites.Get($"{HeldSprite}_picture");

    public Sprite[] ReloadFrames => field ??= Sprites.Frames($"{HeldSprite}_reload");
}
