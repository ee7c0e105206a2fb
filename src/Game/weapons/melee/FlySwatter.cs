namespace Marrowclatch.Game;

/// <summary>Swats the four quadrants around the player in turn.</summary>
public sealed class FlySwatter(Animator anim) : WeaponController
{
    const int Quadrants = 4;
    const float FirstStepDelay = 1;
    const float ShortestStep = 0.1f;

    /// <summary>1 to 4: bottom left, bottom right, top right, top left.</summary>
    int number = 1;

    /// <summary>Seconds from one quadrant to the next, before the shop's bonus.</summary>
    float speed = 1;

    float StepLength => MathF.Max(ShortestStep, WithShopBonus(speed));

    protected override void OnStart() => After(FirstStepDelay, AddValue);

    protected override void OnFrame()
    {
        Entity.LocalScale = new Vector2(SizeBuff);
        Animations();
        if (HolderIsReady()) speed = holder[Variables.Cooldown].set * CooldownFactor;

        // A swing must be over before the next one is due.
        anim.Speed = MathF.Max(1, Arsenal.SwatLength / StepLength);
    }

    void AddValue()
    {
        number = number % Quadrants + 1;
        After(StepLength, AddValue);
    }

    void Animations()
    {
        anim.Set("Bottom", number is 1 or 2);
        anim.Set("Right", number is 2 or 3);
        anim.Set("Top", number is 3 or 4);
        anim.Set("Left", number is 4 or 1);
    }
}
