/*
 * Builds the poison bubble for BubbleBlasterController, and gives BubbleProj the bubble's body and
 * its fizz effect.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    static readonly Template BubbleFizz = Dressing.OneShot("weapon_bubbleBlaster_fizz", fps: 14);

    static readonly Template PoisonBubble = new("Poison Bubble", root =>
    {
        root.Hurts(WeaponName.PoisonBubble, new CircleCollider { Radius = 0.5f });
        root.Animate("weapon_bubbleBlaster", DrawLayer.Effects, fps: 8);
        // Drag wears down the launch speed, and FixedRotation keeps knocks from spinning the
        // picture.
        root.Add(new BubbleProj(root.Add(new Body { Mass = 1.8f, Drag = 1.1f, FixedRotation = true }), BubbleFizz));
    });

    static void BuildBubbleBlaster(Entity weapon) => weapon.Add(new BubbleBlasterController(PoisonBubble));
}
