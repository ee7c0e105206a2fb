namespace Marrowclatch.Game;

/// <summary>The scarab beetle: once collected, it pulls all the goop and shells on the field to the player.</summary>
public sealed class BeetlePickup(SpriteRenderer sprite, Collider coll) : Attracted
{
    const float SamePlace = 0.0001f;

    /// <summary>An entry is emptied when its pickup is taken.</summary>
    public readonly List<FloorCollectibles?> obsToPull = [];

    bool preStart, collected;

    public override void Attract() => preStart = true;

    protected override void OnStep()
    {
        if (preStart) MoveBeetle();
        if (collected && !preStart) SendObjectsToPlayer();
    }

    protected override void OnTouch(in Contact contact)
    {
        if (contact.Other.Entity.Tag != Tags.Player) return;

        foreach (var lying in World.AllTagged(Tags.Goop).Concat(World.AllTagged(Tags.Shell)))
        {
            var pickup = lying.Need<FloorCollectibles>();
            (pickup.beetleRef, pickup.indexPos) = (this, obsToPull.Count);
            obsToPull.Add(pickup);
        }

        (sprite.Enabled, coll.Enabled, collected) = (false, false, true);
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("scarab"));
    }

    void MoveBeetle()
    {
        if (Flee(AwayFromPlayer)) return;

        MoveTowards();

        // Only once it is collected: straight above or below the player it would otherwise stop short.
        if (collected && MathF.Abs(Position.X - player.Position.X) < SamePlace) preStart = false;
    }

    void SendObjectsToPlayer()
    {
        speedAdd += HomingGain * Clock.StepLength;
        var movedObs = false;
        for (var i = 0; i < obsToPull.Count; i++)
        {
            if (obsToPull[i] is not { IsRunning: true } pickup) continue;
            movedObs = true;
            pickup.Position = pickup.Position.Toward(player.Position, (FleeSpeed + speedAdd) * Clock.StepLength);
            if (pickup.Position.IsAt(player.Position)) obsToPull[i] = null;
        }

        if (!movedObs) Entity.Destroy();
    }
}
