using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Marrowclatch.Game;

/// <summary>One of the three save files: a record of named fields, kept as scrambled JSON.</summary>
sealed partial class SaveFile(string fileName, SavedField[] record, NamedFields fields)
{
    readonly SafeFile file = new(Path.Combine(Host.DataFolder, fileName));

    /// <summary>What the file held when it was last read or written.</summary>
    string? knownJson;

    /// <summary>Copies the file into the fields, unless it has nothing new to say: they may have moved on since.</summary>
    /// <returns>Whether the fields were set.</returns>
    public bool Read()
    {
        if (file.Read(Decode) is not { } json || json == knownJson) return false;

        knownJson = json;
        using var document = JsonDocument.Parse(json);
        foreach (var saved in record) saved.Read(SavedField.Member(document.RootElement, saved.Key), fields);
        return true;
    }

    /// <returns>Whether the file now holds the fields.</returns>
    public bool Write()
    {
        var json = Serialise();
        if (!file.Write(Menu.Scramble(json))) return false;

        knownJson = json;
        return true;
    }

    /// <returns>The JSON of a record, or null for a damaged file.</returns>
    static string? Decode(string fileText)
    {
        try
        {
            var json = NotANumber().Replace(Menu.Unscramble(fileText), "null");
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object ? json : null;
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            return null;
        }
    }

    // Not JSON, but one such value should cost its own field and not the whole file.
    [GeneratedRegex(@"(?<=:\s*)-?(NaN|Infinity)\b")]
    private static partial Regex NotANumber();

    string Serialise()
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes);
        json.WriteStartObject();
        foreach (var saved in record)
        {
            json.WritePropertyName(saved.Key);
            saved.Write(json, fields);
        }

        json.WriteEndObject();
        json.Flush();
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }
}
