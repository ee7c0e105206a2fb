/*
 * Moves a charger by one step per call of ChargerMove. WalkUntilReady sets charging, and from then
 * on chargeAimTimer picks the phase: above 0.4 the bug tracks, above 0 it holds its aim, and from
 * 0 down it dashes. DropCharge ends a finished dash and AbandonCharge breaks a charge off; both
 * make the collider solid again and return the bug to walking.
 */
namespace Marrowclatch.Game;

// A charger walks, tracks the player, locks its aim, and dashes along the line that it has shown.
public sealed partial class Enemy
{
    const float ChargeDistance = 9;
    const float WalkBeforeCharge = 2;
    const float AimLength = 0.8f, LockLength = 0.4f;
    const float TrackingSlowdown = 2.5f, TrackingAgility = 4.25f;
    const float DashSpeedFactor = 5.5f;
    const float LineLinger = 0.2f;

    bool charging;
    float chargeAimTimer, chargeResetTimer;
    Vector2 chargeDirection, finalChargePos;
    ChargeMarker? spawnedChargingOb;

    void ChargerMove()
    {
        if (!charging)
        {
            WalkUntilReady();
            return;
        }

        // Runs on below zero during the dash, where it times the fading of the line.
        chargeAimTimer -= Step;
        var marker = spawnedChargingOb ??= Bestiary.ChargeMarker.Spawn(myPos).Need<ChargeMarker>();
        if (chargeAimTimer > LockLength)
        {
            Walk(playPos, StepSpeed / TrackingSlowdown);
            // The vector moves straight towards the new direction and isn't made unit length
            // again, so a sharp turn shortens the line and can bring it to zero.
            if (chargeDirection.IsZero()) chargeDirection = ToPlayer.Unit();
            chargeDirection = chargeDirection.Toward(ToPlayer.Unit(), Step * StepSpeed * TrackingAgility);
            marker.Track(myPos, myPos + chargeDirection * ChargeDistance);
        }
        else if (chargeAimTimer > 0)
        {
            // Worked out anew at each step from where the bug stands, with the direction frozen;
            // the last result is the goal of the dash.
            finalChargePos = myPos + chargeDirection * ChargeDistance;
            marker.Lock(myPos, finalChargePos, chargeAimTimer);
        }
        else
        {
            // It dashes through the crowd and the player, or it might never arrive.
            circleCollider.IsTrigger = true;
            Walk(finalChargePos, StepSpeed * DashSpeedFactor);
            marker.Fade(myPos, lineToo: chargeAimTimer < -LineLinger);
            if (rb2D.Position.IsAt(finalChargePos)) DropCharge();
        }
    }

    void WalkUntilReady()
    {
        Walk(playPos, StepSpeed);
        chargeResetTimer += Step;
        // The timer isn't reset while the player is too far off, so after 2 seconds the charge
        // starts as soon as the distance drops below 9.
        if (chargeResetTimer <= WalkBeforeCharge || myPos.DistanceTo(playPos) >= ChargeDistance) return;

        (charging, chargeAimTimer, chargeResetTimer, chargeDirection) = (true, AimLength, 0, ToPlayer.Unit());
    }

    void AbandonCharge()
    {
        // One call fades the marker by a single frame's worth and leaves it switched on, unlike
        // DropCharge.
        spawnedChargingOb?.Fade(myPos, lineToo: true);
        (charging, chargeAimTimer, chargeResetTimer) = (false, AimLength, 0);
        circleCollider.IsTrigger = false;
    }

    void DropCharge()
    {
        (charging, chargeAimTimer, chargeResetTimer) = (false, 0, 0);
        circleCollider.IsTrigger = false;
        spawnedChargingOb.OrNull()?.Entity.On = false;
    }
}
