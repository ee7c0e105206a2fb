namespace Marrowclatch.Game;

public sealed partial class Menu
{
    public Acomplishments acomp => Need<Acomplishments>();

    void SetUpAchievementsMenu() => acomp.CreateMenuLayout();
}
