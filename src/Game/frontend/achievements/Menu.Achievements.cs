namespace Marrowclatch.Game;

// The achievements ride on the menu object, which outlives every scene.
public sealed partial class Menu
{
    public Acomplishments acomp => Need<Acomplishments>();
}
