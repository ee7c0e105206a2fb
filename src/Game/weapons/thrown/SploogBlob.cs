namespace Marrowclatch.Game;

/// <summary>A blob of glue that lands as a puddle. Bugs that step in it wear it down, and so does time.</summary>
public sealed class SploogBlob(SpriteRenderer picture, Animator anim, Collider cirCol, Sprite[] puddles) : Component
{
    const float Speed = 10;
    const float DecayTime = 1.5f;

    /// <summary>Contacts and decay steps that are left.</summary>
    public int blobHealth = 3;

    Entity originalPos = null!;
    Lob lob = null!;
    float timer;

    public void Throw(Entity thrower, Vector2 targetPos) => (originalPos, lob) = (thrower, new Lob(Position, targetPos));

    protected override void OnFrame()
    {
        if (lob.HasLanded) Lie();
        else if (lob.Fly(picture, Speed, originalPos.Position.Y)) Land();
    }

    void Land()
    {
        (Entity.Rotation, picture.Layer, picture.ShadowWidth) = (0, DrawLayer.Shadows, 0);
        anim.Play("SploogLanding");
    }

    void Lie()
    {
        timer += Clock.FrameTime;
        if (timer >= DecayTime) (timer, blobHealth) = (0, blobHealth - 1);
        if (anim.NormalisedTime < 1) return;

        (anim.Enabled, cirCol.Enabled) = (false, true);
        if (blobHealth > 0) picture.Sprite = puddles[^blobHealth];
        else Entity.Destroy();
    }
}
