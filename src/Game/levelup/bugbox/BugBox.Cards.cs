namespace Marrowclatch.Game;

// The prize cards: each peeks up as its reel slows, and when all have stopped they turn over, from right to left.
public sealed partial class BugBox
{
    const float CardStartY = -1000;
    const float cardspeedPart1 = 3800;
    const float CardAcceleration = 755;
    const float TurnStagger = 0.2f;

    /// <summary>Real seconds from the last reel's stop to the first card's turn.</summary>
    const float PauseBeforeTurning = 0.5f;

    /// <summary>Where each card peeks up below the machine, and where it lies once it has turned.</summary>
    static readonly Vector2[] cardPosPart1 = [new(-580, -940), new(0, -940), new(580, -940)];
    static readonly Vector2[] cardPosPart2 = [new(-580, -116), new(0, -116), new(580, -116)];

    readonly float[] cardAddSpeed = new float[cardPosPart1.Length];

    /// <summary>Below zero, the seconds for which the cards have been turning.</summary>
    float timeBeforeRot = PauseBeforeTurning;

    public required Entity cardHolder { get; init; }

    /// <summary>A plain board behind the cards, which would be lost against the reels and bulbs.</summary>
    public required Entity prizeTray { get; init; }

    Achievements SpawnCard(CardTemplate prize)
    {
        var card = prize.Spawn(new Vector2(cardPosPart1[0].X, CardStartY), cardHolder);
        card.Need<Button>().Enabled = card.Need<Image>().CatchesPointer = false;
        return card.Need<Achievements>();
    }

    void MoveCards(float dt)
    {
        if (arrived) timeBeforeRot -= dt;
        prizeTray.On = -timeBeforeRot >= spawnedCards.Count * TurnStagger;

        for (var i = 0; i < spawnedCards.Count; i++)
        {
            var card = spawnedCards[i].Need<CardHover>();
            if (card.stage == CardHover.Rising)
            {
                if (slots[i].IsNearItsStop && MoveCard(i, cardPosPart1[i], dt)) card.stage = CardHover.InPlace;
            }
            else if (-timeBeforeRot >= (spawnedCards.Count - 1 - i) * TurnStagger)
            {
                if (card.Entity.LocalPosition == cardPosPart1[i]) CardHover.PlayFlip();
                Upgrade.RotateCard(card, dt, interactable: false);
                MoveCard(i, cardPosPart2[i], dt);
            }
            else if (timeBeforeRot <= 0)
            {
                cardAddSpeed[i] += CardAcceleration * dt;
            }
        }
    }

    /// <returns>Whether it is there.</returns>
    bool MoveCard(int index, Vector2 target, float dt)
    {
        var card = spawnedCards[index].Entity;
        cardAddSpeed[index] += CardAcceleration * dt;
        card.LocalPosition = card.LocalPosition.Toward(target, (cardspeedPart1 + cardAddSpeed[index]) * dt);
        return card.LocalPosition == target;
    }
}
