namespace Marrowclatch.Game;

/// <summary>Plays one of the hit animations, whose frames stand back to back in <paramref name="hitSpites"/>.</summary>
public sealed class HitParticle(SpriteRenderer sprRend, Sprite[] hitSpites, int animLength, int framerate) : Component
{
    int first, currCount;
    float timer;

    public void Play(Vector2 position)
    {
        (first, currCount, timer) = (animLength * Dice.Effects.Below(hitSpites.Length / animLength), 0, 0);
        (Position, sprRend.Sprite, Entity.On) = (position, hitSpites[first], true);
    }

    protected override void OnStep() => DoThings();

    /// <summary>Shows the next frame once the current one has had its time, and frees itself after the last.</summary>
    void DoThings()
    {
        timer += Clock.StepLength;
        if (timer < 1f / framerate) return;

        timer = 0;
        if (++currCount < animLength) sprRend.Sprite = hitSpites[first + currCount];
        else Entity.On = false;
    }
}
