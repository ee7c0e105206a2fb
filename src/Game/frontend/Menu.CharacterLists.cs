/*
 * Both methods do nothing, so RunInSelect's call to HighlightCharacters has no effect.
 */
namespace Marrowclatch.Game;

public sealed partial class Menu
{
    public void HighlightCharacters(int index) { }

    public void MoveGunScroll(int number) { }
}
