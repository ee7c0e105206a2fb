/*
 * Builds the map selector, with a masked, scrolling column of postcards on the right and the
 * infestation level panel on the left. AddMapSelector creates the MapSelect component first, since
 * the back button and scrollbar call it, and then fills in the Menu's fields with the parts that
 * the menu works on later. AddPostcard makes one map's tile, and AddInfestationPanel the gauge,
 * badge sockets and level buttons. Two templates for badges and their popup stand beside these.
 */
namespace Marrowclatch.Game;

// The map selector: the infestation panel on the left, and a list of postcards beside it.
public static partial class MenuScene
{
    const float MapPitch = 580, MapListTop = 572;
    const float GaugeColumn = -864, LevelColumn = -656;

    /// <summary>Each map's picture, which is also the key of its name, and the key of what unlocks it.</summary>
    static readonly (string Key, string? Feat)[] Postcards =
        [("map_field", null), ("map_warehouse", "feat_aphid"), ("map_river", "feat_warehouse")];

    public static readonly Template prefabSeal = new("Badge", root =>
        root.Box.Sized(128, 128).Entity.Add(new Image()).AsButton().Lively(small: true));

    /// <summary>
    /// The origin is the point the popup belongs to. The body is centred 460 to the right and is
    /// 740 wide, so it spans 90 to 830 and leaves that point uncovered.
    /// </summary>
    public static readonly Template prefabBadgePopupDisplay = new("Badge Popup", root =>
    {
        const float x = 460;
        var popup = root.Box.ClickThrough();
        popup.AddImage("Body", "ui_tooltip").Sized(740, 212).At(x, 0);
        popup.AddLabel("Title", "", Widgets.HeadingSize).Sized(680, 72).At(x, 54).Tinted(Palette.Of('Y'));
        popup.AddLabel("Description", "").Sized(692, 104).At(x, -36);
    });

    static void AddMapSelector(Canvas canvas, Menu menu)
    {
        var selector = canvas.AddImage("MapSelector", "ui_backdrop").Hidden();
        // The upper limit comes to 280 + 1160 - 688 = 752, where 1160 is the distance from the
        // first postcard to the third. A further map needs the factor 2 raised by one.
        var list = new MapSelect { mapMin = 280, mapMax = 280 + 2 * MapPitch - 688 };
        menu.mapSelector = selector.With(list).Entity;

        // Navigation counts on the maps being the second, third and fourth control.
        selector.AddCornerBack(list.Backup).At(-1164, 648);
        var view = selector.AddBox("Map Window").Sized(1440, MapListTop + 720).Masked();
        // Shifts the window by its pivot instead of its position. Its centre lands at ListX, and
        // of its height of 1292, 720 lies below the origin and MapListTop, 572, above it.
        view.Pivoted(new Vector2(0.5f - MapSelect.ListX / view.Width, 720 / view.Height));
        var postcards = view.AddBox("Mapbackground");
        menu.maps = [.. Postcards.Select((_, index) => AddPostcard(postcards, index))];
        list.mapsOb = postcards.Entity;
        // MapSelect and Menu share this one scrollbar. It is taken out of navigation below, which
        // keeps it from being counted among the controls.
        list.scroll = menu.mapScrollbar = selector.AddScrollbar("Scrollbar", list.Scroll).Sized(48, 1200).At(972, -48);
        (list.scroll.HandleShare, list.scroll.Navigation) = (0.7f, Navigation.None);
        selector.AddRibbon("map_choose", 880).At(MapSelect.ListX, 628);

        AddInfestationPanel(selector, menu);
    }

