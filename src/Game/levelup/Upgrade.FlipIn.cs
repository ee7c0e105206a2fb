/*
 * Animates newly drawn cards from below the screen's middle to face up. PickCards calls
 * ResetFlipIn before it refills selectedCards; PaceFlipIn then gathers frame time and passes whole
 * ticks to CardPopup. There each card rises through MoveCard until its Y is exactly 0, waits
 * briefly, and turns through RotateCard until it is hoverable, which takes it out of the loop.
 * RotateCard also serves the bug box, whose cards never become hoverable through it.
 */
namespace Marrowclatch.Game;

// The cards rise and turn face up one after another, in ticks of real time.
public sealed partial class Upgrade
{
    const float CardStagger = 0.15f;
    const float PauseBeforeTurning = 0.1f;
    const float BrakingDistance = 20;
    const float RiseAcceleration = 45;
    const float RiseBraking = 30;
    const float RiseCatchUp = 0.125f;
    const float RotSpeed = 1200;

    static readonly Vector3 EdgeOn = new(30, 90, 10);

    readonly float[] rotationDelays = new float[CardsOffered];
    float cardStep, cardTimer, cardActiveTimer;
    /// <summary>How many cards have been heard to flip: each is, once, as it starts to turn.</summary>
    int flipsHeard;

    /// <summary>One step of a card's turn: edge-on, where its face replaces its back, and then flat.</summary>
    public static void RotateCard(CardHover card, float delta, bool interactable)
    {
        if (card.firstHalfToTurn)
        {
            if (card.startCount++ == 0) Log.Info("First thing");
            card.firstHalfToTurn = !TurnToward(card, EdgeOn, delta);
            if (card.firstHalfToTurn) return;
        }

        if (card.endCount++ == 0) Log.Info("Second thing");
        if (card.stage == CardHover.InPlace)
        {
            card.ShowFace();
            Log.Info("Change sprite");
        }
        // CardPopup skips hoverable cards, so passing true here is what ends the turn.
        if (TurnToward(card, Vector3.Zero, delta)) card.hoverable = interactable;
    }

    static bool TurnToward(CardHover card, Vector3 target, float delta)
    {
        var gap = target - card.Angles;
        // A gap of zero counts as arrived, so Normalize is not given a zero vector.
        var arrives = gap.Length() <= RotSpeed * delta;
        card.Angles = arrives ? target : card.Angles + Vector3.Normalize(gap) * RotSpeed * delta;
        return arrives;
    }

    static void MoveCard(CardHover card, float delta)
    {
        var distance = MathF.Abs(card.Entity.LocalPosition.Y);
        var isFar = distance >= BrakingDistance;
        // Beyond 20 units the card gains speed and adds an eighth of its distance, 50 at 400
        // units; nearer, that extra is dropped and riseSpeed falls.
        card.riseSpeed += (isFar ? RiseAcceleration : -RiseBraking) * delta;
        var speed = card.riseSpeed + (isFar ? distance * RiseCatchUp : 0);
        if (SlideTo(card.Entity, 0, speed * delta)) card.stage = CardHover.InPlace;
    }

    /// <summary>Moves an element up or down by at most a distance, and tells whether it is there.</summary>
    static bool SlideTo(Entity element, float y, float distance)
    {
        element.LocalPosition = element.LocalPosition with { Y = element.LocalPosition.Y.Toward(y, distance) };
        return element.LocalPosition.Y == y;
    }

    void ResetFlipIn()
    {
        // Fixed for the whole draw: on frames longer than a step, each tick covers a frame's time
        // instead.
        cardStep = MathF.Max(Clock.RealFrameTime, Clock.StepLength);
        cardActiveTimer = flipsHeard = 0;
        Array.Clear(rotationDelays);
    }

    void PaceFlipIn(float dt)
    {
        cardTimer += dt;
        if (cardTimer < Clock.StepLength) return;

        // The remainder is dropped: with a step of 0.02 and frames of 0.015, every second frame
        // ticks, and moves the cards by 0.02.
        cardTimer = 0;
        CardPopup(cardStep);
    }

    void CardPopup(float delta)
    {
        cardActiveTimer += delta;
        for (var i = 0; i < selectedCards.Count; i++)
        {
            var card = selectedCards[i];
            // The third card starts after 2 * 0.15 = 0.3 seconds.
            if (!card.Exists() || card.hoverable || cardActiveTimer < i * CardStagger) continue;

            if (card.Entity.LocalPosition.Y != 0)
            {
                MoveCard(card, delta);
                continue;
            }

            rotationDelays[i] += delta;
            if (i > 0 && rotationDelays[i] < PauseBeforeTurning) continue;

            // The count goes up in card order, so a card is heard only after those to its left.
            if (flipsHeard == i)
            {
                flipsHeard++;
                CardHover.PlayFlip();
            }
            RotateCard(card, delta, interactable: true);
        }
    }
}
