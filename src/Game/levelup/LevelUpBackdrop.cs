/*
 * Fades a shade in and out with the level-up cards, on real time because the game clock is stopped
 * then, and shows the details hint only after the augment prompt has gone.
 */
namespace Marrowclatch.Game;

/// <summary>Dims the run behind the level-up screen, and says what is to be done there.</summary>
public sealed class LevelUpBackdrop(UiGroup shade, Entity augmentPrompt, Entity detailsHint) : Component
{
    const float FadeSpeed = 5;

    protected override void OnFrame()
    {
        var (showing, menu) = (Upgrade.CardsAreShowing, Menu.sharedMenuAccess);
        shade.Alpha = shade.Alpha.Toward(showing ? 1 : 0, FadeSpeed * Clock.RealFrameTime);
        augmentPrompt.On = showing && !Augments.instance.picked;
        detailsHint.On = showing && !augmentPrompt.On && !menu.Mobile && !menu.InNavigationMode && SomeCardHasDetails();
    }

    /// <summary>
    /// A card without a description, or whose two texts are the same, does not count.
    /// </summary>
    static bool SomeCardHasDetails() => Upgrade.instance.selectedCards.Exists(
        static card => card.Get<Achievements>()?.Template.Description is { } text && text.normal != text.expanded);
}
