using System.CommandLine;
using System.Text.Json;

namespace Marrowclatch.Playtest;

/// <summary>Lets the bot play one run without a window, and prints how it went.</summary>
static class RunVerb
{
    /// <summary>Real seconds for which the clock may stand still before the run counts as stuck.</summary>
    const float Patience = 60;

    public static Command Create()
    {
        var map = RunOptions.Number("--map", 1, Menu.MapNames.Length);
        var character = RunOptions.Number("--character", 0, Cast.Members.Count - 1);
        var gun = RunOptions.Number("--gun", 1, GunKind.All.Count);
        var infestation = RunOptions.Number("--infestation", 0, Menu.MaxInfectionLevel);
        var fps = RunOptions.Number("--fps", 10, 1000, usual: Driver.FramesPerSecond);
        var shop = new Option<string>("--shop") { DefaultValueFactory = _ => "none" }.AcceptOnlyFromAmong("none", "full");
        var weapons = new Option<(WeaponKey, int)[]>("--weapon") { HelpName = "KEY:LEVEL", CustomParser = RunOptions.Weapons };
        var augments = new Option<string[]>("--augment") { HelpName = "NAME", Description = "Takes this augment at the start" };
        augments.AcceptOnlyFromAmong([.. AugmentTileData.All.Select(augment => augment.name)]);
        var bot = new Option<BotStyle>("--bot");
        var immortal = new Option<bool>("--immortal");
        var minutes = new Option<float?>("--minutes") { Description = "Stops the run at this time on its clock" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("run", "Plays a run with the bot, as fast as it can. The last line is JSON.")
        {
            map, character, gun, infestation, shop, weapons, augments, bot, immortal, minutes, fps, seed,
        };
        command.SetAction(given =>
        {
            var setup = new RunSetup(given.GetValue(map), given.GetValue(character), given.GetValue(gun),
                given.GetValue(infestation), given.GetValue(shop) == "full")
            { Weapons = given.GetValue(weapons) ?? [], Augments = given.GetValue(augments) ?? [] };
            using var run = new BotRun(setup, given.GetValue(bot), given.GetValue(immortal), given.GetValue(seed));
            Play(run, 1f / given.GetValue(fps), 60 * given.GetValue(minutes) ?? float.PositiveInfinity);
            return run.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }

    static void Play(BotRun run, float frameLength, float lastSecond)
    {
        var (stats, clock, player) = (Stats.instance, UITimer.instance, Character.instance);
        var (peakEnemies, peakObjects, stoodStill) = (0, 0, 0f);
        var firstLevelUp = 0.0;
        while (!stats.finishedDamageReport && clock.Timer < lastSecond && stoodStill < Patience)
        {
            var (minute, before) = (clock.minutes, clock.Timer);
            run.PrepareFrame();
            GameHost.Frame(frameLength);
            stoodStill = clock.Timer == before ? stoodStill + frameLength : 0;
            if (player.level == 1) firstLevelUp = clock.Timer;
            peakEnemies = Math.Max(peakEnemies, Spawner.instance.currentenemies.Count);
            peakObjects = Math.Max(peakObjects, World.EntityCount);
            if (clock.minutes == minute) continue;

            Console.WriteLine($"minute {clock.minutes}: level {player.level}, health {player.health:F0}, "
                + $"{stats.deaths} kills, {Spawner.instance.currentenemies.Count} bugs");
        }
        if (stoodStill >= Patience) run.Errors.Add($"The run's clock stood still for {Patience} s.");

        var damage = Arsenal.All.ToDictionary(weapon => weapon.Tally, weapon => stats[weapon.Key]);
        damage[nameof(stats.damageControllableGun)] = stats.damageControllableGun;
        damage[nameof(stats.damageTotal)] = stats.damageTotal;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            outcome = !stats.dead ? "stopped" : player.health <= 0 ? "died" : "survived",
            seconds = Math.Round(clock.Timer, 2),
            player.level,
            firstLevelUp = Math.Round(firstLevelUp, 2),
            kills = stats.deaths,
            shells = (int)player.shellAmount,
            Menu.sharedMenuAccess.burgersEaten,
            Menu.sharedMenuAccess.stepsTaken,
            damage,
            bosses = run.Bosses.Fights,
            run.Bosses.boxesOpened,
            boxesLeftLying = World.FindAll<BugBoxPickup>().Count(),
            peakEnemies,
            peakObjects,
            exceptions = run.Exceptions,
            errors = run.Errors,
            stateHash = StateHash.OfRun(),
        }));
    }
}