    /// <summary>
    /// The index selects the postcard, its place in the column and its entry in Menu.MapNames, so
    /// the two lists must keep the same order and MapNames must be at least as long.
    /// </summary>
    static MapTile AddPostcard(UiRect list, int index)
    {
        var (key, feat) = Postcards[index];
        var (name, y) = ($"Map {index + 1}", -MapPitch * index);
        var tile = list.AddImage(name, key).At(0, y);
        // The shade is added after the tile, so it has to be sent to the back or it would darken
        // the picture.
        list.AddFill($"{name}Shad", Color.Grey(0, 0.18f)).Sized(tile.Box.Width, tile.Box.Height).At(0, y).Entity.SendToBack();
        var frame = tile.AddImage("Frame", "map_frame").Stretched(-20);

        var padlock = tile.AddBox("Locked");
        padlock.AddImage("Lock", "ui_lock", pixelSize: 12).At(0, 70);
        // A map without a feat still gets the padlock's picture, only without a line on how to
        // unlock it.
        if (feat is not null) padlock.AddText(feat, 1100, 130, 50).At(0, -130);

        var notice = tile.AddImage("Out Of Reach", "ui_tooltip").Sized(1000, 168).At(0, 40).ClickThrough().Hidden();
        notice.AddImage("Lock", "ui_lock", pixelSize: 8).Docked(Anchor.Left, 32, 0);
        notice.AddText("map_out_of_reach", 800, 128, 50).At(64, 0);

        var button = tile.AddFill(Menu.MapNames[index], Color.Clear).AsButton().Clicking()
            .With(new Tracker { map = true }).With(new ButtonHoverer { map = true });
        // The menu is looked up at the click and not while building, and the index is this call's
        // own, so each button starts its own map.
        button.Clicked += () => Menu.sharedMenuAccess.StartOn(index);
        button.AddImage("Plate", "ui_panel_small").Sized(520, 104).Docked(Anchor.BottomLeft, 24, 20)
            .AddText(key, 460, 76, Widgets.HeadingSize);
        return new MapTile(tile, frame, button, padlock.Entity, notice.Entity);
    }

    static void AddInfestationPanel(Image selector, Menu menu)
    {
        selector.AddImage("Panel", "ui_panel").Sized(744, 1288).At(-860, -64);
        selector.AddRibbon("map_infestation", 600).At(-780, 628);
        // One socket for each level, counted from 0. The places come from Menu.BadgePlace, so the
        // layout is changed there.
        for (var i = 0; i < Menu.MaxInfectionLevel; i++)
        {
            var socket = selector.AddImage("Socket", "badge_socket");
            socket.AddLabel("Mark", "?", Widgets.HeadingSize).Tinted(Palette.Of('2')).Effect = TextEffect.None;
            socket.Entity.LocalPosition = Menu.BadgePlace(i);
        }
        selector.AddText("map_next_level", 272, 300).At(LevelColumn, -520).Tinted(Palette.Of('4'));

        selector.AddImage("Idle Gauge", "badge_gauge").At(GaugeColumn, -60).Tinted(Color.Grey(0.6f));
        var bar = selector.AddBox("InfestationLevelBar").At(GaugeColumn, -60);
        // Uses the same picture at the same place as the grey gauge behind it, so that the grey
        // shows wherever the bar does not cover it. Move both together.
        menu.infectionLevelBar = bar.AddImage("InfestationLevelBarOverlay", "badge_gauge");
        menu.levelLock = selector.AddImage("Level Lock", "ui_lock", pixelSize: 12).At(LevelColumn, -60).Entity;
        menu.infectionText = selector.AddLabel("InfectionText", "", 200).At(LevelColumn, -60);
        // Holds what belongs to choosing a level, so that the menu can treat it as a group. The
        // lock is kept apart in levelLock, at the same place as the number.
        menu.levelControls =
        [
            bar.Entity, menu.infectionText.Entity,
            AddLevelButton(selector, "InfectionUp", 1, menu.InfectionUp),
            AddLevelButton(selector, "InfectionDown", -1, menu.InfectionDown),
        ];
    }

    /// <param name="way">1 for up, -1 for down.</param>
    static Entity AddLevelButton(Image selector, string name, int way, Action clicked)
    {
        // The sign of way does two jobs: it puts the button 220 above or below the number, at 160
        // or -280, and turns the same arrow picture by 90 or -90 degrees.
        var button = selector.AddImage(name, UiSkin.Button).Sized(200, 140).At(LevelColumn, -60 + way * 220).AsButton(clicked);
        button.Clicking().Lively(small: true).AddImage("Icon", "ui_arrow", pixelSize: 8).At(0, 4).Entity.LocalRotation = way * 90;
        return button.Entity;
    }
}
