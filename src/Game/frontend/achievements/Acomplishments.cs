namespace Marrowclatch.Game;

/// <summary>Grants the achievements, announces them, and shows them in their menu.</summary>
public sealed partial class Acomplishments : Component
{
    public Entity? achievementsMenu;

    public void SetInGameAchievements() { }
}
