namespace Marrowclatch.Game;

/// <summary>The options panel, generated from options.table: a header, a column of tabs, and a row for each option.</summary>
public sealed partial class OptionsMenu : Component
{
    public static readonly string[] tabs = ["audio", "display", "cursor", "accessibility", "game", "back"];

    const float Margin = OptionRow.Margin;
    const float TabWidth = 332, TabHeight = 83, TabFontSize = 45;
    const float HeaderShape = 8.5f, HeaderFontSize = 175;
    const float ScrollbarWidth = 32;

    readonly List<Tab> selectablesSortedByTab = [];

    /// <summary>The dimming behind the panel.</summary>
    public required Entity backgroundOb { get; init; }

    /// <summary>The rows of this platform, in order.</summary>
    public List<OptionRow> Rows { get; } = [];

    static Menu menu => Menu.sharedMenuAccess;

    UiRect optionMain => Entity.Box;

    float HeaderHeight => (optionMain.Width - 2 * Margin) / HeaderShape;

    /// <summary>How far below the panel's top the tabs and the rows begin.</summary>
    float TabsTop => 2 * Margin + HeaderHeight;

    /// <summary>Builds the menu, unless it stands already.</summary>
    public void CreateSettings()
    {
        if (Rows.Count > 0) return;

        var settings = RowsOfThisPlatform().ToLookup(row => row.tab);
        foreach (var name in tabs.Where(settings.Contains)) AddTab(name, settings[name]);

        var back = AddTabButton($"{tabs[^1]}Button", tabs[^1], () => menu.volumeButton.CloseMenu(), "ui_button_stop");
        back.Docked(Anchor.BottomLeft, Margin, Margin).Clicked += () => menu.soundEffects.PlayOnce(menu.buttonBackoutSound);
        AddToolbox();
        tabObMains = [.. selectablesSortedByTab.Select(tab => tab.Button), back];
        UiLayout.LinkColumn([.. tabObMains]);

        AddHeader();
        PlaceRows();
        ActiveTabs(0);
    }

    /// <summary>Builds the menu if need be, and makes it show the menu object's values.</summary>
    public void Refresh()
    {
        CreateSettings();
        if (LoadCheck()) return;

        Log.Info("sending load");
        LoadSettings();
    }

    // The language may have changed since the panel was last seen.
    protected override void OnSwitchOn() => PlaceRows();

    /// <summary>How wide a text would stand, on one line, in the font and size of a label.</summary>
    public static float TextSize(Label comp, string text) =>
        new TextLayout { Size = comp.FontSize, Bold = comp.Bold, Text = text }.PreferredSize().X;

    /// <summary>Leaves out the rows of the other kind of device, and logs how many as the count grows, then 0.</summary>
    static List<Setting> RowsOfThisPlatform()
    {
        const string CountLine = "do while loop to remove unneeded settings count: ";
        var removed = 0;
        List<Setting> rows = [];
        foreach (var setting in Setting.All)
        {
            if (menu.Mobile ? !setting.pcOnly : !setting.mobileOnly) rows.Add(setting);
            else Log.Info($"{CountLine}{++removed}");
        }

        Log.Info($"{CountLine}0");
        return rows;
    }

    void AddHeader()
    {
        var settingsheader = this.AddImage("Settings Header", "ui_option_board", OptionsPanel.Pixel)
            .Sized(optionMain.Width - 2 * Margin, HeaderHeight);
        settingsheader.AddImage("Tools", "ui_option_tools", OptionsPanel.Pixel).Docked(Anchor.Left, 2 * Margin);
        settingsheader.AddImage("Gears", "ui_option_gears", OptionsPanel.Pixel).Docked(Anchor.Right, -2 * Margin);
        // As large as the board lets it be, and in its middle, so that accents stay clear of the frame.
        settingsheader.AddText("options_title", optionMain.Width / 2, HeaderHeight - 3 * Margin, HeaderFontSize);
        settingsheader.Docked(Anchor.Top, 0, -Margin);
    }

    /// <summary>Fills the foot of the tab column, half way between the last tab and the back button, where there is room.</summary>
    void AddToolbox()
    {
        var toolbox = this.AddImage("Toolbox", "ui_option_toolbox", OptionsPanel.Pixel).ClickThrough();
        var backTop = Margin + TabHeight;
        var lastTabBottom = optionMain.Height - TabsTop - selectablesSortedByTab.Count * (TabHeight + Margin) + Margin;
        var room = lastTabBottom - backTop;
        toolbox.Docked(Anchor.BottomLeft, Margin + (TabWidth - toolbox.Box.Width) / 2, backTop + (room - toolbox.Box.Height) / 2);
        toolbox.Entity.On = room >= toolbox.Box.Height;
    }

    void AddTab(string name, IEnumerable<Setting> settings)
    {
        var index = selectablesSortedByTab.Count;
        Log.Info($"{index}  : {name}");
        var button = AddTabButton($"{name} setting tab", name, () => ActiveTabs(index), Tab.Sprite).Clicking()
            .Docked(Anchor.TopLeft, Margin, -TabsTop - index * (TabHeight + Margin));

        var view = this.AddFill($"{name} View", Color.Clear).Inset(TabWidth + 2 * Margin, TabsTop, Margin, Margin).Masked();
        var scrollbar = this.AddScrollbar($"{name} Scrollbar", ScrollbarAdjust)
            .Sized(ScrollbarWidth, optionMain.Height - 2 * Margin).At(optionMain.Width / 2 + ScrollbarWidth + Margin, 0);
        var content = view.AddBox($"{name} Scrollable");
        var tab = new Tab(button, content, scrollbar, content.AddImage("Shelf", "ui_option_shelf", OptionsPanel.Pixel).ClickThrough());
        view.With(tab);
        selectablesSortedByTab.Add(tab);
        tab.settingObjects.AddRange(settings.Select(setting => MakeSetting(setting, tab.Content)));
        Rows.AddRange(tab.settingObjects);
        tab.LinkControls();
    }

    Button AddTabButton(string name, string tab, Action clicked, string sprite)
    {
        var button = this.AddImage(name, sprite, OptionsPanel.Pixel).Sized(TabWidth, TabHeight).AsButton(clicked);
        button.AddText($"options_{tab}", TabWidth - 2 * Margin, TabHeight - Margin, TabFontSize).At(0, 2).Wrap = false;
        return button;
    }

    void PlaceRows()
    {
        foreach (var tab in selectablesSortedByTab) tab.PlaceRows();
    }
}
