/*
 * Builds the inside of the credits window: a masked view with a long roll of lines, and a row of
 * link buttons below it. AddCreditsRoll returns the entity that ControlCredit scrolls, while the
 * lines hang below it at a fixed offset. AddCreditsButtons takes the finished ControlCredit, since
 * its methods are what the buttons call.
 */
namespace Marrowclatch.Game;

public static partial class MenuScene
{
    const float CreditsWidth = 1400;
    const float CreditsViewHeight = 940;

    static readonly string[] Libraries =
        [".NET", "SDL 3  /  SDL3-CS", "Silk.NET", "StbTrueTypeSharp", "StbImageWriteSharp", "System.CommandLine", "xUnit.net"];

    static Entity AddCreditsRoll(Image window)
    {
        // The extra 16 makes up for the mask's inset of 8 on each side, so the visible part is
        // exactly 1400 by 940.
        var view = window.AddImage("View", "ui_inset").Sized(CreditsWidth + 16, CreditsViewHeight + 16).At(0, 56);
        var roll = view.AddBox("Mask").Stretched(8).Masked().AddBox("Scroller").At(0, ControlCredit.RollStart);
        // Cancels the roll's position halfway between RollStart and RollEnd, so the column is
        // centred in the view at that moment.
        var lines = roll.AddBox("Lines").At(0, -(ControlCredit.RollStart + ControlCredit.RollEnd) / 2);

        lines.AddImage("Logo", "logo");
        lines.AddText("credits_made_by", CreditsWidth - 200, 100);
        AddHeading("credits_starring");
        // Room for two rows of 330 with a gap of 20, so for eight characters at four to a row.
        var cast = lines.AddBox("Cast").Sized(CreditsWidth, 680);
        // Needs the menu object to be awake. The lowercase name leads to the portrait, so each
        // character needs a sprite called that.
        foreach (var character in Menu.sharedMenuAccess.characters)
        {
            var member = cast.AddBox(character.Name).Sized(280, 330);
            member.AddImage("Portrait", $"{character.Name.ToLowerInvariant()}_portrait").Docked(Anchor.Top);
            member.AddLabel("Name", character.Name).Sized(280, 56).Docked(Anchor.Bottom, 0, 8);
        }
        cast.InGrid(columns: 4, gapX: 20, gapY: 20);

        AddHeading("credits_built_with");
        foreach (var library in Libraries) lines.AddLabel(library, library).Sized(CreditsWidth, 60);
        AddHeading("credits_thanks");
        lines.AddText("credits_bugs_harmed", CreditsWidth - 200, 100);
        lines.AddImage("Moth", "title_moth").With(Flapping());
        // Stacks the lines in the order they were added, so it has to follow the last of them.
        lines.InColumn(gap: 8);
        return roll.Entity;

        void AddHeading(string key) =>
            lines.AddText(key, CreditsWidth - 200, 136, Widgets.HeadingSize).Aligned(TextAlign.Bottom).Tinted(UiSkin.ChosenText);
    }

    // One row, so that up and down are left for scrolling.
    static void AddCreditsButtons(Image window, ControlCredit owner)
    {
        var back = window.AddCornerBack(owner.CreditsBack);
        var row = window.AddBox("Links").At(0, -508);
        Action[] links = [owner.YouTube, owner.Twitter, owner.Discord, owner.SoundCloud];
        var buttons = links.Select(open => AddLink(row, open)).ToArray();
        row.InRow(gap: 24);
        // The back button leads the row, so that keys and pads reach it from the links by moving
        // sideways.
        UiLayout.LinkRow([back, .. buttons]);
    }

    /// <summary>
    /// The method's own name serves as the button's name, its text and its key in
    /// ControlCredit.Links. Pass a named method, not a lambda, and rename it together with its
    /// entry there.
    /// </summary>
    static Button AddLink(UiRect row, Action open)
    {
        var name = open.Method.Name;
        return row.AddButton(name, name, open).Sized(332, 104).Clicking()
            .With(new ButtonHover { hoverText = ControlCredit.Links[name], scaleTarget = 0.06f });
    }
}
