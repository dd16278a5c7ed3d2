/*
 * Converts the settings map to indented UTF-8 JSON and back, holding no state between calls.
 * Serialize sorts the entries and passes over them once per value type, while Parse checks the
 * format number and then fills one map from the three sections in turn. Both directions share the
 * section names, so a type added to one side needs its counterpart on the other. Parse accepts a
 * document whole or throws, which lets SettingsFileLoader fall back to the previous copy instead
 * of using half-read values.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillbrook.Engine.Storage;

/// <summary>
/// The JSON form of the settings: one section per value type, so a value reads back as the type it
/// was written with. Floats that JSON cannot hold as numbers (NaN, infinities) are written as their names.
/// <code>{ "format": 1, "int": { "GemsPref": 12 }, "float": { "FillVal": 0.25 }, "string": { "StartHour": "…" } }</code>
/// </summary>
internal static class SettingsDocument
{
    /// <summary>
    /// Parse accepts this number only. After a change, SettingsFileLoader would treat files holding
    /// the old number as damaged and move them aside.
    /// </summary>
    public const int Format = 1;

    private const string IntSection = "int";
    private const string FloatSection = "float";
    private const string StringSection = "string";

    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    public static byte[] Serialize(IReadOnlyDictionary<string, object> values)
    {
        // Dictionary order is not guaranteed; ordinal sorting gives equal settings the same key
        // order in each save.
        var sorted = values.OrderBy(v => v.Key, StringComparer.Ordinal).ToArray();
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, since disposing flushes its last
        // bytes into the stream.
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("format", Format);
            WriteSection<int>(writer, IntSection, sorted, (w, v) => w.WriteNumberValue(v));
            WriteSection<float>(writer, FloatSection, sorted, WriteFloat);
            WriteSection<string>(writer, StringSection, sorted, (w, v) => w.WriteStringValue(v));
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Reads a whole document; throws <see cref="FormatException"/> on anything this class would not write.</summary>
    public static Dictionary<string, object> Parse(ReadOnlyMemory<byte> json)
    {
        try
        {
            // The elements die with the document, but the map holds only boxed numbers and
            // strings, so it outlives the disposal.
            using var document = JsonDocument.Parse(json);
            return ReadDocument(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON ({e.Message})", e);
        }
        catch (InvalidOperationException e)
        {
            // Text the reader cannot turn into a string, such as a lone surrogate escape.
            throw new FormatException($"unreadable text ({e.Message})", e);
        }
    }

    private static Dictionary<string, object> ReadDocument(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
        // TryGetInt32 throws InvalidOperationException on a non-number such as "1" in quotes;
        // Parse turns that into a FormatException too.
        if (!root.TryGetProperty("format", out var format) || !format.TryGetInt32(out var version) || version != Format)
            throw new FormatException("unknown or missing format number");

        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        ReadSection(root, IntSection, values, ReadInt);
        ReadSection(root, FloatSection, values, ReadFloat);
        ReadSection(root, StringSection, values, ReadString);
        return values;
    }

    /// <summary>
    /// Writes the section even when no value has type T, because ReadSection rejects a document
    /// that lacks it.
    /// </summary>
    private static void WriteSection<T>(Utf8JsonWriter writer, string name, KeyValuePair<string, object>[] values,
        Action<Utf8JsonWriter, T> writeValue)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value is not T typed) continue;
            writer.WritePropertyName(key);
            writeValue(writer, typed);
        }
        writer.WriteEndObject();
    }

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    private static void ReadSection(JsonElement root, string name, Dictionary<string, object> values,
        Func<JsonElement, object?> readValue)
    {
        if (!root.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
            throw new FormatException($"the \"{name}\" section is missing");
        foreach (var entry in section.EnumerateObject())
        {
            var value = readValue(entry.Value)
                ?? throw new FormatException($"the {name} value of \"{entry.Name}\" cannot be read");
            // The three sections fill the same map, so a key found under both "int" and "string"
            // fails here as well, keeping one type per key.
            if (!values.TryAdd(entry.Name, value))
                throw new FormatException($"the key \"{entry.Name}\" appears twice");
        }
    }

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on non-numbers; 1.5 or 3000000000 gives
    /// null, which ReadSection reports with the key.
    /// </summary>
    private static object? ReadInt(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var value) ? value : null;

    /// <summary>
    /// Reverses WriteFloat. A number beyond float range, such as 1e39, can parse as infinity, so
    /// the finite check refuses it; infinities count only when spelled as names.
    /// </summary>
    private static object? ReadFloat(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetSingle(out var value) && float.IsFinite(value) => value,
        JsonValueKind.String => element.GetString() switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => null,
        },
        _ => null,
    };

    private static object? ReadString(JsonElement element) =>
        element.ValueKind == JsonValueKind.String ? element.GetString() : null;
}
