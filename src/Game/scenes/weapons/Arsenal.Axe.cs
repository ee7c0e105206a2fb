/*
 * Builds the thrown axe and the poses it goes through in the air and in the ground. The template
 * gathers body, hit circle, line, dirt and Animator and hands them to Axe, while BuildAxe only
 * passes the template to AxeThrowWeapon. The poses find their targets by the child names Picture,
 * Whirl and Mound, so a name must change in both places.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template ThrownAxe = new("Axe", root =>
    {
        var side = root.AddChild("Side");
        side.AddChild("Picture").Show("weapon_axe", DrawLayer.Effects);
        side.AddChild("Whirl").Animate("weapon_axe_whirl", DrawLayer.Effects, fps: 20);
        var mound = side.AddChild("Mound", new Vector2(0.2f, -0.45f), on: false);
        mound.Show("weapon_axe_mound", DrawLayer.Actors).SortOffset = -0.1f;

        var edge = root.Hurts(WeaponName.Axe, new CircleCollider { Radius = 0.6f });
        var path = root.Add(new LineRenderer
        {
            Layer = DrawLayer.Shadows,
            Width = 0.09f,
            StartColor = Color.White.WithAlpha(0.6f),
            EndColor = Color.White.WithAlpha(0),
            Enabled = false,
        });
        var dirt = root.Add(new ParticleEmitter
        {
            Direction = (40, 140),
            Speed = (2, 5),
            Life = (0.25f, 0.45f),
            Size = (1.5f, 2.5f),
            Gravity = 18,
            StartColor = Palette.Of('t'),
        });
        root.Add(new Axe(root.Add(new Body { IsKinematic = true }), edge, side.Add(new Animator(AxeMoves)), path, dirt));
    });

    static AnimationGraph AxeMoves => field ??= MakeAxeMoves();

    static void BuildAxe(Entity weapon) => weapon.Add(new AxeThrowWeapon(ThrownAxe));

    static AnimationGraph MakeAxeMoves()
    {
        // Degrees at which the axe rests in the ground. Landing swings through -110 and -82 to
        // settle at -90; the wiggle starts and ends at -102, so its loop has no jump.
        const float Stuck = -90;
        var first = AxePose("first", 0.35f, flies: true).Rotate((0, 0), (0.35f, -360));
        var inGround = AxePose("inGround", 0.15f, flies: false, loops: false)
            .Rotate((0, Stuck - 20), (0.08f, Stuck + 8), (0.15f, Stuck));
        var wiggle = AxePose("wiggle", 0.14f, flies: false).Rotate((0, Stuck - 12), (0.07f, Stuck + 12), (0.14f, Stuck - 12));
        // Ends at 0, the angle at which flying starts, and AtEnd leads straight on into it.
        var flyout = AxePose("flyout", 0.08f, flies: true, loops: false).Rotate((0, Stuck), (0.08f, 0));
        var flying = AxePose("flying", 0.22f, flies: true).Rotate((0, 0), (0.22f, 360));
        return new AnimationGraph(first, inGround, wiggle, flyout, flying).AtEnd(flyout, flying);
    }

    /// <summary>
    /// The chain ends on Picture, so the Rotate that callers append turns the picture alone and
    /// leaves the mound level.
    /// </summary>
    static Animation AxePose(string name, float length, bool flies, bool loops = true) => new Animation(name, length, loops)
        .On("Whirl").Show((0, flies))
        .On("Mound").Show((0, !flies))
        .On("Picture")
        .Set<Renderer, DrawLayer>((picture, layer) => picture.Layer = layer, (0, flies ? DrawLayer.Effects : DrawLayer.Actors));
}
