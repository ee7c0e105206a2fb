/*
 * Lays out the slot machine on a canvas-sized box and wires it to its behaviours. Build makes the
 * visible parts from back to front, gathers reels, bulbs, confetti and prompts through the
 * helpers, and hands them all to one BugBox component, which runs the show from then on. Cabinet,
 * tray and cards are separate children of the machine, so each can move or hide without the
 * others. Two clicks are connected here: the ball's to the crank, and the continue button's to the
 * BugBox.
 */
namespace Marrowclatch.Game;

/// <summary>Builds the bug box's slot machine: a tin ladybird with three reels in its back.</summary>
public static class BugBoxArt
{
    public static readonly Template Machine = new("Bug Box", Build);

    const float Pixel = 6;
    /// <summary>
    /// Distance between reel centres, which puts the three at -276, 0 and 276.
    /// </summary>
    const float ReelPitch = 276;
    const float CrankX = 660, TitleY = 348;
    const int ReelCount = 3, ConfettiCount = 60;

    static readonly string[] ConfettiSprites = ["pickup_goop", "pickup_shell", "bugbox_star"];

    static void Build(Entity root)
    {
        root.Tag = Tags.BugBox;
        var machine = root.Box.Sized(Canvas.Area.Size.X, Canvas.Area.Size.Y);

        // Tall enough to cover the screen all the way up.
        var backdrop = machine.AddFill("Backdrop", Palette.Of('k').WithAlpha(0)).Sized(machine.Width, 4 * machine.Height);
        var cabinet = machine.AddBox("Cabinet");
        var handle = cabinet.AddImage("Handle", "bugbox_handle", Pixel).At(CrankX - 48, 0);
        var face = cabinet.AddAnimated("Face", "bugbox_face", fps: 6, Pixel).At(0, 564);
        cabinet.AddImage("Body", "bugbox_body", Pixel).At(0, -120);
        cabinet.AddText("bugbox_title", 600, 108, size: 100).At(0, TitleY).Tinted(UiSkin.ChosenText);
        Reel[] reels = [.. Enumerable.Range(0, ReelCount).Select(index => AddReel(cabinet, index))];
        Image[] bulbs = [.. BulbPlaces().Select(at => cabinet.AddImage("Bulb", "bugbox_bulb", Pixel).At(at.X, at.Y))];

        // The ball is the button, while the handle is only a picture; Crank gets both so that it
        // can move them together.
        var ball = cabinet.AddImage("Crank Ball", "bugbox_ball", Pixel).At(CrankX, Crank.KnobTop).AsButton();
        var crank = new Crank(ball, handle);
        ball.Clicked += crank.Ball;

        var tray = machine.AddImage("Tray", "ui_panel", Pixel).Sized(1860, 1020).At(0, -72).Hidden();
        var confetti = AddConfetti(machine);
        var cards = machine.AddBox("Cards");

        // It takes the place of the title: the cards rise through everything below that.
        var leave = machine.AddMenuButton("Continue", "bugbox_continue", "ui_icon_play", sprite: "ui_button_go")
            .At(0, TitleY).Hidden();
        // Takes both buttons out of the automatic navigation between controls, so moving the
        // selection doesn't lead to or from them.
        ball.Navigation = leave.Navigation = Navigation.None;

        // Add returns the new BugBox, whose method then becomes the click handler. The button is
        // also handed to it as continueButton, so it has to exist before this statement.
        leave.Clicked += root.Add(new BugBox
        {
            crank = crank,
            slots = reels,
            lights = root.Add(new BugBoxLights(backdrop, cabinet.Entity, face.Need<Flipbook>(), bulbs, confetti)),
            grabText = AddPrompt(cabinet, "bugbox_grab", hintAt: new(CrankX + 192, Crank.KnobTop), hintTurn: -90),
            pullText = AddPrompt(cabinet, "bugbox_pull", hintAt: new(CrankX + 192, 0), hintTurn: 0),
            luckText = AddDisplayText(cabinet, "bugbox_luck").Entity,
            continueButton = leave,
            prizeTray = tray.Entity,
            cardHolder = cards.Entity,
            ambience = root.AddChild("Reels Sound").Add(new AudioSource { Loop = true }).With(new AudioController()),
        }).turnOffDaMachine;
    }

    static Reel AddReel(UiRect cabinet, int index)
    {
        // The 1 is the index of the middle reel, so the row is centred for a ReelCount of three
        // only; another count needs another offset here.
        var window = cabinet.AddImage("Reel", "bugbox_drum", Pixel).At((index - 1) * ReelPitch, 0).Masked();
        var glow = window.AddAnimated("Glow", "bugbox_glow", fps: 8, Pixel).Hidden();
        // The two offsets add up to one IconPitch below the window's centre, where the strip
        // rests. The axle between them is a pivot one WindowHeight down, so keep the strip's
        // offset in step with it. The window's mask cuts off whatever sticks out.
        var strip = window.AddBox("Axle").At(0, -Reel.WindowHeight).AddBox("Strip").At(0, Reel.WindowHeight - Reel.IconPitch);
        window.AddImage("Shade", "bugbox_drum_shade", Pixel);
        return new Reel(index, strip, glow.Entity);
    }

    /// <summary>Clockwise around the reels, from the upper left corner.</summary>
    static IEnumerable<Vector2> BulbPlaces()
    {
        const int Across = 12, Down = 7;
        const float Pitch = 72;
        // Half of 12 and 7 pitches of 72, which gives (-432, 252).
        var corner = new Vector2(-Across, Down) * Pitch / 2;
        // The top row runs from x -432 to 360 and the right side from y 252 down to -180. Each run
        // stops one step short of the next corner, which belongs to the run after it, so no bulb
        // is placed twice.
        var half = Enumerable.Range(0, Across).Select(step => corner + Vector2.UnitX * step * Pitch)
            .Concat(Enumerable.Range(0, Down).Select(step => new Vector2(-corner.X, corner.Y - step * Pitch))).ToList();
        // Mirroring through the centre turns top into bottom and right into left and keeps the
        // clockwise order: 19 places become 38.
        return half.Concat(half.Select(place => -place));
    }

    /// <summary>
    /// The pieces wait hidden at mid-height, spread at random over 800 units of width.
    /// </summary>
    static Entity[] AddConfetti(UiRect machine) =>
    [
        .. Enumerable.Range(0, ConfettiCount).Select(_ => machine.AddImage("Confetti", Dice.Effects.Pick(ConfettiSprites), Pixel)
            .At(Dice.Effects.Real(-400, 400), 0).Hidden().Entity),
    ];

    static Label AddDisplayText(UiRect parent, string key) =>
        parent.AddText(key, 720, 84, Widgets.HeadingSize).At(0, -366).Tinted(Palette.Of('L'));

    /// <summary>
    /// Text and hint share one parent, so switching the returned entity shows or hides both. The
    /// text lies where the luck text does, so the messages are meant to take turns.
    /// </summary>
    static Entity AddPrompt(UiRect cabinet, string key, Vector2 hintAt, float hintTurn)
    {
        var prompt = cabinet.AddBox("Prompt");
        AddDisplayText(prompt, key);
        prompt.AddAnimated("Hint", "bugbox_hint", fps: 8, Pixel).At(hintAt.X, hintAt.Y).Entity.LocalRotation = hintTurn;
        return prompt.Entity;
    }
}
