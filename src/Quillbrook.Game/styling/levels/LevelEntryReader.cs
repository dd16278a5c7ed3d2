namespace Quillbrook.Game.Styling;

/// <summary>
/// Turns one level object of the document into its records, checking each field's own shape:
/// names of tools, kinds and rows, whole numbers, three rows Top, Mid, Back with lengths 0..3.
/// Rules that tie fields together are the rule classes' concern.
/// </summary>
internal static class LevelEntryReader
{
    private static readonly string[] LevelFields = ["index", "tools", "items", "hairs", "tConfig", "start", "success"];
    private static readonly string[] ToolConfigFields = [nameof(ToolConfig.name), nameof(ToolConfig.hairType)];
    private static readonly string[] HairConfigFields = [nameof(HairConfig.hairType), nameof(HairConfig.hairLength)];

    private static readonly string[] StateFields =
    [
        nameof(CharacterDefaultState.hairType),
        .. ItemNumberField.All.Select(f => f.Name),
        nameof(CharacterDefaultState.HairColor),
    ];

    /// <summary>Reads the level at <paramref name="position"/> of the list; its index must equal its position.</summary>
    public static (LevelConfig Config, CharacterDefaultState Start, CharacterDefaultState Success) Read(LevelJsonReader level, int position)
    {
        level.OnlyFields(LevelFields);
        var index = level.Field("index");
        if (index.Int() != position)
            throw index.Fault($"is {index.Int()}; levels are listed in order, so this one must be {position}");

        var config = new LevelConfig
        {
            tools = level.Field("tools").List(t => t.Enum<TOOLS>()),
            items = level.Field("items").List(i => i.Enum<ACCESSORIES>()),
            hairs = ReadRows(level.Field("hairs")),
            tConfig = level.Field("tConfig").List(ReadToolConfig),
        };
        return (config, ReadState(level.Field("start")), ReadState(level.Field("success")));
    }

    private static ToolConfig ReadToolConfig(LevelJsonReader entry)
    {
        entry.OnlyFields(ToolConfigFields);
        return new ToolConfig
        {
            name = entry.Field(nameof(ToolConfig.name)).Enum<TOOLS>(),
            hairType = entry.Field(nameof(ToolConfig.hairType)).List(r => r.Enum<HairType>()),
        };
    }

    private static CharacterDefaultState ReadState(LevelJsonReader state)
    {
        state.OnlyFields(StateFields);
        var result = new CharacterDefaultState
        {
            hairType = ReadRows(state.Field(nameof(CharacterDefaultState.hairType))),
            HairColor = state.Field(nameof(CharacterDefaultState.HairColor)).Color(),
        };
        foreach (var number in ItemNumberField.All)
            number.Set(result, state.Field(number.Name).Int());
        return result;
    }

    /// <summary>Exactly one entry per row, in row order, each with a length the locks have.</summary>
    private static List<HairConfig> ReadRows(LevelJsonReader rows)
    {
        var result = rows.List(ReadRow);
        var expected = Enum.GetValues<HairType>();
        if (result.Count != expected.Length)
            throw rows.Fault($"has {result.Count} {(result.Count == 1 ? "row" : "rows")}; it needs {expected.Length}: {string.Join(", ", expected)}");
        for (var r = 0; r < expected.Length; r++)
            if (result[r].hairType != expected[r])
                throw rows.Item(r).Field(nameof(HairConfig.hairType)).Fault($"is {result[r].hairType}; row {r} must be {expected[r]}");
        return result;
    }

    private static HairConfig ReadRow(LevelJsonReader row)
    {
        row.OnlyFields(HairConfigFields);
        var length = row.Field(nameof(HairConfig.hairLength));
        var value = length.Int();
        if (value is < 0 or > HairConfig.MaxLength)
            throw length.Fault($"is {value}; lengths run from 0 to {HairConfig.MaxLength}");
        return new HairConfig { hairType = row.Field(nameof(HairConfig.hairType)).Enum<HairType>(), hairLength = value };
    }
}
