using Quillbrook.Engine.Core;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// The tables the copy looks are played on, kept after the 35 levels: look i is level
/// <see cref="IndexOf"/>(i). Look i takes level i's length work, item grids and start and target
/// items; its styling tools give way to the look's one tool, working every row they worked; the hair
/// has the look's colour from the start, so the colour grid is left out.
/// </summary>
public static class CopyLevels
{
    /// <summary>The level index of the first copy look; the levels played in order come before it.</summary>
    public const int FirstIndex = LevelDocument.LevelCount;

    private static readonly HairType[] Rows = [HairType.Top, HairType.Mid, HairType.Back];

    /// <summary>The level index copy look <paramref name="look"/> is played at.</summary>
    public static int IndexOf(int look) => look is >= 0 and < CopyLooks.Count ? FirstIndex + look : throw new ArgumentOutOfRangeException(nameof(look), look, "copy looks are 0..14");

    /// <summary>
    /// Gives <paramref name="manager"/> its own level lists: its first 35 levels followed by the fifteen
    /// copy tables, look <paramref name="look"/> with hair of <paramref name="hairColor"/> and every other
    /// look with the hair of the level it is made from.
    /// </summary>
    public static void Install(LevelManager manager, int look, Color hairColor)
    {
        _ = IndexOf(look);
        var levels = manager.levelData.Take(FirstIndex).ToList();
        var starts = manager.characterState.Take(FirstIndex).ToList();
        var targets = manager.successState.Take(FirstIndex).ToList();
        for (var i = 0; i < CopyLooks.Count; i++)
        {
            var hair = i == look ? hairColor : starts[i].HairColor;
            levels.Add(Config(CopyLooks.All[i], levels[i]));
            starts.Add(Dyed(starts[i], hair));
            targets.Add(Dyed(targets[i], hair));
        }
        manager.levelData = levels;
        manager.characterState = starts;
        manager.successState = targets;
    }

    /// <summary>The rows <paramref name="level"/>'s styling tools work, each once, top to back.</summary>
    public static IReadOnlyList<HairType> StyledRows(LevelConfig level) =>
        Rows.Where(row => level.tConfig.Any(tool => tool.hairType.Contains(row))).ToList();

    /// <summary>The table of <paramref name="look"/> made from <paramref name="level"/>.</summary>
    public static LevelConfig Config(CopyLook look, LevelConfig level)
    {
        var config = new LevelConfig
        {
            tools = [level.tools[0]],
            items = level.items.Where(kind => kind != ACCESSORIES.Color).ToList(),
            hairs = level.hairs.Select(Copy).ToList(),
        };
        if (look.StyleTool is { } tool && StyledRows(level) is { Count: > 0 } rows)
        {
            config.tools.Add(tool);
            config.tConfig.Add(new ToolConfig { name = tool, hairType = [.. rows] });
        }
        return config;
    }

    private static CharacterDefaultState Dyed(CharacterDefaultState state, Color hair)
    {
        var dyed = new CharacterDefaultState { hairType = state.hairType.Select(Copy).ToList(), HairColor = hair };
        foreach (var field in ItemNumberField.All) field.Set(dyed, field.Get(state));
        return dyed;
    }

    private static HairConfig Copy(HairConfig row) => new() { hairType = row.hairType, hairLength = row.hairLength };
}
