using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Tests.Flow;
using Quillbrook.Game.Tests.Scenes;

namespace Quillbrook.Game.Tests.Results;

/// <summary>Plays a gameplay level to its Done button with a chosen number of matching items, then presses it.</summary>
public abstract class ResultsSceneTestBase : GameplaySceneTestBase
{
    /// <summary>From pressing Done until the results have revealed everything and their buttons have grown in.</summary>
    protected const float ToEndOfReveal = 0.6f + 1f + 1.2f + 0.9f + 0.45f + 1.5f + 0.3f + 1.3f;

    internal ResultsSceneTestBase()
    {
        Device.Vibration = Vibration;
        LaterSteps = new LaterStepsRecorder(Engine);
    }

    internal RecordingVibration Vibration { get; } = new();

    internal LaterStepsRecorder LaterSteps { get; }

    protected LevelCompObj Results => Controller.LevelCompPop!.GetComponent<LevelCompObj>()!;

    protected OrderCompObj Order => Controller.OrderCompPop!.GetComponent<OrderCompObj>()!;

    protected ChallengeBtn DoneStep => Engine.FindObjectOfType<ChallengeBtn>()!;

    protected static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Opens <paramref name="level"/>, finishes its item phase with the first <paramref name="matched"/> of
    /// its required kinds (in row order) chosen as wanted and the rest chosen otherwise, and presses Done.
    /// </summary>
    protected void PlayToDone(int level, int matched, bool skipped = false)
    {
        OpenGameplay(level);
        Controller._ScreenRecorder = LaterSteps;
        var wanted = Manager.successState[level];
        var required = Manager.levelData[level].items.Select(ScoredKind.RowOf).Where(r => r >= 0).Distinct().OrderBy(r => r).ToList();
        foreach (var row in Enumerable.Range(0, ScoredKind.All.Count))
        {
            var position = required.IndexOf(row);
            var miss = position >= matched;
            Choose(ScoredKind.All[row].Kind, wanted.ItemNumber(ScoredKind.All[row].Kind) + (miss && position >= 0 ? 1 : 0));
        }
        Game.skipClick = skipped;
        FinishItems(level);
        Tap(Manager.nextLevelBtn!);
    }

    /// <summary>Makes the level manager finish the item phase, as after the last grid's choice.</summary>
    protected void FinishItems(int level)
    {
        Manager.toolsUsed = Manager.levelData[level].items.Count;
        Manager.OnItemGridActive();
    }

    /// <summary>Sets the player's item number for <paramref name="kind"/> in the game-state record.</summary>
    protected static void Choose(ACCESSORIES kind, int number)
    {
        var game = Game;
        switch (kind)
        {
            case ACCESSORIES.Dress: game.dressNumber = number; break;
            case ACCESSORIES.Necklace: game.neckLaceNumbr = number; break;
            case ACCESSORIES.Earings: game.earingNumber = number; break;
            case ACCESSORIES.Lens: game.eyeLenseNumber = number; break;
            case ACCESSORIES.EyeLashes: game.eyeLashNumber = number; break;
            case ACCESSORIES.EyeBrow: game.eyeBrowNumber = number; break;
            case ACCESSORIES.EyeShadow: game.eyeShadowNumber = number; break;
            case ACCESSORIES.Lipstick: game.lipstickNumber = number; break;
            case ACCESSORIES.BlushOn: game.blushNumber = number; break;
            case ACCESSORIES.HBand: game.HBandNumber = number; break;
            case ACCESSORIES.HClips: game.HClipNumber = number; break;
            case ACCESSORIES.Wig: game.wigNumber = number; break;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a scored kind");
        }
    }

    protected int StarsShown => Results.AllStars.Count(s => s.ActiveSelf);
}
