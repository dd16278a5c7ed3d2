using Quillbrook.Game.Autoplay;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Autoplay;

/// <summary>
/// Watches the open salon frame by frame, apart from the autoplay, for what a level's end went
/// through: the results, the photo popup and the gems its likes paid, the congratulation and its
/// gift; and, as each level ends, lists what differs from a level played through the whole loop.
/// </summary>
internal sealed class LoopWatch
{
    /// <summary>The levels whose end wins a dress: the first after one level, eight after two each, five after three each.</summary>
    public static readonly int[] DressLevels = [0, 2, 4, 6, 8, 10, 12, 14, 16, 19, 22, 25, 28, 31];

    private readonly HashSet<int> _results = [];
    private readonly Dictionary<int, (CapturePopObj Popup, int GemsBefore)> _photos = [];
    private readonly Dictionary<int, FinalCongratsObj> _congrats = [];
    private readonly HashSet<int> _giftsOpened = [];

    /// <summary>Looks at the open salon; call it after every frame.</summary>
    public void AfterFrame()
    {
        if (MainControllerObj.instance is not { } controller || controller.GameObject.IsDestroyed) return;
        var level = GameManager.Instance.LevelUnlocked;
        if (controller.LevelCompPop is { ActiveInHierarchy: true }) _results.Add(level);
        if (controller.CapturePop is { ActiveInHierarchy: true } photo && !_photos.ContainsKey(level))
            _photos[level] = (photo.GetComponent<CapturePopObj>()!, Prefs.GetInt(StoredKeys.GemsPref));
        if (controller.DressPop?.GetComponent<DressUnlockPop>()?.CongratsPanel is { ActiveInHierarchy: true } panel)
        {
            var congrats = panel.GetComponent<FinalCongratsObj>()!;
            _congrats[level] = congrats;
            if (congrats.GifImage is { ActiveSelf: true }) _giftsOpened.Add(level);
        }
    }

    /// <summary>What differs, at the end of <paramref name="result"/>'s level, from a level played through the whole loop; empty when nothing does.</summary>
    public IEnumerable<string> Faults(AutoplayResult result)
    {
        var level = result.Level;
        if (!result.Finished) yield return result.Line;
        if (!_results.Contains(level)) yield return $"level {level}: the results never showed";
        if (!_photos.TryGetValue(level, out var photo)) yield return $"level {level}: the photo popup never showed";
        else
        {
            var paid = Prefs.GetInt(StoredKeys.GemsPref) - photo.GemsBefore;
            if (photo.Popup.c <= photo.Popup.RandNum) yield return $"level {level}: the likes stopped at {photo.Popup.c}, not past {photo.Popup.RandNum}";
            if (paid != photo.Popup.c) yield return $"level {level}: the photo's {photo.Popup.c} likes paid {paid} gems";
        }
        var progress = Prefs.GetInt(StoredKeys.Level_Unlocked);
        var wantedProgress = Math.Min(level + 1, DressUnlockPop.LastRaisedProgress + 1);
        if (progress != wantedProgress) yield return $"level {level}: the saved progress is {progress}, not {wantedProgress}";

        var dressWanted = DressLevels.Contains(level);
        if (result.DressWon != dressWanted) yield return $"level {level}: the dress popup was left by {(result.DressWon ? "Collect" : "Next")}";
        if (_congrats.TryGetValue(level, out var congrats) != dressWanted) yield return $"level {level}: the congratulation {(dressWanted ? "never showed" : "showed")}";
        if (dressWanted && !_giftsOpened.Contains(level)) yield return $"level {level}: no gift box was opened";
        if (dressWanted && congrats != null)
        {
            var dress = DressUnlockPop.DressInProgress(level)!.Value;
            var won = congrats.DressSp?.Sprite;
            if (won?.Name != Data.Scenes.GameplayItemLocks.DressesToWin[dress].Name) yield return $"level {level}: the congratulation shows {won?.Name}, not dress {dress}";
            else if (!ItemUnlocks.IsUnlocked(won.Name)) yield return $"level {level}: the won dress {won.Name} is not stored as unlocked";
        }
    }
}
