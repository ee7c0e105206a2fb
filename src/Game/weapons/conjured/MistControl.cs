namespace Marrowclatch.Game;

/// <summary>Breathes out puffs of mist for a while, which linger where the player was.</summary>
public sealed class MistControl(Template mistChunk) : CastingWeapon(FirstCastTime, strictly: true)
{
    const float FirstCastTime = 8;
    const float PuffInterval = 0.1f;
    const int FirstChunks = 50, MoreChunks = 10;

    readonly Pool<MistPuff> mistChunks = new(mistChunk, size: 0, growBy: MoreChunks);
    float stayTime, invokeTimer;
    Vector2 lastPuff;

    public static MistControl instance => World.Need<MistControl>();

    /// <summary>Adds puffs to the pool, switched off.</summary>
    public void SpawnMistChunks(int amount) => mistChunks.Grow(amount);

    /// <summary>A free puff; when all are out, the pool grows by ten.</summary>
    public MistPuff UseMist() => mistChunks.Take();

    protected override void OnStart() => SpawnMistChunks(FirstChunks);

    protected override void Levels()
    {
        base.Levels();
        stayTime = holder.GetLifetime();
    }

    protected override void Cast()
    {
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_mist"));
        Repeat(Misting, every: PuffInterval);
    }

    void Misting()
    {
        UseMist().Release(Position, Position.DistanceTo(lastPuff));
        lastPuff = Position;
        if ((invokeTimer += PuffInterval) < stayTime) return;

        invokeTimer = 0;
        Cancel(Misting);
    }
}
