/*
 * Lays out the character screen and hands its parts to the shared Menu, which gets the entities in
 * its fields and supplies the methods that the controls call. AddCharacterScreen runs the Add
 * methods from back to front, so their order decides what covers what. CharacterArt.Build later
 * puts the tiles into menu.characterPicker and the panels into the Panels box, so this screen must
 * be built before it is called.
 */
namespace Marrowclatch.Game;

// The character screen: the shed's wall with, from left to right, the drawers, the pinboard, the panel and the gun rack.
public static partial class MenuScene
{
    /// <summary>
    /// The board spans x from -656 to -48 and the character panel starts at 20, which leaves the
    /// gap that holds the list's scrollbar.
    /// </summary>
    const float BoardX = -352, BoardWidth = 608, BoardHeight = 1168;
    /// <summary>
    /// A sprite drawn at GridPixel and then scaled by this comes out at the usual pixel size.
    /// </summary>
    const float GridScale = Image.UsualPixelSize / CharacterArt.GridPixel;
    const float DrawerX = -1020, DrawerWidth = 520;

    /// <summary>Puts the first row in the board's middle, from where any chosen row stays in view as the grid scrolls.</summary>
    static readonly Vector2 GridStart = new(206.5f, -413.2f);

    static void AddCharacterScreen(Canvas canvas)
    {
        var menu = Menu.sharedMenuAccess;
        var screen = canvas.AddBox("CharacterSelect").Hidden();
        menu.characterSelectMenu = screen.Entity;

        // Back to front. Navigation starts on the second control, so the back button comes before the grid.
        AddShedWall(screen, menu);
        AddPinboard(screen, menu);
        AddGunRack(screen, menu);
        // Left empty here: CharacterArt.Build finds it by this name and fills it. Its place in the
        // order puts the panels over the board and under the drawers.
        screen.AddBox("Panels");
        AddShopDrawer(screen, menu);
        AddStatsDrawer(screen, menu);
        AddCostPanel(screen, menu);
        AddShellCounter(canvas, menu);
    }

    static void AddShedWall(UiRect screen, Menu menu)
    {
        screen.AddImage("back", "ui_backdrop").With(new ButtonHoverer());
        var decor = screen.AddBox("Decor").ClickThrough();
        decor.AddImage("Window", "select_window").At(-904, 300).With(Fluttering("select_window", 2));
        decor.AddImage("Beam", "select_beam").Sized(2560, 104).At(0, 668).Tiled = true;
        // The note lies wholly within the frame of a character's panel and behind it, so choosing
        // a character covers the prompt without any code to hide it.
        var note = decor.AddImage("Prompt", "ui_paper").Sized(520, 400).At(CharacterArt.PanelX, 40);
        note.AddText("select_prompt", 440, 200, 60).At(0, 40).Inked();
        note.AddImage("Arrow", "ui_arrow", 8).At(0, -116).Entity.LocalRotation = 180;

        screen.AddBackButton(menu.Back, 160, 92).At(-1176, 668);
    }

    static void AddPinboard(UiRect screen, Menu menu)
    {
        var board = screen.AddImage("Pinboard", "select_board").Sized(BoardWidth, BoardHeight).At(BoardX, -4).ClickThrough();
        // The size is divided by GridScale because the scale set below multiplies it again, which
        // makes the window 560 by 1120 on the screen. Masking cuts off the rows outside it.
        var view = screen.AddBox("Grid Window").Sized((BoardWidth - 48) / GridScale, (BoardHeight - 48) / GridScale)
            .At(BoardX, board.Entity.LocalPosition.Y).Masked();
        view.Entity.LocalScale = new Vector2(GridScale);
        var grid = view.AddBox("CharacterSelectScrollable").At(GridStart.X, GridStart.Y);
        menu.characterPicker = grid.Entity;

        // The grid is shifted by GridStart, so an x of -GridStart.X brings the cork back to the
        // window's centre: 206.5 - 206.5 = 0. The header does the same.
        grid.AddImage("Cork", "select_cork", CharacterArt.GridPixel).Sized(720, 3360).At(-GridStart.X, -500).ClickThrough()
            .Tiled = true;
        var header = grid.AddBox("Header").At(-GridStart.X, 860).ClickThrough();
        header.AddImage("Picture", "select_crest", CharacterArt.GridPixel).At(0, 80);
        header.AddImage("Ribbon", "ui_ribbon", CharacterArt.GridPixel).Sized(660, 160).At(0, -140)
            .AddText("select_heading", 500, 100, 75).At(0, 10);

        // The grid moves this to its last row.
        var footer = grid.AddBox("Footer").ClickThrough();
        // Both papers have the same size and place, so while both are shown the second covers the
        // first.
        foreach (var (name, key) in new[] { ("Help Wanted", "select_recruiting"), ("Crew Complete", "select_crew_complete") })
        {
            footer.AddImage(name, "ui_paper", CharacterArt.GridPixel).Sized(600, 400).At(0, -450)
                .AddText(key, 520, 310, 50).At(0, -10).Inked();
        }
        footer.AddImage("Trophies", "select_trophies", CharacterArt.GridPixel).At(0, -900);

        // The bar's centre comes to x = -352 + 304 + 28 = -20. At 48 wide it reaches from -44 to
        // 4, clear of both board and panel.
        menu.characterSelectScrollbar = AddListBar(screen, "CharacterSelectScrollBar", menu.ScrollCharacterSelect)
            .Sized(48, BoardHeight).At(BoardX + BoardWidth / 2 + 28, -4);
    }

