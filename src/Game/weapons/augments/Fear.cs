namespace Marrowclatch.Game;

/// <summary>A cloud that puts to flight the bugs that it covers, and is gone after its first touch.</summary>
public sealed class Fear : Component
{
    public float statusTime;

    bool destroy;

    protected override void OnTouch(in Contact contact)
    {
        destroy = true;
        if (contact.HostileBug() is { } enemy) (enemy.feared, enemy.passiveTimer) = (true, statusTime);
    }

    protected override void OnFrame()
    {
        if (destroy) Entity.Destroy();
    }
}
