/*
 * Builds the thorn patch and its two states, growing and withering. The patch and its canes are
 * separate pictures on different layers, so each state carries a track for both.
 * ThornWeaponSpawner receives the template, and Thorn receives the animator that plays the states.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    const float ThornWitherLength = 0.5f;

    /// <summary>
    /// Fully opaque until 0.25 seconds, then down to nothing at 0.5, where the withering ends.
    /// </summary>
    static readonly (float, float)[] ThornFade = [(ThornWitherLength / 2, 1), (ThornWitherLength, 0)];

    /// <summary>A crowd covers the patch, but not the canes round it.</summary>
    static readonly Template ThornPatch = new("Thorns", root =>
    {
        root.Hurts(WeaponName.Thorns, new CircleCollider { Radius = 1.5f });
        root.Show("weapon_thorns", DrawLayer.Shadows);
        // The name must stay the path that ThornStates uses for the canes.
        root.AddChild("Canes").Show("weapon_thorns_canes", DrawLayer.Effects).Order = -1;
        root.Add(new Thorn(root.Add(new Animator(ThornStates))));
    });

    static AnimationGraph ThornStates => field ??= new(
        Animation.OfFrames("Thorn_Grow", Sprites.Frames("weapon_thorns"), fps: 14)
            .On("Canes").Frames(Sprites.Frames("weapon_thorns_canes")),
        new Animation(Thorn.Death, ThornWitherLength).Frames(Sprites.Frames("weapon_thorns_wither")).Fade(ThornFade)
            .On("Canes").Frames(Sprites.Frames("weapon_thorns_canes_wither")).Fade(ThornFade));

    static void BuildThorns(Entity weapon) => weapon.Add(new ThornWeaponSpawner(ThornPatch));
}
