/*
 * Ties a key of the save JSON to a field of NamedFields through two delegates. SaveFile goes
 * through its record in order, calling Write to serialise each field, or Read with the element
 * that Member finds for the key. The factories choose the converters, and Of and List bind them to
 * the field. Each converter checks the kind of an element before taking its value, so a missing or
 * mistyped one gives a fallback and not an exception.
 */
using System.Text.Json;

namespace Marrowclatch.Game;

/// <summary>One key of a save record: how its named field is written, and how what the file holds is made fit for it.</summary>
/// <param name="Read">Is given an undefined element when the file lacks the key.</param>
sealed record SavedField(string Key, Action<Utf8JsonWriter, NamedFields> Write, Action<JsonElement, NamedFields> Read)
{
    public static SavedField Flag(string key, string name, bool initial = false) =>
        Of<bool>(key, name, WriteFlag, (saved, _) => ToFlag(saved, initial));

    /// <summary>A flag that play only ever sets. Reading an older file never takes it back.</summary>
    public static SavedField Milestone(string key, string name) =>
        Of<bool>(key, name, WriteFlag, (saved, current) => current || ToFlag(saved));

    /// <summary>
    /// A missing key sets the field to 0; it does not keep the current value.
    /// </summary>
    public static SavedField Whole(string key, string name, int max = int.MaxValue) =>
        Of<int>(key, name, WriteWhole, (saved, _) => ToWhole(saved, max));

    /// <summary>A count that play only ever raises. Reading an older file never lowers it.</summary>
    public static SavedField Total(string key, string name) =>
        Of<int>(key, name, WriteWhole, (saved, current) => Math.Max(current, ToWhole(saved, int.MaxValue)));

    /// <summary>
    /// The fallback is used as given, without being clamped to min and max.
    /// </summary>
    public static SavedField Real(string key, string name, float min, float max, float fallback = 0) =>
        Of<float>(key, name, WriteReal, (saved, _) => (float)ToNumber(saved, min, max, fallback));

    public static SavedField Colour(string key, string name) => Of<Color>(key, name, WriteColour, (saved, _) =>
        new Color(Channel(saved, "r"), Channel(saved, "g"), Channel(saved, "b"), Channel(saved, "a")));

    public static SavedField Flags(string key, string name) => List(key, name, WriteFlag, saved => ToFlag(saved));

    public static SavedField Wholes(string key, string name, int max) =>
        List(key, name, WriteWhole, saved => ToWhole(saved, max));

    /// <summary>
    /// TryGetProperty throws on anything but an object, so the kind is tested first. The default
    /// element has the kind Undefined, which the converters treat as a value of the wrong kind.
    /// </summary>
    public static JsonElement Member(JsonElement record, string key) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(key, out var value) ? value : default;

    /// <summary>
    /// The name is looked up at each read or write, and T must be the exact type it was added with,
    /// or Ref throws. The reader also gets the current value, which Milestone and Total merge with
    /// the saved one.
    /// </summary>
    static SavedField Of<T>(string key, string name, Action<Utf8JsonWriter, T> write, Func<JsonElement, T, T> read) => new(
        key,
        (json, fields) => write(json, fields.Ref<T>(name)),
        (saved, fields) => fields.Ref<T>(name) = read(saved, fields.Ref<T>(name)));

    /// <summary>The field's array keeps its length, and is filled as far as both reach.</summary>
    static SavedField List<T>(string key, string name, Action<Utf8JsonWriter, T> write, Func<JsonElement, T> read) => Of<T[]>(
        key,
        name,
        (json, items) =>
        {
            json.WriteStartArray();
            foreach (var item in items) write(json, item);
            json.WriteEndArray();
        },
        (saved, items) =>
        {
            // With five saved items and an array of three, three are read; with two saved, the
            // third item keeps its value. Anything but an array leaves all items alone.
            var count = saved.ValueKind == JsonValueKind.Array ? Math.Min(saved.GetArrayLength(), items.Length) : 0;
            for (var index = 0; index < count; index++) items[index] = read(saved[index]);
            return items;
        });

    static void WriteFlag(Utf8JsonWriter json, bool value) => json.WriteBooleanValue(value);

    static void WriteWhole(Utf8JsonWriter json, int value) => json.WriteNumberValue(value);

    static void WriteReal(Utf8JsonWriter json, float value)
    {
        // The JSON writer throws on NaN and infinity. The null written instead is read back as the
        // fallback.
        if (float.IsFinite(value)) json.WriteNumberValue(value);
        else json.WriteNullValue();
    }

    static void WriteColour(Utf8JsonWriter json, Color colour)
    {
        json.WriteStartObject();
        foreach (var (key, value) in new[] { ("r", colour.R), ("g", colour.G), ("b", colour.B), ("a", colour.A) })
        {
            json.WritePropertyName(key);
            WriteReal(json, value);
        }

        json.WriteEndObject();
    }

    static bool ToFlag(JsonElement saved, bool fallback = false) =>
        saved.ValueKind is JsonValueKind.True or JsonValueKind.False ? saved.GetBoolean() : fallback;

    /// <summary>
    /// Clamping comes before the cast, so a huge number becomes max and does not overflow; -4
    /// becomes 0, and 2.9 is cut to 2.
    /// </summary>
    static int ToWhole(JsonElement saved, int max) => (int)ToNumber(saved, 0, max, 0);

    static float Channel(JsonElement colour, string key) => (float)ToNumber(Member(colour, key), 0, 1, 0);

    static double ToNumber(JsonElement saved, double min, double max, double fallback) =>
        saved.ValueKind == JsonValueKind.Number && saved.TryGetDouble(out var value) ? Math.Clamp(value, min, max) : fallback;
}
