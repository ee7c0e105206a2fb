namespace Marrowclatch.Game;

/// <summary>A poison bubble: pushed off toward its aim, it floats up ever faster through whatever is in its way.</summary>
public sealed class BubbleProj(Body rb2D, Template pop) : Component
{
    const float Life = 5;
    const float BubbleSpeed = 12;
    const float MostLift = 1.5f * BubbleSpeed, LiftGrowth = 5;

    public int damage, poisonTickDamage;
    public float poisonDuration, poisonTickRate;

    float rampingSpeed, timer;

    public void Launch(Vector2 direction) => rb2D.AddImpulse(direction * BubbleSpeed);

    protected override void OnStep()
    {
        rampingSpeed = rampingSpeed.Toward(MostLift, LiftGrowth * Clock.FrameTime);
        rb2D.AddForce(new Vector2(0, rampingSpeed));
        if ((timer += Clock.FrameTime) > Life) Entity.Destroy();
    }

    protected override void OnTouch(in Contact contact)
    {
        if (contact.Other.Entity.Tag == Tags.Enemy) pop.Spawn(contact.Other.Position);
    }
}
