using System.Text.Json;

namespace Marrowclatch.Engine;

/// <summary>Whole numbers kept by name from one start of the program to the next, in the data folder.</summary>
public static class StoredSettings
{
    const string FileName = "settings.json";

    static SafeFile? file;
    static Dictionary<string, int> values = [];

    public static int Get(string key, int fallback)
    {
        Open();
        return values.GetValueOrDefault(key, fallback);
    }

    /// <summary>Writes at once. If that fails the value still holds, and goes out with the next one.</summary>
    public static void Set(string key, int value)
    {
        var target = Open();
        values[key] = value;
        target.Write(JsonSerializer.Serialize(values));
    }

    public static void Reset() => file = null;

    static SafeFile Open()
    {
        if (file is not null) return file;

        file = new SafeFile(Path.Combine(Host.DataFolder, FileName));
        values = file.Read(Parse) ?? [];
        return file;
    }

    static Dictionary<string, int>? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
