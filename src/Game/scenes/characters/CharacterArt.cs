namespace Marrowclatch.Game;

/// <summary>Builds one character's tile and selection panel.</summary>
public static class CharacterArt
{
    /// <summary>The grid is shown smaller than it is laid out, so that its pixels come out as large as all others.</summary>
    public const float GridPixel = 5;

    public const float PanelX = 352, PanelWidth = 664;

    const float PlayY = -468;

    /// <summary>Locked controls look no different here, as they are locked whenever a drawer is in front.</summary>
    static readonly Looks NeverGreyed = Looks.Tinted with { Disabled = Look.Plain };

    public static CharacterWidgets Build(Menu menu, int index, Vector2 place)
    {
        var character = menu.characters[index];
        var (name, key) = (character.Name, character.Key);

        var tile = menu.characterPicker.Box.AddImage(name, $"select_photo_{key}", GridPixel).At(place.X, place.Y);
        tile.AddImage("Shadow", $"{key}_portrait", GridPixel).At(10, 40).Tinted(Color.Grey(0, 0.25f));
        var button = tile.AddImage($"{name}_Character", $"{key}_portrait", GridPixel).At(0, 40)
            .AsButton(() => menu.ChooseCharacter(index)).With(new Tracker { character = true });
        button.Looks = NeverGreyed;
        tile.AddLabel("Name", name, 50).Sized(260, 60).At(0, -145).Inked();
        var padlock = tile.AddImage("Lock", "ui_lock", GridPixel).At(0, -30).ClickThrough();
        var marker = tile.AddImage("Marker", "select_marker", GridPixel).Sized(300, 400).At(0, 6.25f).ClickThrough().Hidden();

        var panel = menu.characterSelectMenu!.NeedChild("Panels").Box.AddBox($"{name}Select").Hidden();
        var portrait = Dress(panel, character);
        var play = panel.AddImage("Button", "ui_button_go").Sized(520, 136).At(PanelX, PlayY).AsButton(menu.BuyToMapSelect);
        play.AddText("menu_play", 460, 100, 80).At(0, 4);
        var buy = character.Cost > 0 ? AddBuyButton(panel, character, menu) : null;
        return new(tile, button, marker.Entity, panel.Entity, portrait, play, buy, padlock.Entity);
    }

    /// <summary>Makes a label dark and plain, as if written on paper.</summary>
    public static void Inked(this Label label) => (label.Color, label.Effect) = (Palette.Of('m'), TextEffect.None);

    static Image Dress(UiRect panel, CharacterEntry character)
    {
        var frame = panel.AddImage("Frame", "ui_panel").Sized(PanelWidth, 1168).At(PanelX, -4).ClickThrough();
        frame.AddImage("Scene", $"select_scene_{character.Key}", 8).At(0, 264);
        frame.AddImage("Ribbon", "ui_ribbon").Sized(640, 128).At(0, -40).AddLabel("Name", character.Name, 80).At(0, 8);
        frame.AddText($"about_{character.Key}", 420, 264).Aligned(TextAlign.Left).At(80, -244);
        frame.AddImage("Weapon", "ui_tile").Sized(136, 136).At(-220, -244)
            .AddImage("Icon", $"icon_{Upgrade.StartingWeapons[$"{character.Name}(Clone)"]}");
        return panel.AddImage("Image", $"{character.Key}_portrait", 8).At(PanelX, 272).ClickThrough();
    }

    /// <summary>Keys and pads stay on the play button beneath it, which buys too.</summary>
    static Button AddBuyButton(UiRect panel, CharacterEntry character, Menu menu)
    {
        var buy = panel.AddImage("BuyButton", "select_buy").Sized(520, 136).At(PanelX, PlayY).AsButton(menu.Buy);
        buy.Navigation = Navigation.None;
        buy.AddLabel("Text", "", 80).Sized(460, 100).At(0, 4).Translated("select_buy", $" {character.Cost}");
        return buy;
    }
}
