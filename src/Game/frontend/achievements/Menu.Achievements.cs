namespace Marrowclatch.Game;

public sealed partial class Menu
{
    public Acomplishments acomp => Need<Acomplishments>();

    partial void SetUpAchievementsMenu() => acomp.CreateMenuLayout();
}
