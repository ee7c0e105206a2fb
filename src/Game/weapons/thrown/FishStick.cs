namespace Marrowclatch.Game;

/// <summary>Spins on the spot, is harmless while it winds down, and then dashes the way it faces.</summary>
public sealed class FishStick(Body rb2d, Collider col) : Component
{
    const float LeastSpinTime = 1;
    const float HarmfulSpin = 200, DashSpin = 20;
    const float FlySpeed = 5, DashImpulse = 2.5f * FlySpeed;

    float timer;
    bool dashed;

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= LeastSpinTime || dashed || rb2d.AngularVelocity >= HarmfulSpin) return;

        col.Enabled = dashed = rb2d.AngularVelocity <= DashSpin;
        if (!dashed) return;

        rb2d.AngularVelocity = 0;
        rb2d.AddImpulse(Entity.Right * DashImpulse);
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_fishStick"));
    }
}
