namespace Marrowclatch.Game;

/// <summary>Breathes out puffs of mist for a while, which linger where the player was.</summary>
public sealed class MistControl(Template mistChunk) : CastingWeapon(FirstCastTime, strictly: true)
{
    const float FirstCastTime = 8;
    const float PuffInterval = 0.1f;

    Pool<MistPuff> mistChunks = null!;
    float stayTime, invokeTimer;
    Vector2 lastPuff;

    public static MistControl instance => World.Need<MistControl>();

    protected override void OnStart() => mistChunks = new(mistChunk, size: 50, growBy: 10);

    protected override void Cast()
    {
        stayTime = holder.GetLifetime();
        Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_mist"));
        Repeat(Misting, every: PuffInterval);
    }

    void Misting()
    {
        mistChunks.Take().Release(Position, Position.DistanceTo(lastPuff));
        lastPuff = Position;
        if ((invokeTimer += PuffInterval) < stayTime) return;

        invokeTimer = 0;
        Cancel(Misting);
    }
}
