namespace Marrowclatch.Playtest;

/// <summary>The monkey's own dice, which leave the game's alone.</summary>
static class Odds
{
    public static bool Chance(this Random random, double share) => random.NextDouble() < share;

    public static T Pick<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];

    public static T Pick<T>(this Random random) where T : struct, Enum => random.Pick(Enum.GetValues<T>());
}
