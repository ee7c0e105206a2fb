namespace Marrowclatch.Game;

// The achievements menu slides up from below, and its medals rise into place behind it, one after another.
public sealed partial class Acomplishments
{
    const float baseSpeed = 10000;
    const float ClosingSpeed = 1.25f * baseSpeed;
    const float Acceleration = 445;

    /// <summary>The medals start to rise once the menu is this high.</summary>
    const float MedalsFollowFrom = -1050;

    const float MedalSlowness = 6.15f;
    const float FirstMedalDrop = 100;
    const float DropPerMedal = 18;

    /// <summary>A medal comes out of the dark within this distance of its place.</summary>
    const float FadeReach = 95;

    const float BrightenSpeed = 5.625f;
    const float AppearSpeed = 4.5f;

    static readonly Vector2 HiddenPlace = new(0, -2000);

    float speed = baseSpeed;

    protected override void OnSceneLoaded(int scene) => Cancel();

    /// <remarks>
    /// A closing while the menu still rises leaves both slides running: the menu is held near its place until the rise
    /// is over, and then goes down.
    /// </remarks>
    public void Slide(bool slideDown, Entity ob)
    {
        ob.LocalPosition = slideDown ? Vector2.Zero : HiddenPlace;
        Repeat(slideDown ? SlideDown : SlideUp, every: Clock.StepLength);
        if (slideDown) return;

        foreach (var (index, image) in images.Index())
        {
            image.Color = Color.Clear;
            image.Entity.LocalPosition = targetIconPos[index] - new Vector2(0, FirstMedalDrop + DropPerMedal * index);
        }
    }

    public void SlideUp()
    {
        var arrived = MoveMenu(Vector2.Zero);
        if (achievementsMenu!.LocalPosition.Y < MedalsFollowFrom) return;

        for (var i = 0; i < images.Count; i++) RaiseMedal(images[i], targetIconPos[i]);

        // The last medal starts lowest, so it is the last to arrive and to come out of the dark.
        if (!arrived || !images[^1].Entity.LocalPosition.IsAt(targetIconPos[^1]) || images[^1].Alpha < 1) return;

        speed = ClosingSpeed;
        Cancel(SlideUp);
    }

    public void SlideDown()
    {
        if (!MoveMenu(HiddenPlace)) return;

        speed = baseSpeed;
        achievementsMenu!.On = false;
        Cancel(SlideDown);
    }

    bool MoveMenu(Vector2 target)
    {
        speed += Acceleration * Clock.StepLength;
        achievementsMenu!.LocalPosition = achievementsMenu.LocalPosition.Toward(target, speed * Clock.StepLength);
        return achievementsMenu.LocalPosition.IsAt(target);
    }

    /// <remarks>The medals brighten past white, which looks as white, so that none is left tinted after an opening.</remarks>
    void RaiseMedal(Image image, Vector2 target)
    {
        var place = image.Entity.LocalPosition.Toward(target, speed / MedalSlowness * Clock.StepLength);
        image.Entity.LocalPosition = place;
        if (place.Y < target.Y - FadeReach) return;

        var (brighten, appear) = (BrightenSpeed * Clock.StepLength, AppearSpeed * Clock.StepLength);
        var color = image.Color;
        image.Color = new Color(color.R + brighten, color.G + brighten, color.B + brighten, color.A + appear);
    }
}
