using System.Reflection;
using System.Text.Json;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The 35 level definitions, read once at start from the JSON document shipped inside the game
/// (data/levels/levels.json) and checked whole before any level is played: a broken document stops
/// the load with one <see cref="LevelDataException"/> instead of failing somewhere in play.
/// </summary>
/// <remarks>
/// Document shape: <c>{"about": "...", "levels": [ {"index": 0, "tools": ["Scissor", "Brush"],
/// "items": ["Lipstick", "Dress"], "hairs": [{"hairType": "Top", "hairLength": 1}, ...],
/// "tConfig": [{"name": "Brush", "hairType": ["Top"]}], "start": {...}, "success": {...}}, ...]}</c>.
/// A state holds <c>hairType</c> (three rows like <c>hairs</c>), the twelve item numbers by field
/// name and <c>HairColor</c> as "#RRGGBB". Tools, kinds and rows are written by name.
///
/// The progression: levels 0 to 8 hand out one styling tool and open two to four grids; from
/// level 9 a second styling tool joins, from level 23 a third; the grids grow to eight by the
/// last levels. Even levels cut long hair, odd levels grow short hair; every styling tool and
/// item kind comes in early and returns, and hair colour, when asked for, is always the last grid.
/// </remarks>
public sealed class LevelDocument
{
    /// <summary>The number of levels the game plays (index 0 to 34).</summary>
    public const int LevelCount = 35;

    /// <summary>The document's file name, used in messages about it.</summary>
    public const string FileName = "levels.json";

    internal const string ResourceName = "Quillbrook.Game.data.levels.levels.json";

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private LevelDocument() { }

    /// <summary>The level configurations, by level index.</summary>
    public List<LevelConfig> levelData { get; } = [];

    /// <summary>The start states, by level index.</summary>
    public List<CharacterDefaultState> characterState { get; } = [];

    /// <summary>The success states (the reference looks), by level index.</summary>
    public List<CharacterDefaultState> successState { get; } = [];

    /// <summary>Reads and checks the document shipped inside the game.</summary>
    public static LevelDocument Load()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName)
            ?? throw new LevelDataException($"{FileName} is missing from the game's resources");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    /// <summary>Reads and checks a level document given as JSON text.</summary>
    public static LevelDocument Parse(string json)
    {
        using var parsed = ParseJson(json);
        var root = new LevelJsonReader(parsed.RootElement, null, "");
        root.OnlyFields("about", "levels");
        root.OptionalField("about")?.String();

        var levels = root.Field("levels");
        var entries = levels.List(entry => entry);
        if (entries.Count != LevelCount)
            throw levels.Fault($"holds {entries.Count} {(entries.Count == 1 ? "level" : "levels")}; the game plays exactly {LevelCount} (index 0 to {LevelCount - 1})");

        var document = new LevelDocument();
        for (var i = 0; i < entries.Count; i++)
        {
            var (config, start, success) = LevelEntryReader.Read(entries[i].AsLevel(i), i);
            LevelHairRules.Check(i, config, start, success);
            LevelItemRules.Check(i, config, start, success);
            document.levelData.Add(config);
            document.characterState.Add(start);
            document.successState.Add(success);
        }
        return document;
    }

    private static JsonDocument ParseJson(string json)
    {
        try
        {
            return JsonDocument.Parse(json, Strict);
        }
        catch (JsonException e)
        {
            var reason = e.Message.Split([" LineNumber:", " Path:"], StringSplitOptions.None)[0].TrimEnd(' ', '|');
            if (e.LineNumber is not { } line || e.BytePositionInLine is not { } position)
                throw new LevelDataException($"{FileName}: not valid JSON: {reason}", null, null, e);
            throw new LevelDataException(
                $"{FileName}: not valid JSON at line {line + 1}, position {position + 1}: {reason}", (int)line + 1, (int)position + 1, e);
        }
    }
}
