using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// One level being played by the autoplay: the open gameplay scene's parts the steps look at, the
/// level's wanted look, the finger, and the steps in turn. It only reads the scene; everything it
/// changes goes through the finger.
/// </summary>
public sealed class LevelPlay
{
    private readonly IReadOnlyList<AutoplayStep> _steps;
    private int _current;
    private float _restUntil;

    /// <summary>Starts playing <paramref name="level"/> in the open gameplay scene with <paramref name="steps"/>.</summary>
    public LevelPlay(GameEngine engine, Finger finger, int level, IReadOnlyList<AutoplayStep> steps)
    {
        Engine = engine;
        Finger = finger;
        Level = level;
        _steps = steps;
        Manager = engine.FindObjectOfType<LevelManager>() ?? throw new InvalidOperationException("The open scene has no level manager to play");
        Controller = MainControllerObj.instance ?? throw new InvalidOperationException("The open scene has no gameplay controller");
        Table = WorkingObj.instance ?? throw new InvalidOperationException("The open scene has no styling table");
        Scene = engine.Scenes.ActiveScene;
        StartedAt = engine.Time.Time;
    }

    /// <summary>Raised as each step is over, with the step.</summary>
    public event Action<AutoplayStep>? StepOver;

    public GameEngine Engine { get; }
    public Finger Finger { get; }

    /// <summary>The level index being played.</summary>
    public int Level { get; }

    /// <summary>The level's gameplay scene.</summary>
    public Scene Scene { get; }

    /// <summary>Another scene has replaced the level's: the game has led on to the next level.</summary>
    public bool SceneLeft => Engine.Scenes.ActiveScene != Scene;

    /// <summary>The level was left by collecting a won dress.</summary>
    public bool DressWon { get; set; }

    public LevelManager Manager { get; }
    public MainControllerObj Controller { get; }
    public WorkingObj Table { get; }

    /// <summary>The level's tools, grids and rows.</summary>
    public LevelConfig Config => Manager.levelData[Level];

    /// <summary>The look the reference picture shows, which the grids are chosen by.</summary>
    public CharacterDefaultState Target => Manager.successState[Level];

    /// <summary>Game time now, in seconds.</summary>
    public float Now => Engine.Time.Time;

    /// <summary>Game time when the level's scene was open and play began.</summary>
    public float StartedAt { get; }

    /// <summary>Every step is over: the level is played as far as the steps go.</summary>
    public bool IsOver => _current >= _steps.Count;

    /// <summary>What the step in turn is doing or waiting for.</summary>
    public string Doing => IsOver ? "nothing: the level is played" : _steps[_current].WaitingFor;

    /// <summary>Lets the finger rest for <paramref name="seconds"/> of game time before the next move, as a child pauses between actions.</summary>
    public void Rest(float seconds) => _restUntil = Now + seconds;

    /// <summary>Runs the step in turn for one frame, and the ones after it that have nothing to do.</summary>
    public void Advance()
    {
        if (Now < _restUntil) return;
        while (!IsOver && _steps[_current].Advance(this)) StepOver?.Invoke(_steps[_current++]);
    }
}
