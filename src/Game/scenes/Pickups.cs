/*
 * Defines the templates for what the player collects from the ground. Each callback first has Lay
 * give the root its tag, layer and trigger circle, then adds a look and the component that says
 * what the pickup does. Common makes the still, pooled ones, Rare and Loot the animated ones,
 * while BugBox puts its look together itself.
 */
namespace Marrowclatch.Game;

/// <summary>The templates of what lies on the ground to be collected; each is ready as soon as it is spawned.</summary>
public static class Pickups
{
    const float Fps = 6;

    public static readonly Template Goop = Common("Goop", Tags.Goop, "pickup_goop", goop: 1);
    public static readonly Template Shell = Common("Shell", Tags.Shell, "pickup_shell", shells: 2);

    public static readonly Template BossGoop = new("Boss Goop", root =>
    {
        Rare(root, Tags.BossGoop, "pickup_boss_goop");
        root.Add(new FloorCollectibles { GoopAmount = 400 });
    });

    /// <summary>
    /// Wears the boss goop's sprite but is worth 8, not 400, and lacks the BossGoop tag, so a
    /// search for that tag passes it over.
    /// </summary>
    public static readonly Template SegmentGoop = Loot("Segment Goop", "pickup_boss_goop", goop: 8);

    public static readonly Template Burger = new("Burger", root =>
    {
        Rare(root, Tags.Burger, "pickup_burger");
        root.Add(new FloorCollectibles { BurgerHealAmount = 30 });
    });

    /// <summary>
    /// The order of the arguments matters: they are evaluated from left to right, so Rare has added
    /// the collider by the time Need asks for it.
    /// </summary>
    public static readonly Template ScarabBeetle = new("Scarab Beetle", root =>
        root.Add(new BeetlePickup(Rare(root, Tags.Beetle, "pickup_scarab"), root.Need<Collider>())));

    public static readonly Template[] BugNets =
        [Loot("Bug Net", "loot_net", goop: 6), Loot("Full Bug Net", "loot_full_net", goop: 12)];

    public static readonly Template[] ShellBags = [Loot("Shell Bag", "loot_bag", shells: 8)];
    public static readonly Template[] PetTubes = [Loot("Pet Tube", "loot_tube", health: 50)];

    /// <summary>
    /// Health goes into BurgerHealAmount, so a pet tube heals through the same field as a burger,
    /// by 50 instead of 30. Amounts left out stay 0.
    /// </summary>
    static Template Loot(string name, string sprite, int goop = 0, int shells = 0, int health = 0) => new(name, root =>
    {
        Rare(root, Entity.Untagged, sprite).Rim = Palette.Of('i');
        root.Add(new FloorCollectibles { GoopAmount = goop, ShellAmount = shells, BurgerHealAmount = health });
    });

    public static readonly Template BugBox = new("Bug Box Pickup", root =>
    {
        Lay(root, Entity.Untagged, radius: 0.8f);
        root.Add<BugBoxPickup>();
        // The look sits on a child because an entity has one layer: the root must stay on
        // Layers.Pickup while the look goes on the outline layer.
        var look = root.AddChild("Look");
        look.Layer = Outlines.Layer;
        // One above the order that Rare sets within the same draw layer.
        look.Animate("pickup_bug_box", DrawLayer.Pickups, Fps).Order = 2;
    });

    /// <summary>These lie about in thousands, so they keep still; each shows one of its sprite's frames.</summary>
    static Template Common(string name, string tag, string sprite, int goop = 0, int shells = 0) => new(name, root =>
    {
        Lay(root, tag, radius: 0.2f);
        root.Add(new SpriteRenderer { Sprite = Dice.Effects.Pick(Sprites.Frames(sprite)), Layer = DrawLayer.Pickups });
        root.Add(new FloorCollectibles { GoopAmount = goop, ShellAmount = shells, IsPooled = true });
    });

    /// <summary>
    /// Returns the renderer so that a caller can go on with it: Loot sets its rim, and the beetle
    /// passes it to BeetlePickup.
    /// </summary>
    static SpriteRenderer Rare(Entity root, string tag, string sprite)
    {
        Lay(root, tag, radius: 0.4f);
        var look = root.Animate(sprite, DrawLayer.Pickups, Fps);
        (look.Order, look.ShadowWidth) = (1, 0.9f);
        return look;
    }

    static void Lay(Entity root, string tag, float radius)
    {
        (root.Tag, root.Layer) = (tag, Layers.Pickup);
        // A trigger reports contact without blocking movement. The radius is 0.2 for Common, 0.4
        // for Rare and 0.8 for the bug box, so the scarcer ones are reached from farther off.
        root.Add(new CircleCollider { Radius = radius, IsTrigger = true });
    }
}
