/*
 * Sets up the bird weapon: a turning child called Rotater, and the bird template that BirdCaller
 * receives along with it. Each bird has its own hit circle, wrapped with the peck effect in a
 * HitWindow, and an Animator with a flying and a diving state.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    /// <summary>
    /// Seconds for one lap, which makes 90 degrees a second.
    /// </summary>
    const float BirdLapTime = 4;

    static readonly Template BirdPeck = Dressing.OneShot("weapon_bird_peck", fps: 16);

    static readonly Template Canary = new("Bird", root =>
    {
        root.Tag = Tags.Bird;
        // The circle starts disabled, so a bird does no harm by touch until something enables it.
        var collider = root.Hurts(WeaponName.Bird, new CircleCollider { Radius = 0.9f, Enabled = false });
        var picture = root.Show("weapon_bird", DrawLayer.Effects);
        picture.Order = 1;
        root.Add(new Bird(picture, root.Add(new Animator(BirdStates)), root.Add(new HitWindow(collider, BirdPeck))));
    });

    static AnimationGraph BirdStates => field ??= MakeBirdStates();

    static void BuildBird(Entity weapon)
    {
        var rotater = weapon.AddChild("Rotater");
        rotater.Add(new Animator(Dressing.Turning(BirdLapTime, clockwise: false)));
        weapon.Add(new BirdCaller(Canary, rotater));
    }

    static AnimationGraph MakeBirdStates()
    {
        var flying = Animation.OfFrames(Bird.Flying, Sprites.Frames("weapon_bird"), fps: 12, loops: true);
        var diving = Animation.OfFrames(Bird.Diving, Sprites.Frames("weapon_bird_dive"), fps: 12);

        // Nothing but the bird itself starts a dive, and flying on ends one.
        return new AnimationGraph(flying, diving).When(diving, flying, Bird.FlyFlag);
    }
}
