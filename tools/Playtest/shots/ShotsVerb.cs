/*
 * Builds the shots command and runs the scripts it finds by reflection. Run gives each script its
 * own Sitting, whose save callback filters by name and writes the PNG; Play creates the script's
 * object, boots the game and calls the method. Exceptions and logged errors both end up in the
 * sitting's faults, which are printed after the script and decide the exit code.
 */
using System.CommandLine;
using System.Reflection;
using Marrowclatch.Desktop;

namespace Marrowclatch.Playtest;

/// <summary>Finds every class of <see cref="Shots"/>, and runs its scripts in front of the real renderer.</summary>
static class ShotsVerb
{
    const int English = (int)LanguageType.English;

    /// <summary>Where the pointer waits in a run, so that it does not hide the player in the middle of the picture.</summary>
    static readonly Vector2 PointerRest = new(560, 40);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var language = new Option<int>("--language") { Description = "1 to 15", DefaultValueFactory = _ => English };
        // The second argument of Range is a count, so the numbers run from English through as many
        // languages as there are.
        language.AcceptOnlyFromAmong([.. Enumerable.Range(English, TranslationTable.LanguageCount).Select(number => $"{number}")]);
        var only = new Option<string>("--only") { Description = "Only pictures whose names start so", HelpName = "PREFIX" };
        var command = new Command("shots", "Writes a 1280 x 720 PNG of every screen.") { folder, language, only };
        // Without --only the prefix is empty, which matches each name.
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(language), given.GetValue(only) ?? ""));
        return command;
    }

    /// <summary>
    /// Returns 0 only if at least one picture was written and no script had a fault, so a prefix
    /// that matches nothing also gives 1.
    /// </summary>
    static int Run(DirectoryInfo folder, int language, string prefix)
    {
        folder.Create();
        Driver.PointerRest = PointerRest;
        using var photographer = new Photographer();
        var (taken, failed) = (0, 0);
        // Tested both ways round, as the prefix may be shorter or longer than the area: "gi" and
        // "giant-blub" both select "giant-".
        foreach (var (area, script) in Scripts().Where(found => StartsWith(found.Area, prefix) || StartsWith(prefix, found.Area)))
        {
            using var sitting = new Sitting((LanguageType)language, (name, picture) =>
            {
                // The area test lets whole scripts through, so the single picture is checked here;
                // the unwanted ones are played but neither rendered nor written.
                if (!StartsWith(area + name, prefix)) return;

                var path = Path.Combine(folder.FullName, $"{area}{name}.png");
                Png.Write(path, photographer.Take(picture));
                Console.WriteLine(path);
                taken++;
            });
            // Looser than the test on saving: a script may ask about just the beginning of its
            // names, so "map1" passes when the prefix is "giant-map1-minute5".
            Play(script, sitting, name => StartsWith(area + name, prefix) || StartsWith(prefix, area + name));
            foreach (var fault in sitting.Faults.Distinct()) Console.Error.WriteLine($"{area}{script.Name}: {fault}");
            // Counts scripts, not faults, however many were logged.
            if (sitting.Faults.Count > 0) failed++;
        }
        Console.WriteLine($"{taken} pictures, {failed} scripts with faults");
        return taken > 0 && failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// GiantShots becomes the area "giant-". DeclaredOnly keeps out inherited methods, so each
    /// public method declared in a derived class is run and must take no parameters and return
    /// nothing.
    /// </summary>
    static IEnumerable<(string Area, MethodInfo Script)> Scripts() =>
        from type in typeof(Shots).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Shots)) && !type.IsAbstract
        orderby type.Name
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        select (type.Name.Replace(nameof(Shots), "").ToLowerInvariant() + "-", method);

    // One broken script should not cost the pictures of all the others.
    static void Play(MethodInfo script, Sitting sitting, Predicate<string> wants)
    {
        try
        {
            var shots = (Shots)Activator.CreateInstance(script.DeclaringType!)!;
            (shots.Sitting, shots.Wants) = (sitting, wants);
            sitting.Boot();
            // Called through a delegate, an exception arrives as itself; MethodInfo.Invoke would
            // by default wrap it in a TargetInvocationException.
            script.CreateDelegate<Action>(shots)();
        }
        catch (Exception exception)
        {
            sitting.Faults.Add(exception.ToString());
        }
    }

    static bool StartsWith(string text, string start) => text.StartsWith(start, StringComparison.OrdinalIgnoreCase);
}
