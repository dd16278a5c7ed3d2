using Quillbrook.Engine.Diagnostics;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// The score of a finished level: how many scored entries the level's item list holds, how many of the
/// required kinds the player matched, the share 0..1 the results bar fills to, and the stars it earns.
/// </summary>
public sealed class LevelScore
{
    /// <summary>A skipped level's score never rises above this.</summary>
    public const float SkippedCeiling = 0.8f;

    /// <summary>Below this share a level played through still shows <see cref="PlayedFloor"/>.</summary>
    public const float PlayedFloorBelow = 0.1f;

    /// <summary>The least a level played through without skipping shows.</summary>
    public const float PlayedFloor = 0.2f;

    private LevelScore(float totalVal, float calculatedVal, float val, bool[] required)
    {
        TotalVal = totalVal;
        CalculatedVal = calculatedVal;
        Val = val;
        Required = required;
    }

    /// <summary>Scored entries in the level's item list; hair colour adds nothing.</summary>
    public float TotalVal { get; }

    /// <summary>Required kinds the player matched, each counted once.</summary>
    public float CalculatedVal { get; }

    /// <summary>The share the bar fills to, 0..1.</summary>
    public float Val { get; }

    /// <summary>Whether the level asks for each scored kind, by row of <see cref="ScoredKind.All"/>.</summary>
    public IReadOnlyList<bool> Required { get; }

    /// <summary>One star up to a third, two up to 0.8 inclusive, three above.</summary>
    public int Stars => StarsFor(Val);

    /// <summary>The stars a share of <paramref name="val"/> earns.</summary>
    public static int StarsFor(float val) => val > 0.8f ? 3 : val > 0.33f ? 2 : 1;

    /// <summary>Scores <paramref name="items"/> against the match flags of <paramref name="game"/>, capped for a skipped level.</summary>
    public static LevelScore Of(IReadOnlyList<ACCESSORIES> items, GameManager game)
    {
        var required = new bool[ScoredKind.All.Count];
        var total = 0f;
        foreach (var item in items)
        {
            var row = ScoredKind.RowOf(item);
            if (row < 0) continue;
            total += 1f;
            required[row] = true;
        }

        var matched = 0f;
        for (var row = 0; row < required.Length; row++)
            if (required[row] && ScoredKind.All[row].IsMatched(game)) matched += 1f;

        return new LevelScore(total, matched, Share(total, matched, game.skipClick), required);
    }

    private static float Share(float total, float matched, bool skipped)
    {
        if (total == 0f)
        {
            // Nothing to match means nothing was missed.
            Log.Warning("The level asks for no scored item; it is scored as matched in full");
            return skipped ? SkippedCeiling : 1f;
        }
        var val = matched / total;
        if (val >= SkippedCeiling && skipped) return SkippedCeiling;
        if (val < PlayedFloorBelow && !skipped) return PlayedFloor;
        return val;
    }
}
