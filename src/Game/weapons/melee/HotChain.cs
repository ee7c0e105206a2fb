namespace Marrowclatch.Game;

/// <summary>Slams red-hot chains on the ground around the player.</summary>
public sealed class HotChain((Template Chain, Vector2 Offset)[] chains) : EagerWeapon(NoWait)
{
    /// <summary>The chains of the running slam that have not yet played through.</summary>
    readonly List<Animator> anims = [];

    protected override void Act()
    {
        // The cooldown counts from the start of a slam, but never cuts one short.
        if (anims.Count > 0) timer += Clock.FrameTime;
        else if (IsDue(period, strictly: true)) Slam();

        for (var i = anims.Count - 1; i >= 0; i--)
        {
            if (anims[i].NormalisedTime < 1) continue;

            anims[i].Entity.Destroy();
            anims.RemoveAt(i);
        }
    }

    protected override void OnSwitchOff()
    {
        foreach (var anim in anims) anim.OrNull()?.Entity.Destroy();
        anims.Clear();
    }

    void Slam()
    {
        foreach (var (template, offset) in chains)
        {
            var chain = template.Spawn(Position + offset, Entity.Rotation);
            chain.LocalScale *= SizeBuff;
            anims.Add(chain.Need<Animator>());
        }
        After(Arsenal.ChainImpactTime, Clang);
    }

    static void Clang() => Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_chains"));
}
