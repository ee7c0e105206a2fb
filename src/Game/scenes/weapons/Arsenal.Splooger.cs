/*
 * Builds the glue weapon: BuildSplooger hands the blob template to the controller, which spawns a
 * blob for each shot.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template GlueBlob = new("Sploog Blob", root =>
    {
        var picture = root.Show("weapon_splooger", DrawLayer.Effects);
        picture.ShadowWidth = 0.6f;
        // The puddle's collider starts disabled and goes to SploogBlob, so a blob in flight
        // touches nothing until something enables it.
        var puddle = root.Hurts(WeaponName.Splooger, new CapsuleCollider { Size = new Vector2(1.7f, 1.1f), Enabled = false });
        root.Add(new SploogBlob(picture, root.Add(new Animator(GlueMoves)), puddle, Sprites.Frames("weapon_splooger_puddle")));
    });

    /// <summary>
    /// Built on the first read and kept, so the blobs share one graph.
    /// </summary>
    static AnimationGraph GlueMoves => field ??= new(
        Animation.OfFrames("move", Sprites.Frames("weapon_splooger"), fps: 12, loops: true),
        Animation.OfFrames("SploogLanding", Sprites.Frames("weapon_splooger_landing"), fps: 14));

    static void BuildSplooger(Entity weapon) => weapon.Add(new Splooger(GlueBlob));
}
