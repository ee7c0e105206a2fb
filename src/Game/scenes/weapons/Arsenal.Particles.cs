/*
 * Makes a new emitter at each call, so no two entities share one.
 */
namespace Marrowclatch.Game;

// Particles that several weapons give off.
public static partial class Arsenal
{
    /// <summary>The trail that flying food leaves.</summary>
    static ParticleEmitter Crumbs(char color) => new()
    {
        RatePerUnit = 3,
        Radius = 0.25f,
        Speed = (0, 1),
        Life = (0.2f, 0.4f),
        Size = (1, 2),
        Gravity = 4,
        StartColor = Palette.Of(color),
    };

    /// <summary>
    /// Negative gravity lets embers rise where crumbs fall, and the last colour has an alpha of 0,
    /// so that they fade out instead of vanishing.
    /// </summary>
    static ParticleEmitter Embers(float rate, float radius) => new()
    {
        Rate = rate,
        Radius = radius,
        Speed = (0.5f, 2.5f),
        Life = (0.25f, 0.5f),
        Size = (1.5f, 2.5f),
        Gravity = -6,
        ColorOverLife = [Palette.Of('i'), Palette.Of('Y'), Palette.Of('O'), Palette.Of('R').WithAlpha(0)],
    };
}
