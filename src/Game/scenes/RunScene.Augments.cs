namespace Marrowclatch.Game;

public static partial class RunScene
{
    static void AddAugments(Canvas canvas)
    {
        new Entity("Augments") { Tag = Tags.AugmentControl }.Add<Augments>();
        canvas.AddBox("Augment Totals").With(new AugmentStatShowController());
    }
}
