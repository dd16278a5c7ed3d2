using System.Globalization;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// Turns the salon into the table of the chosen copy look. It wakes after the controller has
/// picked the level from the saved progress and before the level manager prepares it: in a copy
/// game it gives the level manager the copy tables and plays the look's one; when the salon was
/// not reached from the look's choice, the copy game is over and the level stands. At its first
/// step a copy game shows the hint and names the look on the level label.
/// </summary>
[ExecutionOrder(-50)]
public sealed class CopyGameStart : Behaviour
{
    /// <summary>The level manager that plays the table.</summary>
    public LevelManager? Manager;
    /// <summary>The hint to the look's styling tool.</summary>
    public HintPanel? Hint;
    /// <summary>Draws the reference pictures of a level manager's levels; a copy game's tables need theirs too.</summary>
    public Func<LevelManager, Sprite[]>? ReferencePictures;

    protected override void Awake()
    {
        if (CopyModeObj.instance is not { } copy || Manager == null) return;
        var game = GameManager.Instance;
        // The results keep a copy look's stars only while that look is the one played.
        game.CopyLookInPlay = -1;
        if (!copy.LookChosen) return;
        var previous = Engine.Scenes.PreviousSceneName;
        if (previous is not (SceneNames.LoadingScene or SceneNames.NewGameplay))
        {
            copy.EndCopyGame();
            return;
        }
        CopyLevels.Install(Manager, copy.ChallengeNum, game.CurrColor);
        // The scene drew the levels' pictures only: without the look's own the wanted look would be an empty frame.
        if (ReferencePictures != null) Manager.refImg = ReferencePictures(Manager);
        game.LevelUnlocked = CopyLevels.IndexOf(copy.ChallengeNum);
        game.CopyLookInPlay = copy.ChallengeNum;
    }

    protected override void Start()
    {
        if (!CopyModeObj.IsCopyGame) return;
        if (Manager?.levelText is { } label)
            label.Value = "Look " + (CopyModeObj.instance!.ChallengeNum + 1).ToString(CultureInfo.InvariantCulture);
        Manager?.LevelText?.SetActive(true);
        if (Hint == null) return;
        Hint.GameObject.SetActive(true);
        Hint.Transform.ScaleTo(1.1f, 0.15f);
    }
}
