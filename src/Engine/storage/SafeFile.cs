using System.Text;

namespace Marrowclatch.Engine;

/// <summary>A text file of the player's that survives a crash during a write, and damage afterwards.</summary>
/// <remarks>
/// A write goes to a temporary file that is flushed and renamed into place; the same is then done for a spare copy.
/// Nothing here throws on a disk fault: it is logged, and the caller is told.
/// </remarks>
public sealed class SafeFile(string path)
{
    /// <summary>What the file is known to hold, so that an unchanged save costs no write.</summary>
    string? held;

    /// <summary>The file may hold something we have not seen, so it must not be replaced.</summary>
    bool unread;

    /// <summary>Called between the steps of a write, where the power could fail.</summary>
    internal Action? BetweenSteps;

    string SparePath => path + ".bak";

    /// <summary>Reads the file, or its last good copy if <paramref name="parse"/> rejects it by giving null.</summary>
    /// <returns>Null if there is nothing to read.</returns>
    public T? Read<T>(Func<string, T?> parse) where T : class
    {
        held = null;
        unread = false;
        try
        {
            if (!Path.Exists(path)) return null;

            var text = File.ReadAllText(path);
            if (parse(text) is not { } value) return Recover(parse);

            held = text;
            return value;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            unread = true;
            Log.Warning($"Could not open {path}, so it is left alone: {fault.Message}");
            return ReadSpareIfPossible(parse);
        }
    }

    /// <returns>Whether the file now holds the text.</returns>
    /// <remarks>An unchanged text is written again where the file has gone, or nothing would bring it back.</remarks>
    public bool Write(string text)
    {
        if (text == held && File.Exists(path)) return true;

        if (unread)
        {
            Log.Warning($"Did not write {path}: it could not be read, and may hold more than we know.");
            return false;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Replace(path, text);
            Replace(SparePath, text);
            held = text;
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            held = null;
            Log.Warning($"Could not write {path}: {fault.Message}");
            return false;
        }
    }

    static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    static void KeepDamaged(string damagedPath)
    {
        var number = 1;
        while (Path.Exists($"{damagedPath}.damaged{number}")) number++;

        File.Copy(damagedPath, $"{damagedPath}.damaged{number}");
        Log.Warning($"{damagedPath} is damaged and was set aside as {Path.GetFileName(damagedPath)}.damaged{number}.");
    }

    /// <summary>The damaged file stays in place until the good one replaces it, so a crash only repeats the rescue.</summary>
    T? Recover<T>(Func<string, T?> parse) where T : class
    {
        KeepDamaged(path);
        if (File.Exists(SparePath))
        {
            var text = File.ReadAllText(SparePath);
            if (parse(text) is { } value)
            {
                Log.Warning($"Loaded the last good copy of {path}.");
                Replace(path, text);
                held = text;
                return value;
            }

            KeepDamaged(SparePath);
        }

        Log.Warning($"There is no good copy of {path}; starting from the defaults.");
        File.Delete(path);
        return null;
    }

    T? ReadSpareIfPossible<T>(Func<string, T?> parse) where T : class
    {
        try
        {
            return parse(File.ReadAllText(SparePath));
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return null;
        }
    }

    void Replace(string target, string text)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            BetweenSteps?.Invoke();
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        BetweenSteps?.Invoke();
        File.Move(temporary, target, overwrite: true);
        BetweenSteps?.Invoke();
    }
}
