namespace Marrowclatch.Game;

/// <summary>Makes a label's characters wave, or hop one after another, in real time and over a shadow that stays put.</summary>
public sealed class TextBouncer : UiElement
{
    const float WavePerCharacter = 1.5f;
    const float WaveSpeed = 6;
    const float RiseTime = 0.2f;
    const float HoldTime = 0.0833333f;
    const float FallTime = 0.06667f;
    const float GapTime = 0.03333f;
    const float RestTime = 0.3833f;
    const float ShadowDrop = 100;

    public bool wave, bounce;

    /// <summary>Only the shadow is wanted: the text stands still.</summary>
    public bool shadow;

    public Color shadowColor = Color.Black.WithAlpha(0.5f);

    /// <summary>The lift as a share of the font size. It also sets how low the shadow lies.</summary>
    public float maxHeight = 0.1f;

    public float shadowMoveDownMult = 2;

    int currentIndex;
    float timer;

    public Label? shadowText { get; private set; }

    Label tmpText => field ??= Need<Label>();

    protected override void OnFrame()
    {
        if (!this.VisibleInCamera()) return;

        shadowText ??= MakeShadow();
        shadowText.Text = tmpText.Text;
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
            Wrap = tmpText.Wrap,
            ShrinkToFit = tmpText.ShrinkToFit,
            Color = shadowColor,
        });
    }

    void MoveCharacters()
    {
        var layout = tmpText.Layout;
        layout.Rebuild();
        var characters = layout.Characters;
        var peak = new Vector2(0, maxHeight * tmpText.FontSize);
        if (wave)
        {
            for (var i = 0; i < characters.Length; i++)
                characters[i].Move(peak * MathF.Sin(WavePerCharacter * i + WaveSpeed * Clock.RealNow));
        }
        else if (bounce)
        {
            Bounce(characters, peak);
        }
    }

    void Bounce(Span<TextCharacter> characters, Vector2 peak)
    {
        timer += Clock.RealFrameTime;
        if (currentIndex >= characters.Length)
        {
            if (timer >= RestTime) (currentIndex, timer) = (0, 0);
            return;
        }

        ref var character = ref characters[currentIndex];
        const float fallStart = RiseTime + HoldTime;
        if (!character.IsVisible || timer >= fallStart + FallTime + GapTime) (currentIndex, timer) = (currentIndex + 1, 0);
        else character.Move(peak * (Maths.Share(0, RiseTime, timer) - Maths.Share(fallStart, fallStart + FallTime, timer)));
    }
}
