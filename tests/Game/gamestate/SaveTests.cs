/*
 * Checks how the fields of TheMenu get into three save files and back, also when files are
 * missing, damaged, changed meanwhile or blocked. The files hold scrambled JSON records, so Read
 * and Write at the end unscramble and scramble them to let a test inspect or plant single keys.
 * Most tests set fields, then save, restart or return to the menu, and compare fields or files
 * afterwards. Planted files only matter once the game loads them, so Write has to come before the
 * Boot or ReturnToMenu that reads them.
 */
using System.Text.Json.Nodes;

namespace Marrowclatch.Tests;

public sealed class SaveTests : GameTest
{
    static readonly string[] FileNames = ["save.txt", "save1.txt", "save2.txt"];

    [Fact]
    public void Nothing_is_written_before_the_files_have_been_read()
    {
        // Empties the folder first, so that any save file found later was written after this Boot.
        Array.ForEach(Directory.GetFiles(DataFolder.Path), File.Delete);
        Boot(seconds: 0);
        var log = ListenToLog();

        TheMenu.Save();
        Seconds(0.2f);

        Assert.Contains("We tryed to save over the unloaded file", log);
        Assert.Empty(Directory.GetFiles(DataFolder.Path, "save*"));
        // Loading is still pending after 0.2 seconds and done after 0.3, when files with default
        // values appear.
        Seconds(0.1f);
        // The number of keys in each file, so adding or dropping a saved field means changing its
        // count here.
        Assert.Equal([42, 34, 46], FileNames.Select(name => Read(name).Count));
        Assert.Equal((1, true, true), (TheMenu.gunSelected, TheMenu.guns[0], TheMenu.windowedMode));
    }

    [Fact]
    public void Every_key_comes_back_from_its_own_field()
    {
        var changed = FileNames.ToDictionary(name => name, Read);
        foreach (var (name, record) in changed)
        {
            // ToList takes a copy of the pairs, because the record is changed during the loop. The
            // index gives neighbouring keys different values, so that two keys sharing or swapping
            // a field are noticed.
            foreach (var (index, (key, value)) in record.ToList().Index()) record[key] = OtherValue(key, value!, index);
            Write(name, record.ToJsonString());
        }

        Boot();

        foreach (var (name, record) in changed)
        {
            // The decibels follow from the sliders.
            var kept = record.Where(pair => !pair.Key.EndsWith("Vol", StringComparison.Ordinal));
            var saved = Read(name);
            Assert.All(kept, pair => Assert.Equal(pair.Value!.ToJsonString(), saved[pair.Key]!.ToJsonString()));
        }

        // Picks a value that loading will accept unchanged, so the special cases must stand before
        // the general ones. Fractions are index / 64, which a float holds exactly: index 16 gives
        // 0.25 and comes back as the same JSON text. Flags are turned round, except that those
        // with Altered in their key end up true.
        static JsonNode OtherValue(string key, JsonNode value, int index) => value switch
        {
            JsonObject => new JsonObject { ["r"] = index / 64f, ["g"] = 0.5f, ["b"] = 0.25f, ["a"] = 1 },
            JsonArray when key == "saveGuns" => new JsonArray(true, false, true, false, false, true),
            JsonArray => new JsonArray(3, 0, 7),
            _ when value.AsValue().TryGetValue<bool>(out var flag) => !flag || key.Contains("Altered"),
            _ when key.EndsWith("Add") || key.EndsWith("Level") || key.EndsWith("Strength") => index / 64f,
            _ when key is "saveBrightness" or "saveBloomAdjust" or "saveScreenShakeAmount" => index / 64f,
            _ when key is "saveSelectedGun" or "saveWindowedResSelected" or "saveCursorNum" => 3,
            _ when key == "saveCursorSizeSetting" => 2,
            _ when key == "upMultiplier" => value.DeepClone(),
            _ when key == "upCount" => 0,
            _ => index + 1,
        };
    }

