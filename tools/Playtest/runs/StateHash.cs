using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Marrowclatch.Playtest;

/// <summary>A fingerprint of a run: two runs that have parted ways anywhere are all but sure to differ in it.</summary>
static class StateHash
{
    const int Bytes = 8;

    /// <summary>Takes a number from the rules' dice, so it is for a run that is over.</summary>
    public static string OfRun()
    {
        var (player, stats) = (Character.instance, Stats.instance);
        List<double> state =
        [
            Dice.Rules.Real(), UITimer.instance.Timer, stats.deaths, stats.damageTotal,
            player.Position.X, player.Position.Y, player.health, player.level, player.goopAmount, player.shellAmount,
        ];
        foreach (var enemy in Spawner.instance.currentenemies) state.AddRange(enemy.Position.X, enemy.Position.Y, enemy.health);
        return Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(state)))[..Bytes]);
    }
}
