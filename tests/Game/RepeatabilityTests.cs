/*
 * Plays the same half minute twice from one seed, once unseen and once with drawing and effect
 * rolls mixed in, and compares the end positions exactly.
 */
namespace Marrowclatch.Tests;

public sealed class RepeatabilityTests : GameTest
{
    [Theory]
    [InlineData("The Field")]
    [InlineData("The River")]
    public void The_same_seed_and_input_give_the_same_run_whatever_is_seen_and_heard(string map) =>
        Assert.Equal(Play(map, watched: false), Play(map, watched: true));

    /// <returns>Where every bug and the player stand after half a minute, and the rules' next roll.</returns>
    List<Vector2> Play(string map, bool watched)
    {
        // Starts afresh, so that both plays begin with the same seed.
        Boot(seed: 7);
        StartRun(map);
        InputFeed.Set(Key.D, true);
        InputFeed.Set(MouseButton.Left, true);
        for (var frame = 0; frame < 1800; frame++)
        {
            Frames();
            if (!watched || frame % 10 != 0) continue;

            // Drawing and the effects' dice must leave the rules' dice alone. The final roll
            // returned below would differ if either had used up a number.
            GameHost.Draw();
            Dice.Effects.Real();
        }

        var bugs = World.FindAll<Enemy>();
        Assert.NotEmpty(bugs);
        return [.. bugs.Select(bug => bug.Position), Character.instance.Position, Dice.Rules.Direction()];
    }
}
