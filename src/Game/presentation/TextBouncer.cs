namespace Marrowclatch.Game;

/// <summary>
/// Makes a label's characters wave, or hop one after another, in real time and over a shadow that stays put. A label
/// off the screen is left alone.
/// </summary>
public sealed partial class TextBouncer : UiElement
{
    const float WavePerCharacter = 1.5f;
    const float WaveSpeed = 6;

    /// <summary>How far below the text its shadow lies, for each unit of <see cref="maxHeight"/> and of the multiplier.</summary>
    const float ShadowDrop = 100;

    public bool wave;

    /// <summary>Hops the characters one by one; <see cref="wave"/> goes first.</summary>
    public bool bounce;

    /// <summary>Only the shadow is wanted: the text stands still.</summary>
    public bool shadow;

    public Color shadowColor = Color.Black.WithAlpha(0.5f);

    /// <summary>The lift as a share of the font size. It also sets how low the shadow lies.</summary>
    public float maxHeight = 0.1f;

    public float shadowMoveDownMult = 2;

    public Label? shadowText { get; private set; }

    Label tmpText => field ??= Need<Label>();

    protected override void OnFrame()
    {
        if (!Box.VisibleInCamera(Canvas.Area)) return;

        shadowText ??= MakeShadow();
        if (shadowText.Text != tmpText.Text) shadowText.Text = tmpText.Text;
        if (!shadow) MoveCharacters();
    }

    Label MakeShadow()
    {
        var drop = new Vector2(0, maxHeight * ShadowDrop * shadowMoveDownMult);
        var copy = Entity.Parent!.AddChild($"{Entity.Name}(Clone)", Entity.LocalPosition - drop);
        (copy.LocalRotation, copy.LocalScale, copy.SiblingIndex) = (Entity.LocalRotation, Entity.LocalScale, Entity.SiblingIndex);
        (copy.Box.Size, copy.Box.Pivot, copy.Box.Anchors) = (Box.Size, Box.Pivot, Box.Anchors);
        return copy.Add(new Label
        {
            FontSize = tmpText.FontSize,
            Align = tmpText.Align,
            Bold = tmpText.Bold,
            Effect = tmpText.Effect,
            Wrap = tmpText.Wrap,
            ShrinkToFit = tmpText.ShrinkToFit,
            Color = shadowColor,
        });
    }

    /// <summary>Each frame from the rest: a character in several colours is shown in the colour of its first corner.</summary>
    void MoveCharacters()
    {
        var layout = tmpText.Layout;
        layout.Rebuild();
        var characters = layout.Characters;
        var peak = maxHeight * tmpText.FontSize;
        for (var i = 0; i < characters.Length; i++)
        {
            ref var character = ref characters[i];
            if (character.IsVisible)
            {
                character.Paint(character.Colors[0]);
                character.Move(new Vector2(0, Lift(i, characters, peak)));
            }
            else if (!spaceLoop && i == currentIndex)
            {
                (currentIndex, spaceLoop) = (currentIndex + 1, true);
            }
        }
        (tryLoop, spaceLoop) = (false, false);
    }

    float Lift(int index, ReadOnlySpan<TextCharacter> characters, float peak)
    {
        if (wave) return MathF.Sin(WavePerCharacter * index + WaveSpeed * Clock.RealNow) * peak;
        return bounce ? Bounce(index, characters, peak) : 0;
    }
}
