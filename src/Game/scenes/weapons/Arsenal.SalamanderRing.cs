/*
 * Builds the ring for SalamanderRingControl. Its shadow is a child, so that SalamanderRing can
 * place it apart from the picture.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template Salamander = new("Salamander Ring", root =>
    {
        root.Show("weapon_salamanderRing", DrawLayer.Effects).Order = 1;
        var shadow = root.AddChild("Shadow");
        shadow.Show("weapon_salamanderRing_shadow", DrawLayer.Shadows);
        root.Add(new SalamanderRing(shadow, root.Add(Embers(rate: 40, radius: 0.45f))));
    });

    static void BuildSalamanderRing(Entity weapon) => weapon.Add(new SalamanderRingControl(Salamander));
}
