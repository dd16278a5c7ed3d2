using Quillbrook.Engine.Objects;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// When the gameplay scene starts, gives the player the starter items and every lockable item that
/// the levels reached so far need for their success look, so no level waits on a locked item.
/// Once every level has been played in order, all levels count as reached. A copy look's table,
/// kept after the levels, gives only the items of the look played: it reaches no level.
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
        var levels = Levels.levelData;
        var looks = Levels.successState;
        var lastInOrder = Math.Min(Math.Min(levels.Count, looks.Count), CopyLevels.FirstIndex) - 1;
        var reached = Math.Min(Prefs.GetInt(StoredKeys.Level_Unlocked), lastInOrder);
        var played = GameManager.Instance.LevelUnlocked;
        if (played <= lastInOrder)
        {
            // A level drawn at random from the stored progress on counts as reached.
            Unlocks.GrantUpTo(levels, looks, Math.Max(reached, played));
            return;
        }
        Unlocks.GrantUpTo(levels, looks, reached);
        if (played < Math.Min(levels.Count, looks.Count))
            foreach (var key in Unlocks.KeysNeeded(levels[played], looks[played])) ItemUnlocks.Unlock(key);
    }
}
