/*
 * Lays out a window of notes from table rows, with one hidden page and one tab button for each
 * distinct page key. Build groups the cached rows, AddPage picks the grid and note size from the
 * number of rows, and AddNote fills one note with a picture and its text. Each tab carries an
 * InfoTab that holds its page's entity, which ties the two together.
 */
namespace Marrowclatch.Game;

/// <summary>Builds the info book's pages from <c>info-book.table</c>.</summary>
public static class InfoBookArt
{
    const float Gap = 16;
    const int MostInOneColumn = 3;
    const float LargestPixel = 12;

    static readonly Vector2 PageSize = new(2080, 960);

    /// <summary>
    /// Read on first use and kept. An empty frame cell becomes null, which AddNote takes as a
    /// request for the moving picture.
    /// </summary>
    static List<Entry> Entries => field ??= Table.Read("info-book", row => new Entry(
        row.Text("page"), row.Text("text"), row.Text("picture"), row.Text("frame") == "" ? null : row.Whole("frame")));

    public static void Build(UiRect book, Action close)
    {
        var window = book.AddWindow("Book", "pause_info", 2200, 1240).At(0, -24);
        var tabRow = window.AddBox("Tabs").At(0, 468);
        var pages = Entries.GroupBy(entry => entry.Page);
        Button[] tabs = [.. pages.Select(page => AddTab(tabRow, page.Key, AddPage(window, [.. page])))];
        tabRow.InRow(Gap);

        UiLayout.LinkRow([window.AddCornerBack(close), .. tabs]);
    }

    static Button AddTab(UiRect row, string key, UiRect page) =>
        row.AddButton(key, "", sprite: "ui_tab").Sized(400, 96).Translated(key).Clicking().With(new InfoTab(page.Entity));

    static UiRect AddPage(Image window, Entry[] entries)
    {
        var page = window.AddBox("Page").At(0, -80).Hidden();
        var columns = entries.Length > MostInOneColumn ? 2 : 1;
        var cells = new Vector2(columns, MathF.Ceiling((float)entries.Length / columns));
        // One gap is added before dividing because n cells have only n - 1 gaps between them. Four
        // entries make 2 by 2 cells, so each note is 2096 / 2 - 16 = 1032 wide and 976 / 2 - 16 =
        // 472 high.
        var size = (PageSize + new Vector2(Gap)) / cells - new Vector2(Gap);
        foreach (var entry in entries) AddNote(page, entry, size, pictureWidth: columns == 1 ? 2 * size.Y : size.Y - 2 * Gap);
        return page.InGrid(columns, Gap, Gap);
    }

    static void AddNote(UiRect page, Entry entry, Vector2 size, float pictureWidth)
    {
        const float Margin = 36;
        var note = page.AddImage("Note", "ui_paper").Sized(size.X, size.Y);
        var mount = note.AddImage("Mount", "ui_panel_small").Sized(pictureWidth - Margin, size.Y - 2 * Margin)
            .Docked(Anchor.Left, Margin);
        var ground = mount.AddFill("Ground", Palette.Of('H')).Stretched(Gap);

        var frames = Sprites.Frames(entry.Picture);
        var fit = ground.Box.Size / frames[0].PixelSize;
        // The scale is the largest even number that fits, up to LargestPixel: a fit of 7.4 gives 6
        // and a fit of 30 gives 12. Only the first frame is measured, so the others should be no
        // larger.
        var pixel = MathF.Min(LargestPixel, 2 * MathF.Floor(MathF.Min(fit.X, fit.Y) / 2));
        if (entry.Frame is { } still) ground.AddImage("Picture", frames[still], pixel);
        else ground.AddAnimated("Picture", entry.Picture, fps: 6, pixel);

        var text = note.AddText(entry.Text, 0, 0).Aligned(TextAlign.Left).Tinted(Palette.Of('m'));
        text.Inset(pictureWidth + Margin, Gap, Margin, Gap).Effect = TextEffect.None;
    }

    sealed record Entry(string Page, string Text, string Picture, int? Frame);
}
