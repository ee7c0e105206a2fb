/*
 * Builds the controls and credits windows of the menu and connects them to the buttons that open
 * them. AddControlsAndCredits makes the shade and both windows hidden, gives them to a
 * ControlCredit, and only then adds the back buttons, which call that owner. The tables are filled
 * from the controls table, whose cells are small lists of words that AddControlPictures turns into
 * key caps, texts and pictures.
 */
namespace Marrowclatch.Game;

public static partial class MenuScene
{
    /// <summary>
    /// Rows are 8 less than this in height, which leaves the gap between them.
    /// </summary>
    const float SheetRowPitch = 108;
    const float SheetRowsTop = 372;
    const float SheetCellWidth = 600;

    static List<TableRow> ControlRows => field ??= Table.Read("controls", row => row);

    static void AddControlsAndCredits(Canvas canvas)
    {
        var panels = canvas.AddBox("Butonsthings").With(new URLOpener());
        var shade = panels.AddShade("Background");
        var controls = panels.AddWindow("controls sheet", "menu_controls", 1900, 1240).Hidden();
        var credits = panels.AddWindow("credits sheet", "menu_credits", 1500, 1240).Hidden();
        var owner = panels.Entity.Add(new ControlCredit
        {
            controlMenu = controls.Entity,
            creditMenu = credits.Entity,
            background = shade.Entity,
            Scroller = AddCreditsRoll(credits),
        });

        controls.AddCornerBack(owner.ControlBack);
        AddControlsTable(controls.AddBox("PC Controls"), "keyboard");
        AddControlsTable(controls.AddBox("Mobile Controls"), "touch");
        AddCreditsButtons(credits, owner);
        // The canvas must already have its ControlsButton and CreditsButton when this runs.
        canvas.Entity.NeedChild("ControlsButton").Need<Button>().Clicked += owner.Control;
        canvas.Entity.NeedChild("CreditsButton").Need<Button>().Clicked += owner.Credits;
    }

    /// <summary>A row to an action, with its controls on the device and on a gamepad.</summary>
    static void AddControlsTable(UiRect sheet, string device)
    {
        sheet.AddText($"controls_{device}", SheetCellWidth, 72, 50).At(0, 476).Tinted(UiSkin.ChosenText);
        sheet.AddText("controls_gamepad", SheetCellWidth, 72, 50).At(SheetCellWidth, 476).Tinted(UiSkin.ChosenText);
        // Actions without a control on this device are dropped before Index numbers the rest, so
        // no gaps appear: the third row left has index 2 and lies at 372 - 216 = 156.
        foreach (var (index, action) in ControlRows.Where(action => action.Text(device) != "").Index())
        {
            var row = sheet.AddImage(action.Text("action"), "ui_inset").Sized(3 * SheetCellWidth, SheetRowPitch - 8)
                .At(0, SheetRowsTop - index * SheetRowPitch);
            row.AddText($"controls_{action.Text("action")}", SheetCellWidth - 80, 88).Docked(Anchor.Left, 32)
                .Aligned(TextAlign.Left);
            AddControlPictures(row.AddBox(device), action.Words(device));
            AddControlPictures(row.AddBox("gamepad").At(SheetCellWidth, 0), action.Words("gamepad"));
        }
    }

    /// <summary>
    /// The form of a word decides its picture: [E] is a key cap reading E, a word in double quotes
    /// is the end of a controls_ text key, a slash or dash is a dim separator, and anything else
    /// must be the name of a sprite.
    /// </summary>
    static void AddControlPictures(UiRect cell, string[] words)
    {
        foreach (var word in words)
        {
            if (word is ['[', .. var legend, ']']) AddKeyCap(cell, legend);
            else if (word is ['"', .. var key, '"']) cell.AddText($"controls_{key}", 400, 88).Tinted(Palette.Of('4'));
            else if (word is "/" or "-") cell.AddLabel(word, word).Sized(32, 64).Tinted(UiSkin.DimText);
            else cell.AddImage(word, word);
        }
        // Comes last, because key caps may have widened by then.
        cell.InRow(gap: 8);
    }

    static void AddKeyCap(UiRect cell, string legend)
    {
        var cap = cell.AddImage(legend, "control_key");
        var label = cap.AddLabel("Legend", legend).At(0, 6).Tinted(Palette.Of('K')).Set(text => text.Effect = TextEffect.None);
        // Long legends stretch the cap to leave 20 on either side, while short ones keep the
        // sprite's width.
        cap.Box.Width = MathF.Max(cap.Box.Width, label.PreferredWidth + 40);
    }
}
