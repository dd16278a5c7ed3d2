using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// Keeps the stars of finished levels: each result counts once towards the gold (three stars) or
/// silver (two stars) trophy, and a copy look keeps its best stars, unlocking the next look from two.
/// </summary>
public static class StarRecord
{
    /// <summary>Stars a copy look needs to unlock the look after it.</summary>
    public const int StarsToUnlockNextLook = 2;

    /// <summary>
    /// Moves this scene's result from <paramref name="from"/> stars (0 when it was not counted yet) to
    /// <paramref name="to"/> stars: the trophy counters follow, and a copy look in play keeps its best.
    /// </summary>
    public static void Change(int from, int to)
    {
        if (from == to) return;
        Count(from, -1);
        Count(to, +1);

        var look = GameManager.Instance.CopyLookInPlay;
        if (look is < 0 or >= StoredKeys.CopyLookCount) return;
        var key = StoredKeys.CopyPref(look);
        if (to > Prefs.GetInt(key)) Prefs.SetInt(key, to);
        var unlocked = Math.Min(look + 2, StoredKeys.CopyLookCount);
        if (to >= StarsToUnlockNextLook && Prefs.GetInt(StoredKeys.BtnPref) < unlocked) Prefs.SetInt(StoredKeys.BtnPref, unlocked);
    }

    private static void Count(int stars, int step)
    {
        var key = stars switch
        {
            3 => StoredKeys.ThreeStarPref,
            2 => StoredKeys.TwoStarPref,
            _ => null,
        };
        if (key != null) Prefs.SetInt(key, Math.Max(0, Prefs.GetInt(key) + step));
    }
}
