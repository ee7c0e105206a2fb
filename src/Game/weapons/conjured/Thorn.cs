namespace Marrowclatch.Game;

/// <summary>A patch of thorns that grows, stays a while and withers.</summary>
public sealed class Thorn(Animator anim) : Component
{
    public const string Death = "Thorn_Death";

    const float WaitTime = 3.5f;
    const float PlayedThrough = 0.95f;

    float currentTime;

    protected override void OnFrame()
    {
        if (anim.NormalisedTime < PlayedThrough) return;

        currentTime += Clock.FrameTime;
        if (currentTime < WaitTime) return;

        if (anim.State == Death) Entity.Destroy();
        else anim.Play(Death);
    }
}
