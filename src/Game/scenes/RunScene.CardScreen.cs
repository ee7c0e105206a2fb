/*
 * Builds what surrounds the cards at a level-up: the shade with its prompt and hint, the shine,
 * the click blocker, the two buttons and a swinging rope of lights. AddUpgrades calls these
 * methods and hands most results to Upgrade; the rope hangs in the backdrop, so the backdrop comes
 * first. AddLightRope walks the joints given by RopePoint from left to right, and Hang gives each
 * link and bulb a body and a hinge to the piece before it.
 */
namespace Marrowclatch.Game;

public static partial class RunScene
{
    const int RopeLinks = 26;
    const float RopeSpan = 1280;
    const float RopeTop = 664;
    const float RopeSag = 132;
    const float RopeGravity = 320;
    const float RopeDrag = 2;
    const float RopeTurnDrag = 12;

    static UiRect AddLevelUpBackdrop(UiRect hud)
    {
        var backdrop = hud.AddBox("Level Up").ClickThrough();
        // The slots and icons are already in the hud by now, and without this the shade would
        // cover them.
        backdrop.Entity.SendToBack();
        // The group holds the fill alone, so its alpha leaves the prompt and the hint untouched.
        var shade = new UiGroup { Alpha = 0 };
        backdrop.AddFill("Shade", new Color(0.07f, 0.05f, 0.13f, 0.72f)).With(shade);

        // Below the augments, as their descriptions open above them.
        var prompt = backdrop.AddBox("Prompt");
        prompt.AddText("card_level_up", 1500, 170, size: 120).At(0, -390).Tinted(new Color(1, 0.85f, 0.29f))
            .Set(label => label.Bold = true).With(new TextBouncer { wave = true, maxHeight = 0.07f });
        prompt.AddText("card_choose_augment", 1500, 80, size: 60).At(0, -520);

        // Kept outside the prompt so that each can be shown alone. At -496 it overlaps the
        // prompt's second line at -520, so the two cannot be read together.
        var hint = backdrop.AddText("card_details_hint", 1500, 56).At(0, -496).Tinted(new Color(0.65f, 0.64f, 0.72f));
        return backdrop.With(new LevelUpBackdrop(shade, prompt.Hidden().Entity, hint.Hidden().Entity));
    }

    static Entity AddCardShine(UiRect hud) => hud.AddImage("Card Shine", "card_shine", pixelSize: 8).ClickThrough()
        .With(new Flipbook { Frames = Sprites.Frames("card_shine"), Fps = 16, End = FlipbookEnd.Hold, RealTime = true })
        .Hidden().Entity;

    /// <summary>Unseen, and narrow enough to leave the stat panel's tab free.</summary>
    static Entity AddCardBlocker(UiRect hud) =>
        hud.Entity.Parent!.Box.AddFill("Upgrade Blocker", Color.Clear).Sized(1920, Canvas.Area.Size.Y).Hidden().Entity;

    /// <summary>
    /// Side is -1 for left or 1 for right. Centres at -300 and 300 with a width of 520 leave a gap
    /// of 80 between the buttons.
    /// </summary>
    static Button AddCardButton(UiRect hud, string name, string icon, int side, Action clicked)
    {
        var button = hud.AddImage(name, UiSkin.Button).Sized(520, 116).AsButton(clicked).Clicking();
        button.AddImage("Icon", icon).Docked(Anchor.Left, 32, 4);
        button.AddLabel("Text", "").Sized(392, 88).Docked(Anchor.Left, 100, 4);
        return button.At(side * 300, Upgrade.ButtonsHiddenY).Hidden();
    }

    /// <summary>A chain between two nails. It starts arched upwards, so that it drops in and swings.</summary>
    static RopeLight AddLightRope(UiRect backdrop)
    {
        using var hold = World.HoldCalls();
        var rope = backdrop.AddBox("Light Rope");
        // One kinematic body serves as both nails: gravity does not move it, and the first and the
        // last link are both hinged to it.
        var nails = rope.Entity.Add(new Body { IsKinematic = true });
        var previous = nails;
        for (var i = 0; i < RopeLinks; i++)
        {
            var (from, to) = (RopePoint(i), RopePoint(i + 1));
            // The half length lies along the link's own x axis, so minus and plus this vector are
            // its near and far ends whatever its rotation.
            var (middle, halfLength) = ((from + to) / 2, new Vector2(from.DistanceTo(to) / 2, 0));
            var link = rope.AddImage("Link", "rope_link").At(middle.X, middle.Y);
            // One pixel longer than the distance between the joints, so that neighbours overlap
            // and no gap shows. This must precede Hang, which works out the inertia from the size.
            link.Box.Width = 2 * halfLength.X + Image.UsualPixelSize;
            link.Entity.LocalRotation = (to - from).Angle();
            previous = Hang(link, previous, -halfLength);
            // The last link gets a second hinge, at its far end, which closes the chain at the
            // right nail.
            if (i == RopeLinks - 1) link.With(new Hinge { To = nails, Anchor = halfLength });
            // By now previous is the link just hung, and the bulb goes to its far end. Links 1, 3
            // and so on up to 23 get one, twelve in all; link 25 is left out because it ends at
            // the nail.
            if (i % 2 == 1 && i < RopeLinks - 1) AddBulb(rope, previous, to);
        }
        return rope.Entity.Add(new RopeLight { lightSprites = Sprites.Frames("rope_bulb") });
    }

    static void AddBulb(UiRect rope, Body link, Vector2 at)
    {
        var bulb = rope.AddImage("Bulb", "rope_bulb").Tagged(Tags.RopeLight);
        // One pixel below the bulb's top edge. The bulb is lowered by the same amount, so that
        // this point falls exactly on the joint.
        var socket = new Vector2(0, bulb.Box.Height / 2 - Image.UsualPixelSize);
        Hang(bulb.At(at.X, at.Y - socket.Y), link, socket);
    }

    static Body Hang(Image piece, Body from, Vector2 pin)
    {
        // The moment of inertia of a flat rectangle of mass 1 about its centre, (width² + height²)
        // / 12.
        var inertia = piece.Box.Size.LengthSquared() / 12;
        var body = new Body { GravityScale = RopeGravity, Drag = RopeDrag, AngularDrag = RopeTurnDrag, Inertia = inertia };
        piece.With(body).With(new Hinge { To = from, Anchor = pin });
        return body;
    }

    /// <summary>The arch leans to one side, which sets the rope swaying.</summary>
    static Vector2 RopePoint(int joint)
    {
        // Runs from -1 at joint 0 to 1 at joint 26, where the arch term is 0 and both ends lie at
        // RopeTop. Joints 10 and 16 are equally far from the middle, yet stand at about 779 and
        // 799, because the last factor lifts the right side.
        var along = 2f * joint / RopeLinks - 1;
        return new Vector2(along * RopeSpan / 2, RopeTop + RopeSag * (1 - along * along) * (1 + along / 3));
    }
}
