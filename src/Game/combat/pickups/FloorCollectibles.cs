namespace Marrowclatch.Game;

/// <summary>Goop, a shell or a burger on the ground. Switching it on readies it.</summary>
public sealed class FloorCollectibles : Attracted
{
    const float GoopGrowthPerMinute = 1.05f;

    public int GoopAmount, ShellAmount, BurgerHealAmount;

    /// <summary>The beetle that is pulling this pickup, and its entry in that beetle's list.</summary>
    public BeetlePickup? beetleRef;
    public int indexPos;

    // Made once, as thousands of pickups pass through these calls.
    readonly Action moveAway, moveTowards;
    Vector2? tarPos;

    public FloorCollectibles() => (moveAway, moveTowards) = (MoveAway, MoveTowards);

    /// <summary>A pooled pickup is switched off when it is collected; any other is destroyed.</summary>
    public bool IsPooled { get; init; }

    /// <summary>What it gives, fixed when it is dropped.</summary>
    public int GoopFinal { get; private set; }
    public int ShellFinal { get; private set; }

    /// <summary>Puts a pooled pickup on the ground.</summary>
    public void Drop(Vector2 position) => (Position, Entity.On) = (position, true);

    public override void Attract() => Repeat(moveAway, every: Clock.StepLength);

    public void StartValues()
    {
        GoopFinal = Maths.Floor(MathF.Pow(GoopGrowthPerMinute, UITimer.instance.minutes) * GoopAmount);
        ShellFinal = ShellAmount;
        (timer, speedAdd, tarPos, beetleRef) = (0, 0, null, null);
    }

    protected override void OnSwitchOn() => StartValues();

    protected override void OnSwitchOff() => Cancel();

    protected override void OnTouch(in Contact contact)
    {
        if (contact.Other.Entity.Tag != Tags.Player) return;

        player.GoopUp(GoopFinal);
        player.ShellUp(ShellFinal);
        player.Heal(BurgerHealAmount);
        beetleRef.OrNull()?.obsToPull[indexPos] = null;
        Entity.On = false;
        if (!IsPooled) Entity.Destroy();
    }

    void MoveAway()
    {
        if (Flee(tarPos ??= AwayFromPlayer)) return;

        Cancel(moveAway);
        Repeat(moveTowards, every: Clock.StepLength);
    }
}
