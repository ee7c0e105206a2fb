/*
 * Turns a table row into a read-only description of a bug, and throws on a row that breaks its
 * rules. The gait words become flags, from which ranged and IsAirborne are derived. The template
 * is made from the finished object at its first use.
 */
namespace Marrowclatch.Game;

/// <summary>How a kind of bug gets about. Without any of these it just chases the player.</summary>
public enum Gait { Walker, Flyer, Drifter, Charger, Wiggler, UprightWiggler, Pather, Hoverer, Stationary }

/// <summary>A row of <c>bugs.table</c>.</summary>
public sealed class BugKind
{
    public readonly string name;
    public readonly string? bossName;
    public readonly Sprite[] moveClip;
    public readonly Clip squishSounds;
    public readonly float health, speed, radius, projectileSpeed, fireRate, attackRangeMin = 2, attackRangeMax = 4;
    public readonly int damage, projectileAmount;

    /// <summary>What the goop that a boss leaves is worth at minute 0; a common bug's goop is the spawner's.</summary>
    public readonly int goop;

    /// <summary>May be rolled into a drifter, or into a charger.</summary>
    public readonly bool flyer, walker;

    /// <summary>
    /// ranged has no gait word of its own: it follows from Hoverer, Stationary or Pather, the last
    /// of which sets no other flag.
    /// </summary>
    public readonly bool presetDrifter, presetCharger, wiggler, wigglesUpright, hoverer, stationary, ranged;

    public BugKind(TableRow row)
    {
        name = row.Text("name");
        // Null marks a common bug, and the check on goop below depends on it.
        bossName = row.Text("boss name") is { Length: > 0 } title ? title : null;
        moveClip = Sprites.Has(name) ? Sprites.Frames(name) : throw row.Line.Error($"there is no sprite '{name}'");
        squishSounds = Sounds.Get(row.Text("squish"));
        (health, damage, speed, radius) = (row.Real("health"), row.Whole("damage"), row.Real("speed"), row.Real("radius"));
        (projectileAmount, projectileSpeed, fireRate) = (row.Whole("shots"), row.Real("shot speed"), row.Real("every"));
        goop = row.Whole("goop");
        if (bossName is null ? goop != 0 : goop <= 0) throw row.Line.Error("a boss, and only a boss, leaves goop of its own");
        // Only a pair of numbers replaces the range of 2 to 4; any other count leaves it as it is.
        if (row.Reals("range") is [var min, var max]) (attackRangeMin, attackRangeMax) = (min, max);

        var gaits = row.Words("gait").Select(row.Line.Choice<Gait>).ToHashSet();
        (flyer, walker) = (gaits.Contains(Gait.Flyer), gaits.Contains(Gait.Walker));
        (presetDrifter, presetCharger) = (gaits.Contains(Gait.Drifter), gaits.Contains(Gait.Charger));
        wigglesUpright = gaits.Contains(Gait.UprightWiggler);
        wiggler = wigglesUpright || gaits.Contains(Gait.Wiggler);
        (hoverer, stationary) = (gaits.Contains(Gait.Hoverer), gaits.Contains(Gait.Stationary));
        ranged = hoverer || stationary || gaits.Contains(Gait.Pather);
        // Only ranged bugs are checked, so the others may have zero in the shot columns.
        if (ranged && (projectileAmount is < 1 or > 3 || fireRate <= 0))
        {
            throw row.Line.Error("a ranged bug fires 1 to 3 shots every so often");
        }
    }

    public bool IsAirborne => flyer || presetDrifter || hoverer;

    /// <summary>
    /// Made lazily, for TemplateOf receives this object, whose fields aren't all set until the
    /// constructor ends.
    /// </summary>
    public Template Template => field ??= Bestiary.TemplateOf(this);
}
