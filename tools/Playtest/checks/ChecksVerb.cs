/*
 * Runs the picture and device checks one after another and turns the outcome into the exit code: 0
 * when all pass, otherwise 1. A check reports a mismatch by throwing through Expect; Passes
 * collects that message, along with whatever Log.Failed brings while the check runs, and a single
 * fault of either kind fails the check. Passes also resets the engine before each check.
 */
using System.CommandLine;
using Marrowclatch.Desktop;

namespace Marrowclatch.Playtest;

/// <summary>The tests that need OpenGL and SDL, which <c>dotnet test</c> must be able to do without.</summary>
static class ChecksVerb
{
    public static Command Create()
    {
        var command = new Command("checks", "Checks the renderer's pixels and the input devices, without a display.");
        command.SetAction(_ => Run());
        return command;
    }

    public static void Expect<T>(T expected, T actual, string what)
    {
        // Tuples compare by value here, so one call can check several readings at once.
        if (!Equals(expected, actual)) throw new InvalidOperationException($"{what}: expected {expected}, found {actual}");
    }

    static int Run()
    {
        using var photographer = new Photographer();
        Action[] checks = [.. new PictureChecks(photographer).All, .. DeviceChecks.All];
        var passed = checks.Count(Passes);
        Console.WriteLine($"{passed} passed, {checks.Length - passed} failed");
        return passed == checks.Length ? 0 : 1;
    }

    static bool Passes(Action check)
    {
        Loop.Reset(seed: 1);
        var faults = new List<string>();
        Log.Failed += (_, message) => faults.Add(message);
        // Only the type that Expect throws is caught: any other exception ends the whole run.
        try
        {
            check();
        }
        catch (InvalidOperationException failure)
        {
            faults.Add(failure.Message);
        }
        Console.WriteLine(faults.Count == 0 ? $"ok      {check.Method.Name}" : $"FAILED  {check.Method.Name}: {faults[0]}");
        return faults.Count == 0;
    }
}