    [Fact]
    public void Quitting_after_a_run_keeps_its_shells()
    {
        StartRun();
        TheMenu.shellCount = 120;
        ReturnToMenu();

        TheMenu.QuitGame();
        Assert.True(Host.QuitRequested);
        QuitAndRestart();

        Assert.Equal(120, TheMenu.shellCount);
    }

    [Fact]
    public void Saves_deleted_while_the_game_runs_come_back_at_quitting_and_their_spares_stay_as_they_were()
    {
        (TheMenu.shellCount, TheMenu.unlockedRiver, TheMenu.stepsTaken) = (120, true, 1234);
        // Writes the files and their .bak spares at once, so that the spares hold this progress
        // before the main files are deleted.
        TheMenu.SaveNow();
        var spares = FileNames.Select(name => File.ReadAllText(DataFolder[name + ".bak"])).ToArray();
        foreach (var name in FileNames) File.Delete(DataFolder[name]);

        QuitAndRestart();

        Assert.Equal((120, true, 1234), (TheMenu.shellCount, TheMenu.unlockedRiver, TheMenu.stepsTaken));
        // Quitting had no main file to copy from, so the spares must not have been replaced.
        Assert.Equal(spares, FileNames.Select(name => File.ReadAllText(DataFolder[name + ".bak"])));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Returning_to_the_menu_loses_no_unsaved_progress(bool filesChangedMeanwhile)
    {
        StartRun();
        (TheMenu.totalBugKills, TheMenu.unlockedRiver, TheMenu.shellCount) = (500, true, 70);
        TheMenu.Fields.Ref<bool>("death1Check") = true;
        // The planted files hold less progress than memory, plus two values the run never touched.
        if (filesChangedMeanwhile)
        {
            Write("save.txt", """{"shellAmount":1}""");
            Write("save1.txt", """{"saveWindowedMode":true,"saveAutoAimMobile":true}""");
            Write("save2.txt", """{"saveTotalBugKills":3,"saveBurgersEaten":9}""");
        }

        ReturnToMenu();

        // What changed in memory wins over the file: 500 kills stay although the file says 3, and
        // 70 shells although it says 1.
        Assert.Equal((500, true, 70), (TheMenu.totalBugKills, TheMenu.unlockedRiver, TheMenu.shellCount));
        Assert.True(TheMenu.Fields.Ref<bool>("death1Check"));
        // Fields left alone during the run take the file's values, so both sides are merged rather
        // than one replacing the other.
        Assert.Equal(filesChangedMeanwhile ? (true, 9) : (false, 0), (TheMenu.autoAimMobile, TheMenu.burgersEaten));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("no record")]
    public void Damaged_files_lose_nothing(string damage)
    {
        (TheMenu.shellCount, TheMenu.unlockedRiver, TheMenu.stepsTaken) = (77, true, 1234);
        // Leaves good spares behind, from which the damaged files can be restored.
        TheMenu.SaveNow();
        foreach (var path in FileNames.Select(name => DataFolder[name]))
        {
            // The last case unscrambles well and is valid JSON, but it is an array and not a
            // record, so checking the syntax alone would let it through.
            File.WriteAllText(path, damage switch
            {
                "empty" => "",
                "truncated" => File.ReadAllText(path)[..^6],
                "garbage" => "\0\u00ff what?",
                _ => Menu.Scramble("[1]"),
            });
        }

        Boot();

        Assert.Equal((77, true, 1234), (TheMenu.shellCount, TheMenu.unlockedRiver, TheMenu.stepsTaken));
        // One damaged copy per file is kept under another name instead of being overwritten.
        Assert.Equal(FileNames.Length, Directory.GetFiles(DataFolder.Path, "*.damaged*").Length);
    }

    [Fact]
    public void Values_out_of_range_are_brought_into_it()
    {
        // NaN and -Infinity are not standard JSON, yet they must not cost the rest of the record.
        // The list of guns has a number in second place and one entry too many: the number reads
        // as false and the seventh entry is dropped.
        Write("save.txt", """
            {"shellAmount":-5,"saveSelectedGun":99,"saveGuns":[true,1,true,true,true,true,true],"musicSliderLevel":0,
             "sfxSliderLevel":NaN,"musicVol":-Infinity,"savedMapInfestations":[12,-1],"SpdAdd":"much","unknown":1}
            """);
        Write("save1.txt", """
            {"saveWindowedMode":true,"saveWindowedResSelected":40,"saveCursorNum":-3,"saveScreenShakeAmount":0.2,
             "saveCursorColor":{"r":1,"a":0}}
            """);
        Write("save2.txt", """{"saveTotalBugKills":1e30,"saveTotalDeaths":-1}""");

        Boot();

        Assert.Equal((0, 6, 0f), (TheMenu.shellCount, TheMenu.gunSelected, TheMenu.SpeedAdd));
        Assert.Equal([true, false, true, true, true, true], TheMenu.guns);
        // 12 is cut to 7, -1 is raised to 0, and the missing third entry becomes 0.
        Assert.Equal([7, 0, 0], TheMenu.mapInfestationLevels);
        // The decibels are worked out again from the slider at 0, which gives silence, and the
        // slider that held NaN falls back to 0.5.
        Assert.Equal((Mixer.Silence, 0.5f), (MathF.Round(TheMenu.musicVol), TheMenu.sfxSliderLevel));
        Assert.Equal((0f, Color.Red, 0.5f), (TheMenu.cursorNum, TheMenu.cursorColor, TheMenu.screenShakeAmount));
        Assert.Equal(new Vector2(Display.DesktopWidth, Display.DesktopHeight), Display.Size);
        Assert.Equal((int.MaxValue, 0), (TheMenu.totalBugKills, TheMenu.totalDeathNumber));
        Assert.True(TheMenu.Shop(ShopStatType.Speed).UpAvailable);
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again_by_the_next_save()
    {
        var log = ListenToLog();
        // A folder with the name of the temporary file makes the write of save.txt fail, while the
        // other files can still be written.
        var obstacle = Directory.CreateDirectory(DataFolder["save.txt.tmp"]);
        (TheMenu.shellCount, TheMenu.stepsTaken) = (9, 4);

        TheMenu.Save();

        Assert.Contains(log, line => line.StartsWith("Could not write", StringComparison.Ordinal));
        Assert.DoesNotContain("Saved Game", log);
        Assert.Equal(4, (int)Read("save2.txt")["saveStepsTaken"]!);

        obstacle.Delete();
        Seconds(1);
        // No field has changed since the first try, so this works only if the failed file still
        // counts as unsaved.
        TheMenu.Save();

        Assert.Contains("Saved Game", log);
        Assert.Equal(9, (int)Read("save.txt")["shellAmount"]!);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_moving_slider_is_saved_when_it_comes_to_rest(bool byMouse, int savesWhileMoving)
    {
        var log = ListenToLog();
        // With the button held, all 60 calls to Save are put off. Without it, one save goes
        // through during the movement.
        InputFeed.Set(MouseButton.Left, byMouse);
        for (var notch = 1; notch <= 60; notch++)
        {
            Frames();
            TheMenu.overlayStrength = notch / 60f;
            TheMenu.Save();
        }

        Assert.Equal(savesWhileMoving, log.Count(line => line == "Saved Game"));
        InputFeed.Set(MouseButton.Left, false);
        Seconds(0.3f);
        // The last notch, 60 / 60, must be the value on disk and not one from midway.
        Assert.Equal(1, (float)Read("save1.txt")["saveOverlayStrength"]!);
    }

    /// <summary>
    /// Throws if the file is missing, cannot be unscrambled or holds anything but a JSON object,
    /// which fails the test.
    /// </summary>
    JsonObject Read(string name) => JsonNode.Parse(Menu.Unscramble(File.ReadAllText(DataFolder[name])))!.AsObject();

    void Write(string name, string json) => File.WriteAllText(DataFolder[name], Menu.Scramble(json));
}
