using System.Collections;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// The done step of a level: the Done button freezes the styling table, compares every chosen item
/// with the level's wanted look, sets the match flags, cheers or comforts, and opens the results.
/// Retry and next-level buttons reload the gameplay scene; <see cref="SSS"/> shows the hint panel.
/// </summary>
public sealed class ChallengeBtn : Behaviour
{
    /// <summary>More matches than this cheer; this many or fewer comfort.</summary>
    public const int CheerAbove = 8;

    private static readonly System.Numerics.Vector3 HiddenGridScale = new(0.85f, 0.85f, 0.85f);

    /// <summary>The client's blinking, stopped while the look is scored.</summary>
    public GameObject? eyeBlinkAnim;
    /// <summary>The hint panel of copy mode; <see cref="SSS"/> does nothing without one.</summary>
    public GameObject? HintPanel;
    /// <summary>The cheer of a look that matches well.</summary>
    public AudioSource? LoveSound;
    /// <summary>Encouragements, one drawn at random for a look that matches less well.</summary>
    public AudioSource[] HopeSound = [];
    /// <summary>The soft "oh" that goes with an encouragement.</summary>
    public AudioSource? OOSound;
    /// <summary>The scoring drum roll: it sounds as it is shown.</summary>
    public GameObject? SoundM;
    /// <summary>The Done button, hidden once pressed.</summary>
    public GameObject? NextLevel_Btn;
    /// <summary>The finished-level particles, hidden as scoring starts.</summary>
    public GameObject? Finalpar;

    /// <summary>Hint state, cleared when the component starts.</summary>
    public float val;
    /// <inheritdoc cref="val"/>
    public int Count;
    /// <inheritdoc cref="val"/>
    public int HintCount;
    /// <summary>Matches counted by the done step; reset only with the scene.</summary>
    public int finalScore;

    /// <summary>The done step has begun: the level is being scored, and the results and the photo follow.</summary>
    public bool Begun { get; private set; }

    protected override void Start()
    {
        val = 0f;
        Count = 0;
        HintCount = 0;
    }

    /// <summary>The Done button: freezes the table and starts scoring.</summary>
    public void DoneBtn_Click()
    {
        Begun = true;
        NextLevel_Btn?.SetActive(false);
        Finalpar?.SetActive(false);
        eyeBlinkAnim?.SetActive(false);
        SoundM?.SetActive(false);

        var table = WorkingObj.instance;
        if (table != null)
        {
            foreach (var grid in table.AllGrids)
            {
                grid.SetActive(false);
                grid.Transform.LocalScale = HiddenGridScale;
            }
            if (table.CharHAndle != null) table.CharHAndle.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        StartCoroutine(StarCOn());
        // The brush's loop goes too: nothing may keep humming under the results.
        table?.StopToolSounds();
    }

    /// <summary>Scores the look after a short drum roll, then opens the results popup.</summary>
    public IEnumerator StarCOn()
    {
        yield return new WaitForSeconds(0.1f);
        SoundM?.SetActive(true);
        yield return new WaitForSeconds(0.5f);

        var game = GameManager.Instance;
        var wanted = LevelManager.Instance.successState[game.LevelUnlocked];
        foreach (var kind in ScoredKind.All)
        {
            if (kind.Chosen(game) != kind.Wanted(wanted)) continue;
            finalScore += 1;
            kind.SetMatched(game);
        }

        if (finalScore > CheerAbove)
        {
            LoveSound?.Play();
            SoundManagerObj.instance?.Play_Pr();
        }
        else
        {
            GameRandom.Pick(HopeSound)?.Play();
            OOSound?.Play();
        }

        if (MainControllerObj.instance is { } controller)
        {
            controller._MainPanel?.SetActive(true);
            controller.LevelCompPop?.SetActive(true);
        }
        else Log.Warning("The done step found no gameplay controller; the results cannot open");
    }

    /// <summary>Plays the level again.</summary>
    public void RetryBtn() => Engine.Scenes.LoadScene(SceneNames.NewGameplay);

    /// <summary>Goes on to the level after this one.</summary>
    public void NextBtn()
    {
        Engine.Scenes.LoadScene(SceneNames.NewGameplay);
        GameManager.Instance.LevelUnlocked += 1;
    }

    /// <summary>Pops the hint panel up, when the scene has one.</summary>
    public void SSS()
    {
        if (HintPanel == null) return;
        HintPanel.SetActive(true);
        HintPanel.Transform.ScaleTo(1.1f, 0.15f);
    }
}
