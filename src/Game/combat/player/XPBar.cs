namespace Marrowclatch.Game;

/// <summary>The experience bar across the top of the screen, with the level on it.</summary>
public sealed class XPBar(Slider slider, Label levelText) : Component
{
    int shownLevel;

    /// <summary>Shows the bar full until the next value is set.</summary>
    public void SetNextLevel(float EXP) => slider.Value = slider.Max = EXP;

    public void SetEXPValue(float EXP) => slider.Value = EXP;

    public void ShowLevel(int level)
    {
        if (level == shownLevel) return;

        shownLevel = level;
        var translator = levelText.Need<Translator>();
        translator.appendedString = $" {level}";
        translator.ReloadKey();
    }
}
