using Quillbrook.Engine.Core;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The one "level" behind free styling: every tool and every item grid, no order to follow and no
/// look to match. The client arrives with middle-length hair in the colour chosen with her, so the
/// scissors and the grower both have work to do, and in the first dress.
/// </summary>
public static class FreeStyleLevel
{
    /// <summary>The length every row of locks starts at.</summary>
    public const int StartLength = 2;

    /// <summary>A level record offering all tools and all item kinds, with no target lengths set yet.</summary>
    public static LevelConfig Config() => new()
    {
        tools = [.. Enum.GetValues<TOOLS>()],
        items = [.. Enum.GetValues<ACCESSORIES>()],
        hairs = Rows(StartLength),
    };

    /// <summary>The client's arrival: middle-length hair in <paramref name="hairColor"/>, the first dress and a bare face.</summary>
    public static CharacterDefaultState Arrival(Color hairColor) => new()
    {
        hairType = Rows(StartLength),
        dressNumber = 1,
        HairColor = hairColor,
    };

    /// <summary>Target <paramref name="length"/> for each of the three rows.</summary>
    public static List<HairConfig> Rows(int length) =>
        [.. Enum.GetValues<HairType>().Select(row => new HairConfig { hairType = row, hairLength = length })];
}
