namespace Marrowclatch.Game;

/// <summary>Builds a card: a seed packet in the colour of its kind, with title, picture, level pips and description.</summary>
public static class CardArt
{
    /// <summary>Descriptions are written in large sizes; at this scale their usual one is size 50 on the canvas.</summary>
    const float TextScale = 50 / DescriptionSize;

    const float DescriptionSize = 130;
    const float IconPixelSize = 10;
    const float PlateWidth = 472, PlateHeight = 324, PlateY = -200, GainHeight = 56;

    /// <summary>Behind a share too dark for the plate, such as melee damage's deep blue, so that it still reads.</summary>
    static readonly Color DarkShareBacking = new(0.84f, 0.88f, 1f);

    public static void Build(Entity card, CardTemplate template)
    {
        var image = card.Add(new Image { Sprite = Sprites.Get($"card_face_{template.Kind}") });
        image.Box.Size = image.NaturalSize;

        var face = image.AddBox("TextHolder").ClickThrough();
        face.AddLabel("Title", template.Title, Widgets.HeadingSize).Sized(384, 76).At(0, 330);
        face.AddImage("Icon", template.Icon, IconPixelSize).At(0, 148);
        if (template.Level > 0) AddPips(face, template.Level);

        var footer = template.Gain == "" ? 0 : GainHeight;
        if (footer > 0) AddGain(face, template.Gain);

        var description = face.AddLabel("Description", template.Description.normal, DescriptionSize)
            .Sized(PlateWidth / TextScale, (PlateHeight - footer) / TextScale).At(0, PlateY + footer / 2);
        description.Entity.LocalScale = new Vector2(TextScale);
        description.Layout.LineSpacing = 1.05f;
        description.DarkLetterEffectColor = DarkShareBacking;

        var behaviour = new Achievements(template, description);
        image.AsButton(behaviour.Pick).With(behaviour).With(new CardHover(face.Entity, template.noAnim)).Looks = Looks.None;
    }

    static void AddGain(UiRect face, string gain) =>
        face.AddFill("Gain", Color.Black.WithAlpha(0.35f)).Sized(PlateWidth, GainHeight)
            .At(0, PlateY - (PlateHeight - GainHeight) / 2).AddLabel("Text", gain).Sized(PlateWidth, GainHeight);

    /// <summary>The levels already reached are lit, and the one on offer blinks.</summary>
    static void AddPips(UiRect face, int level)
    {
        var pips = face.AddBox("Pips");
        for (var pip = 1; pip < CardLevelHandler.LevelCount; pip++)
        {
            var star = pips.AddImage("Pip", pip <= level ? "card_pip_lit" : "card_pip");
            if (pip == level) star.With(new Flipbook { Frames = Sprites.Frames("card_pip_new"), Fps = 4, RealTime = true });
        }
        pips.InRow(gap: 8).At(0, 2);
    }
}
