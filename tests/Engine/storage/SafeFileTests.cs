/*
 * Checks that SafeFile keeps a whole copy of the data through interrupted writes, damage and
 * locked files, and that stored settings gain the same protection. Tests work in a temporary
 * folder, break the file by hand, and read it through the Parse function, which decides what
 * counts as whole.
 */
namespace Marrowclatch.Tests;

public sealed class SafeFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    string FilePath => folder["save.txt"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_write_cut_off_at_any_step_leaves_the_old_state_or_the_new()
    {
        var found = new HashSet<string?>();
        for (var (cutAt, finished) = (0, false); !finished; cutAt++)
        {
            new SafeFile(FilePath).Write("<old>");
            var stepsLeft = cutAt;
            // The check sees the value before it is lowered, so cutAt 0 fails at the first pause,
            // 1 at the second, and so on. The loop ends with the first write that gets through, so
            // the number of steps need not be known.
            var file = new SafeFile(FilePath) { BetweenSteps = () => ArgumentOutOfRangeException.ThrowIfZero(stepsLeft--) };

            finished = Record.Exception(() => file.Write("<new>")) is null;

            found.Add(Read());
            // Damaging the main file as well forces the read to use the other copy. A null would
            // enter the set and fail the comparison.
            File.WriteAllText(FilePath, "damaged as well");
            found.Add(Read());
        }

        Assert.Equal(["<new>", "<old>"], found.Order());
    }

    [Fact]
    public void Every_damaged_file_is_kept_and_the_last_good_copy_takes_its_place()
    {
        string[] damages = ["", "<go", "garbage"];
        new SafeFile(FilePath).Write("<good>");
        foreach (var damage in damages)
        {
            File.WriteAllText(FilePath, damage);
            // The read also puts the good text back, so the next round again starts from a whole
            // file.
            Assert.Equal("<good>", Read());
        }

        Assert.Equal("<good>", File.ReadAllText(FilePath));
        Assert.Equal(damages, Directory.GetFiles(folder.Path, "*.damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_damaged_file_without_a_good_copy_counts_as_missing_and_is_kept()
    {
        File.WriteAllText(FilePath, "garbage");
        var file = new SafeFile(FilePath);

        Assert.Null(file.Read(Parse));
        Assert.True(file.Write("<fresh>"));
        Assert.Equal("garbage", File.ReadAllText(FilePath + ".damaged1"));
    }

    [Fact]
    public void A_file_that_could_not_be_opened_is_never_replaced()
    {
        File.WriteAllText(FilePath, "<precious>");
        var file = new SafeFile(FilePath);
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) Assert.Null(file.Read(Parse));

        // The lock is gone by now, but this instance remembers that it could not read the file and
        // refuses to write. A damaged file, in contrast, may be replaced because it is kept under
        // another name.
        Assert.False(file.Write("<defaults>"));
        Assert.Equal("<precious>", Read());
    }

    [Fact]
    public void Stored_settings_survive_a_restart_and_damage()
    {
        Restart();
        Assert.Equal(1, StoredSettings.Get("answer", 1));
        StoredSettings.Set("answer", 42);
        File.WriteAllText(folder["settings.json"], "{\"answ");

        Restart();
        Assert.Equal(42, StoredSettings.Get("answer", 1));

        void Restart()
        {
            Loop.Reset(seed: 1);
            Host.DataFolder = folder.Path;
        }
    }

    /// <summary>
    /// Null marks the text as damaged. The pattern needs both brackets, so "" and "&lt;go" fail.
    /// </summary>
    static string? Parse(string text) => text is ['<', .., '>'] ? text : null;

    /// <summary>
    /// A new instance for each read keeps anything remembered from an earlier one out of the
    /// result.
    /// </summary>
    string? Read() => new SafeFile(FilePath).Read(Parse);
}
