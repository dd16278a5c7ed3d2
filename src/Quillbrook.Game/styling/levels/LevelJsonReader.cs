using System.Text.Json;
using Quillbrook.Engine.Core;

namespace Quillbrook.Game.Styling;

/// <summary>
/// Reads one value of the level document and knows where it sits (level and field path), so every
/// complaint names both. Values must have exactly the expected JSON type; enums are written by name.
/// </summary>
internal readonly struct LevelJsonReader(JsonElement element, int? level, string path)
{
    /// <summary>A fault about this value.</summary>
    public LevelDataException Fault(string problem) => new(level, path, problem);

    /// <summary>Reads a required field of this object.</summary>
    public LevelJsonReader Field(string name)
    {
        var obj = Object();
        return obj.TryGetProperty(name, out var value)
            ? new LevelJsonReader(value, level, Join(name))
            : throw FaultAt(name, "is missing");
    }

    /// <summary>Reads a field of this object that may be left out.</summary>
    public LevelJsonReader? OptionalField(string name) =>
        Object().TryGetProperty(name, out var value) ? new LevelJsonReader(value, level, Join(name)) : null;

    /// <summary>Refuses fields other than the given ones, so a misspelt name is caught rather than ignored.</summary>
    public void OnlyFields(params string[] names)
    {
        foreach (var property in Object().EnumerateObject())
            if (!names.Contains(property.Name))
                throw FaultAt(property.Name, "is not a known field");
    }

    /// <summary>A whole number that fits an int.</summary>
    public int Int()
    {
        if (element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var value)) return value;
        throw Fault($"must be a whole number, not {Describe()}");
    }

    /// <summary>A JSON string.</summary>
    public string String() =>
        element.ValueKind == JsonValueKind.String ? element.GetString()! : throw Fault($"must be a text, not {Describe()}");

    /// <summary>An enum value written by its exact name.</summary>
    public T Enum<T>() where T : struct, Enum
    {
        var names = System.Enum.GetNames<T>();
        if (element.ValueKind == JsonValueKind.String && names.Contains(element.GetString()))
            return System.Enum.Parse<T>(element.GetString()!);
        throw Fault($"is {Describe()}; it must be one of {string.Join(", ", names)}");
    }

    /// <summary>A colour written "#RRGGBB".</summary>
    public Color Color()
    {
        var text = element.ValueKind == JsonValueKind.String ? element.GetString()! : "";
        if (text.Length == 7 && text[0] == '#' && text.Skip(1).All(char.IsAsciiHexDigit))
            return Engine.Core.Color.FromHex(text);
        throw Fault($"is {Describe()}; a colour is written \"#RRGGBB\"");
    }

    /// <summary>A JSON list, each element read by <paramref name="read"/> with its index in the path.</summary>
    public List<T> List<T>(Func<LevelJsonReader, T> read)
    {
        if (element.ValueKind != JsonValueKind.Array) throw Fault($"must be a list, not {Describe()}");
        var result = new List<T>();
        var i = 0;
        foreach (var item in element.EnumerateArray())
            result.Add(read(new LevelJsonReader(item, level, $"{path}[{i++}]")));
        return result;
    }

    /// <summary>Element <paramref name="index"/> of this list.</summary>
    public LevelJsonReader Item(int index) => new(element[index], level, $"{path}[{index}]");

    /// <summary>Reads this value as the start of a level: same element, the level's own field paths.</summary>
    public LevelJsonReader AsLevel(int index) => new(element, index, "");

    private LevelDataException FaultAt(string name, string problem) => new(level, Join(name), problem);

    private JsonElement Object() =>
        element.ValueKind == JsonValueKind.Object ? element : throw Fault($"must be an object, not {Describe()}");

    private string Describe() => element.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ when element.GetRawText() is { Length: > 40 } raw => raw[..40] + "…",
        _ => element.GetRawText(),
    };

    private string Join(string name) => path.Length == 0 ? name : $"{path}.{name}";
}
