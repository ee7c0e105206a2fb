/*
 * Builds the thrown newspaper, which StraightMover carries along, shedding scraps by distance,
 * until its timer of 2.5 seconds runs out.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Animation PaperTumbles = Dressing.Turning(lapTime: 0.45f, clockwise: true);

    static readonly Template NewsPaper = new("NewsPaper", root =>
    {
        // The roll tumbles as a child, so that the root, with its mover and hit circle, does not
        // turn with it.
        var roll = root.AddChild("Roll");
        roll.Show("weapon_newspaper", DrawLayer.Effects).Order = 1;
        roll.Add(new Animator(PaperTumbles));
        root.Add(new ParticleEmitter
        {
            Frames = Sprites.Frames("weapon_newspaper_scrap"),
            PicksOneFrame = true,
            RatePerUnit = 0.7f,
            Speed = (0.3f, 1.2f),
            Spin = (-300, 300),
            Gravity = 2,
        });
        root.Hurts(WeaponName.Newspaper, new CircleCollider { Radius = 0.6f });
        root.Add<StraightMover>();
        root.Add(new ProjectileKillTimer { killTime = 2.5f });
    });

    static void BuildNewspaper(Entity weapon) => weapon.Add(new NewsPaperThrower(NewsPaper));
}
