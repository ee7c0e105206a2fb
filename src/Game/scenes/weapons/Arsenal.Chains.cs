/*
 * Makes four chain templates, one for each quarter turn, and hands them to HotChain, each paired
 * with an offset of 2.5 units in its own direction.
 */
namespace Marrowclatch.Game;

public static partial class Arsenal
{
    public const float ChainImpactTime = 0.21f;

    const float ChainSlamLength = 0.56f, ChainCoolTime = 0.42f;
    const float ChainDistance = 2.5f;

    /// <summary>
    /// The box hurts from 0.21 to 0.42 seconds of the 0.56 that the slam lasts.
    /// </summary>
    static Animation ChainSlam => field ??= new Animation("Slam", ChainSlamLength)
        .On("Links").Frames(Sprites.Frames("weapon_chains"))
        .Enable<BoxCollider>((0, false), (ChainImpactTime, true), (ChainCoolTime, false));

    static void BuildChains(Entity weapon) => weapon.Add(new HotChain([Chain(0), Chain(90), Chain(180), Chain(270)]));

    static (Template, Vector2) Chain(float direction)
    {
        var chain = new Template("Hot Chain", root =>
        {
            var links = root.AddChild("Links");
            links.LocalRotation = direction;
            // Turned by 180 degrees the picture would hang upside down, so it is flipped back.
            links.Show("weapon_chains", DrawLayer.Effects).FlipY = direction == 180;
            links.Hurts(WeaponName.Chains, new BoxCollider { Size = new Vector2(4, 1), Enabled = false });
            root.Add(new Animator(ChainSlam));
        });
        return (chain, Maths.Direction(direction) * ChainDistance);
    }
}
