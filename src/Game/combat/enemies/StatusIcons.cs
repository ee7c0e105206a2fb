namespace Marrowclatch.Game;

/// <summary>The centred row of icons over a bug. It is switched off while there are none.</summary>
public sealed class StatusIcons : Renderer
{
    const float Spacing = 0.75f;

    /// <summary>One bit for each of <see cref="passiveIcons"/>.</summary>
    uint multiCheck;

    public StatusIcons() => (Layer, Enabled) = (DrawLayer.Overhead, false);

    /// <summary>Shock, poison, lemon, fear, conversion, bleeding and burning.</summary>
    public static Sprite[] passiveIcons => Sprites.Frames("status_icons");

    public void Show(params ReadOnlySpan<bool> statuses)
    {
        multiCheck = 0;
        for (var i = 0; i < statuses.Length; i++) multiCheck |= statuses[i] ? 1u << i : 0;
        Enabled = multiCheck != 0;
    }

    protected override Rect Cover(in Matrix3x2 placement) =>
        Rect.Around(Centre(placement), new Vector2(Spacing * passiveIcons.Length, 1));

    protected override void Draw(QuadBatch batch, in Matrix3x2 placement)
    {
        var place = Centre(placement) - new Vector2((BitOperations.PopCount(multiCheck) - 1) * Spacing / 2, 0);
        var icons = passiveIcons;
        for (var i = 0; i < icons.Length; i++)
        {
            if ((multiCheck >> i & 1) == 0) continue;

            batch.Add(icons[i], Matrix3x2.CreateTranslation(place), Color.White);
            place.X += Spacing;
        }
    }

    Vector2 Centre(in Matrix3x2 placement) => placement.Translation + new Vector2(0, 1 + (Entity.LocalScale.Y - 1) * 1.5f);
}