    /// <summary>Keys and pads pass it by, since the list follows their selection.</summary>
    static Scrollbar AddListBar(UiRect screen, string name, Action<float> changed) =>
        screen.AddScrollbar(name, changed).Set(bar => bar.Navigation = Navigation.None);

    static void AddStatsDrawer(UiRect screen, Menu menu)
    {
        // Everything in the drawer, its handle included, is a child of this box, so moving
        // menu.pickerUpperOb carries it all along.
        var drawer = screen.AddBox("pullerUpper").At(Menu.PullerDown.X, Menu.PullerDown.Y);
        menu.pickerUpperOb = drawer.Entity;
        drawer.AddImage("Frame", "ui_panel").Sized(DrawerWidth, 1360).At(DrawerX, -20);
        drawer.AddImage("Stage", "select_stage", 12).At(DrawerX, 292);
        drawer.AddImage("CharacterStat", "ron_idle", 12).At(DrawerX, 304).With(Fluttering("ron_idle", 5));
        drawer.AddLabel("Name", "", 60).At(DrawerX, 16);
        // The order of statNames sets both a label's index in pullerStatObs and its row on the
        // drawer, so code that fills the labels by index depends on it.
        menu.pullerStatObs = [.. CharacterWording.statNames.Select((stat, row) => AddStatBox(drawer, stat, row))];

        var handle = drawer.AddImage("Button", UiSkin.Button).Sized(DrawerWidth - 64, 96).At(DrawerX, 596);
        menu.pickerUpperBut = handle.AsButton(menu.PullerUpper).Clicking().Lively();
        handle.AddImage("Arrow", "ui_arrow").At(-164, 4);
        handle.AddText("select_stats", 300, 72, 60).At(40, 4);
    }

    /// <summary>The texts bring sizes of their own, so each box is scaled to make its plain text 40 units high.</summary>
    static Label AddStatBox(UiRect drawer, string stat, int row)
    {
        Log.Info($"running stat loop: currStat = {stat}");
        var isPassive = stat == "description";
        var size = isPassive ? 90 : 100;
        var scale = Label.UsualSize / size;
        // Width and height are divided by the scale, so the box still measures 444 by 56 once
        // scaled, or 412 high for the description. The top-left pivot makes the position its upper
        // corner: rows start at -45, -105 and so on, 4 units apart. The tall description would run
        // over any row after it, so it belongs last.
        var box = drawer.AddLabel("Stat", "", size).Sized(444 / scale, (isPassive ? 412 : 56) / scale).Pivoted(Anchor.TopLeft)
            .At(-1238, -45 - 60 * row).Aligned(TextAlign.TopLeft).Tinted(Palette.Of('t'));
        box.Entity.LocalScale = new Vector2(scale);
        return box;
    }

    static void AddCostPanel(UiRect screen, Menu menu)
    {
        var panel = screen.AddImage("Cost Display", "ui_panel").Sized(544, 192).At(Menu.CostAway.X, Menu.CostAway.Y);
        menu.CostDisplayOb = panel.ClickThrough().Entity;
        // A paper price tag, pinned over the panel.
        menu.CostTag = panel.AddImage("Tag", "ui_paper").Stretched(24).Hidden().Entity;
        // Added after the tag so that the price is drawn over the paper. Without wrapping it stays
        // on one line.
        menu.CostText = panel.AddLabel("Cost", "").Sized(472, 136).Set(label => label.Wrap = false);
    }

    /// <summary>
    /// The counter hangs on the canvas and not on the character screen, so hiding that screen does
    /// not hide it. It starts hidden and gets no position here.
    /// </summary>
    static void AddShellCounter(Canvas canvas, Menu menu)
    {
        var counter = canvas.AddBox("ShellCounter").Sized(640, 96).ClickThrough().Hidden();
        counter.AddImage("Plate", "ui_panel_small").Stretched();
        counter.AddImage("Shell", "ui_shell").Docked(Anchor.Left, 32);
        menu.shell = counter.AddLabel("Text", "", 60).Sized(500, 72).At(32, 0).Tinted(Palette.Of('Y'));
    }

    static Flipbook Fluttering(string sprite, float fps) => new() { Frames = Sprites.Frames(sprite), Fps = fps };
}
