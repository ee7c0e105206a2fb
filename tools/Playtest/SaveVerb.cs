/*
 * Boots the windowless game on the given folder, runs it until the menu has loaded, changes the
 * menu's fields and has the menu save itself. The game's own code thus writes the file, and this
 * class needs no knowledge of its format.
 */
using System.CommandLine;

namespace Marrowclatch.Playtest;

/// <summary>Writes a saved game, for trying the real program on it with --data-dir.</summary>
static class SaveVerb
{
    const int Fortune = 20_000;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var full = new Option<bool>("--full") { Description = "Every map and character is on offer, with shells to buy it all" };
        var logs = new Option<bool>("--logs") { Description = "The option that writes logs to the desktop is on" };
        var command = new Command("save", "Writes a saved game into a data folder.") { folder, full, logs };
        command.SetAction(given => Write(given.GetRequiredValue(folder).FullName, given.GetValue(full), given.GetValue(logs)));
        return command;
    }

    public static void Write(string folder, bool full, bool logs)
    {
        GameHost.Boot(new BootOptions(folder, Seed: 1));
        // The fields below are touched only once load has left zero, after the frames that the
        // loop runs.
        var menu = Menu.sharedMenuAccess;
        while (menu.load == 0) GameHost.Frame(Clock.StepLength);

        // Set either way, so leaving out --logs turns the option off.
        menu.enableLogs = logs;
        if (full)
        {
            (menu.shellCount, menu.unlockedWarehouse, menu.unlockedRiver) = (Fortune, true, true);
            Array.Fill(menu.mapInfestationLevels, Menu.MaxInfectionLevel);
            foreach (var character in menu.characters) character.Enabled = true;
        }
        menu.SaveNow();
    }
}
