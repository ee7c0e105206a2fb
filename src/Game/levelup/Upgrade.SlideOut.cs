/*
 * Moves the cards off once the screen closes. CloseScreen calls SendCardsAway, which hands the
 * cards still tagged as upgrades to nonSelectedSlideOut and empties selectedCards. RunScreen then
 * calls SlideCardsOut, which drops those and lifts selectedSlideOut, destroying each on arrival.
 */
namespace Marrowclatch.Game;

// The picked card flies up in a beam of light, and the others fall away.
public sealed partial class Upgrade
{
    const float OffScreenY = 1500;
    const float FirstSlideOutSpeed = 1500;
    const float SlideOutAcceleration = 10500;
    const float FallFactor = 1.75f;
    const float UnpickedGrey = 0.4f;
    const float ShineY = -31.25f;

    public Entity? selectedSlideOut;

    readonly List<Entity> nonSelectedSlideOut = [];
    float slideOutSpeed = FirstSlideOutSpeed;

    public required Entity spawnedCardShine { get; init; }

    public void ShineEffect(Entity cardToShineUnder)
    {
        spawnedCardShine.LocalPosition = new Vector2(cardToShineUnder.LocalPosition.X, ShineY);
        spawnedCardShine.On = true;
    }

    void SendCardsAway()
    {
        foreach (var card in selectedCards)
        {
            // A card that has lost the tag is neither dimmed nor dropped here.
            if (card.Entity.Tag != Tags.Upgrade) continue;

            card.Need<Achievements>().Retire();
            card.Dim(UnpickedGrey);
            nonSelectedSlideOut.Add(card.Entity);
        }
        selectedCards.Clear();
    }

    void SlideCardsOut(float dt)
    {
        if (selectedSlideOut is null && nonSelectedSlideOut.Count == 0)
        {
            // Nothing is left to move, so the next cards start from the first speed again.
            slideOutSpeed = FirstSlideOutSpeed;
            return;
        }

        // Both directions share this speed: after 0.1 seconds it is 2550, and the falling cards
        // move at 1.75 times that.
        slideOutSpeed += SlideOutAcceleration * dt;
        // Runs backwards because RemoveAt shifts the later entries.
        for (var i = nonSelectedSlideOut.Count - 1; i >= 0; i--)
        {
            if (!SlideTo(nonSelectedSlideOut[i], -OffScreenY, dt * slideOutSpeed * FallFactor)) continue;

            nonSelectedSlideOut[i].Destroy();
            nonSelectedSlideOut.RemoveAt(i);
        }

        if (selectedSlideOut is null || !SlideTo(selectedSlideOut, OffScreenY, dt * slideOutSpeed)) return;

        spawnedCardShine.On = false;
        selectedSlideOut.Destroy();
        selectedSlideOut = null;
    }
}
