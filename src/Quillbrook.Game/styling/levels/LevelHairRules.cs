namespace Quillbrook.Game.Styling;

/// <summary>
/// The tool-phase rules of one level. The level manager hands out the length tool once, first,
/// and waits until every lock reaches its target; a styling tool ends when its rows are styled.
/// Data that breaks these would leave the player stuck in the tool phase, so it is refused at load.
/// </summary>
internal static class LevelHairRules
{
    public static void Check(int level, LevelConfig config, CharacterDefaultState start, CharacterDefaultState success)
    {
        CheckTools(level, config.tools);
        CheckToolConfigs(level, config);
        CheckLengthDirection(level, config, start);
        CheckSuccessLengths(level, config, success);
    }

    /// <summary>Whether a tool changes lock lengths (as opposed to styling them).</summary>
    public static bool IsLengthTool(TOOLS tool) => tool is TOOLS.Scissor or TOOLS.Grower;

    private static void CheckTools(int level, List<TOOLS> tools)
    {
        if (tools.Count == 0)
            throw new LevelDataException(level, "tools", "is empty; it must start with the length tool (Scissor or Grower)");
        if (!IsLengthTool(tools[0]))
            throw new LevelDataException(level, "tools[0]", $"is {tools[0]}; the first tool must be the length tool (Scissor or Grower)");
        for (var i = 1; i < tools.Count; i++)
        {
            if (IsLengthTool(tools[i]))
                throw new LevelDataException(level, $"tools[{i}]", $"is a second length tool ({tools[i]}); the length tool is handed out once, first");
            // A tool handed out again right after itself is hidden by its own parking; later repeats would only restyle.
            if (tools.IndexOf(tools[i]) < i)
                throw new LevelDataException(level, $"tools[{i}]", $"repeats {tools[i]}; each styling tool is handed out once");
        }
    }

    private static void CheckToolConfigs(int level, LevelConfig config)
    {
        var styling = config.tools.Count - 1;
        if (config.tConfig.Count != styling)
            throw new LevelDataException(level, "tConfig", $"has {config.tConfig.Count} {(config.tConfig.Count == 1 ? "entry" : "entries")}; it needs one per styling tool ({styling})");
        for (var j = 0; j < styling; j++)
        {
            var entry = config.tConfig[j];
            var tool = config.tools[j + 1];
            if (entry.name != tool)
                throw new LevelDataException(level, $"tConfig[{j}].name", $"is {entry.name} but tools[{j + 1}] is {tool}");
            if (entry.hairType.Count == 0)
                throw new LevelDataException(level, $"tConfig[{j}].hairType", "is empty; a styling tool needs at least one row");
            for (var r = 1; r < entry.hairType.Count; r++)
                if (entry.hairType.IndexOf(entry.hairType[r]) < r)
                    throw new LevelDataException(level, $"tConfig[{j}].hairType[{r}]", $"repeats {entry.hairType[r]}");
        }
    }

    /// <summary>
    /// Scissors only shorten and the grower only lengthens, so every row must move the tool's way.
    /// Rows already at their target are fine either way; a level where all are needs a styling tool,
    /// or its progress bar would have no step to fill.
    /// </summary>
    private static void CheckLengthDirection(int level, LevelConfig config, CharacterDefaultState start)
    {
        var tool = config.tools[0];
        var anyStep = false;
        foreach (var row in Enum.GetValues<HairType>())
        {
            var from = start.hairType[(int)row].hairLength;
            var to = config.hairs[(int)row].hairLength;
            anyStep |= from != to;
            if (tool == TOOLS.Scissor && to > from)
                throw new LevelDataException(level, "tools[0]", $"is Scissor but the {row} row must grow from {from} to {to}; only the Grower lengthens");
            if (tool == TOOLS.Grower && to < from)
                throw new LevelDataException(level, "tools[0]", $"is Grower but the {row} row must be cut from {from} to {to}; only the Scissor shortens");
        }
        if (!anyStep && config.tools.Count == 1)
            throw new LevelDataException(level, "tools", "holds only the length tool and every row already has its target length; the level has no hair work");
    }

    private static void CheckSuccessLengths(int level, LevelConfig config, CharacterDefaultState success)
    {
        for (var r = 0; r < config.hairs.Count; r++)
            if (success.hairType[r].hairLength != config.hairs[r].hairLength)
                throw new LevelDataException(level, $"success.hairType[{r}].hairLength",
                    $"is {success.hairType[r].hairLength} but the target hairs[{r}].hairLength is {config.hairs[r].hairLength}");
    }
}
