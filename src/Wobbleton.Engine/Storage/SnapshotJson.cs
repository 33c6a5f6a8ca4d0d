/*
 * Turns a snapshot into indented JSON bytes and back, one section for each type of value. SaveFile
 * puts the bytes on disk and takes a null from Read as damage, moving that file aside. Section
 * names must match between Write and Read, since a missing section rejects the whole save.
 */
using System.Text.Json;

namespace Wobbleton.Engine;

/// <summary>The text form of a save: <c>{"ints": {...}, "floats": {...}, "strings": {...}}</c>.</summary>
internal static class SnapshotJson
{
    public static byte[] Write(Snapshot snapshot)
    {
        using var bytes = new MemoryStream();
        // The writer buffers, so it must be disposed before the bytes are taken.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection(json, "ints", snapshot.Ints, json.WriteNumber);
            // WriteNumber throws on NaN and infinity; they are saved as 0 and the largest float of
            // that sign.
            WriteSection(json, "floats", snapshot.Floats, (key, value) => json.WriteNumber(key, Finite(value)));
            WriteSection(json, "strings", snapshot.Strings, json.WriteString);
            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>The snapshot, or none if the text is damaged or of another shape.</summary>
    public static Snapshot? Read(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            return new(
                ReadSection(json, "ints", value => value.GetInt32()),
                ReadSection(json, "floats", value => Finite(value.GetSingle())),
                ReadSection(json, "strings", value => value.GetString() ?? throw new FormatException()));
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            // Reached by broken text, a missing section, a value of the wrong kind, a number such
            // as 2.5 among the ints, or a name given twice in a section.
            return null;
        }
    }

    /// <summary>JSON has no infinity, and one such value must not cost the whole save.</summary>
    private static float Finite(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);

    private static void WriteSection<T>(Utf8JsonWriter json, string name, Dictionary<string, T> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
            write(key, value);
        json.WriteEndObject();
    }

    /// <summary>
    /// ToDictionary reads every value at once, which it must, as the document is disposed when Read
    /// returns.
    /// </summary>
    private static Dictionary<string, T> ReadSection<T>(JsonDocument json, string name, Func<JsonElement, T> read) =>
        json.RootElement.GetProperty(name).EnumerateObject().ToDictionary(member => member.Name, member => read(member.Value));
}
