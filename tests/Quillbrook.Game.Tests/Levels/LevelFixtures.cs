using System.Text.Json.Nodes;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Levels;

/// <summary>The shipped level document as text and as an editable tree, for building broken copies.</summary>
internal static class LevelFixtures
{
    public static string ShippedJson()
    {
        using var stream = typeof(LevelDocument).Assembly.GetManifestResourceStream(LevelDocument.ResourceName)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static JsonObject ShippedTree() => JsonNode.Parse(ShippedJson())!.AsObject();

    public static JsonArray LevelList(JsonObject root) => root["levels"]!.AsArray();

    public static JsonObject Level(JsonObject root, int index) => LevelList(root)[index]!.AsObject();

    /// <summary>Sets a level's start lengths and its targets (in <c>hairs</c> and the success state together).</summary>
    public static void SetHair(JsonObject level, int[] start, int[] target)
    {
        for (var r = 0; r < 3; r++)
        {
            level["start"]!["hairType"]![r]!["hairLength"] = start[r];
            level["hairs"]![r]!["hairLength"] = target[r];
            level["success"]!["hairType"]![r]!["hairLength"] = target[r];
        }
    }

    /// <summary>Sets a level's tools and the rows of each styling tool (one row list per tool after the first).</summary>
    public static void SetTools(JsonObject level, string[] tools, params string[][] rows)
    {
        level["tools"] = new JsonArray(tools.Select(t => (JsonNode)t).ToArray());
        level["tConfig"] = new JsonArray(tools.Skip(1).Select((t, j) => (JsonNode)new JsonObject
        {
            ["name"] = t,
            ["hairType"] = new JsonArray(rows[j].Select(r => (JsonNode)r).ToArray()),
        }).ToArray());
    }

    public static JsonArray Strings(params string[] values) => new(values.Select(v => (JsonNode)v).ToArray());
}
