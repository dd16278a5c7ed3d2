using Quillbrook.Engine.Objects;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// When the gameplay scene starts, gives the player the starter items and every lockable item that
/// the levels reached so far need for their success look, so no level waits on a locked item.
/// Once every level has been played in order, all levels count as reached.
/// </summary>
public sealed class LevelItemGrant : Behaviour
{
    /// <summary>The lockable items and their keys.</summary>
    public ItemUnlocks? Unlocks;
    /// <summary>Holds the levels and their success looks.</summary>
    public LevelManager? Levels;

    protected override void Start()
    {
        if (Unlocks == null || Levels == null) return;
        var lastLevel = Levels.levelData.Count - 1;
        var reached = Math.Max(GameManager.Instance.LevelUnlocked, Math.Min(Prefs.GetInt(StoredKeys.Level_Unlocked), lastLevel));
        Unlocks.GrantUpTo(Levels.levelData, Levels.successState, reached);
    }
}
