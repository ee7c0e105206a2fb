namespace Marrowclatch.Game;

/// <summary>Makes a label's characters wave, in real time and over a shadow that stays put.</summary>
public sealed class TextBouncer : UiElement
{
    const float WavePerCharacter = 1.5f;
    const float WaveSpeed = 6;

    /// <summary>How far below the text its shadow lies, for each unit of <see cref="maxHeight"/>: twice the lift of size 100.</summary>
    const float ShadowDrop = 200;

    static readonly Color ShadowColor = Color.Black.WithAlpha(0.5f);

    /// <summary>The lift as a share of the font size. It also sets how low the shadow lies.</summary>
    public float maxHeight = 0.1f;

    public Label? shadowText { get; private set; }

    Label text => field ??= Need<Label>();

    /// <summary>Only its position counts, not its extent.</summary>
    bool IsOnScreen => Canvas.Area.Contains(Position);

    protected override void OnFrame()
    {
        if (!IsOnScreen) return;

        shadowText ??= MakeShadow();
        shadowText.Text = text.Text;
        Wave();
    }

    Label MakeShadow()
    {
        var drop = new Vector2(0, maxHeight * ShadowDrop);
        var copy = Entity.Parent!.AddChild($"{Entity.Name}(Clone)", Entity.LocalPosition - drop);
        (copy.LocalRotation, copy.LocalScale, copy.SiblingIndex) = (Entity.LocalRotation, Entity.LocalScale, Entity.SiblingIndex);
        (copy.Box.Size, copy.Box.Pivot, copy.Box.Anchors) = (Box.Size, Box.Pivot, Box.Anchors);
        return copy.Add(new Label
        {
            FontSize = text.FontSize,
            Align = text.Align,
            Bold = text.Bold,
            Wrap = text.Wrap,
            ShrinkToFit = text.ShrinkToFit,
            Color = ShadowColor,
        });
    }

    void Wave()
    {
        var layout = text.Layout;
        layout.Rebuild();
        var characters = layout.Characters;
        var peak = new Vector2(0, maxHeight * text.FontSize);
        for (var i = 0; i < characters.Length; i++)
            characters[i].Move(peak * MathF.Sin(WavePerCharacter * i + WaveSpeed * Clock.RealNow));
    }
}
