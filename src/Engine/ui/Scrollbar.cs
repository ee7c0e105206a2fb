namespace Marrowclatch.Engine;

/// <summary>A value from 0 to 1, shown by a handle that takes up a share of the track.</summary>
public sealed class Scrollbar : RangeControl
{
    const float SmallestHandle = 0.08f;

    /// <summary>Where the pointer holds the handle, in shares of the track from the handle's start.</summary>
    float grip;

    public float HandleShare
    {
        get;
        set
        {
            field = Math.Clamp(value, SmallestHandle, 1);
            Show();
        }
    } = 0.25f;

    private protected override float Step => StepShare;

    float Travel => 1 - HandleShare;

    private protected override float Allowed(float value) => Maths.Clamp01(value);

    private protected override void Show() => Handle?.Cover(Flow.Strip(Value * Travel, Value * Travel + HandleShare));

    /// <summary>A press on the handle holds it there; one beside it fetches the handle's middle.</summary>
    private protected override void Grab(float share)
    {
        grip = share - Value * Travel;
        if (grip < 0 || grip > HandleShare) grip = HandleShare / 2;
    }

    private protected override void DragTo(float share)
    {
        if (Travel > 0) Value = (share - grip) / Travel;
    }
}
