using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// Plays a range of levels by touch alone, the way a child plays: call <see cref="BeforeFrame"/>
/// once before every engine frame. Each level is played through every popup to the next level's
/// salon, which the game itself opens; progress, gems, dresses and photos are saved as a player's.
/// <para>
/// Where it starts: when the saved progress ("Level_Unlocked") lies inside FIRST..LAST, the run
/// resumes at that level and reports the ones before it as finished earlier; otherwise it stores
/// FIRST. It sets the progress itself again only after a level that did not finish (to go on with
/// the next one) and opens the salon itself then, and while the salon draws its level at random (from
/// the last level on) until the draw lands on the level in turn.
/// </para>
/// Each level has <see cref="LevelTimeoutSeconds"/> of game time before it counts as not finished.
/// </summary>
public sealed class AutoPlayer
{
    /// <summary>Game time a level may take, from its turn to the next level's salon.</summary>
    public const float LevelTimeoutSeconds = 300f;

    /// <summary>
    /// From the last level on the salon draws its level at random; this many openings of the salon
    /// may pass waiting for the draw to land on the wanted level.
    /// </summary>
    public const int LevelDrawsAllowed = 500;

    private readonly GameEngine _engine;
    private readonly Func<IReadOnlyList<AutoplayStep>> _steps;
    private readonly List<AutoplayResult> _results = [];
    private readonly Finger _finger;
    private bool _started;
    private int _level;
    private bool _turnBegun;
    private bool _openSalonItself;
    private float _turnStartedAt;
    private Scene? _leftScene;
    private int _draws;
    private LevelPlay? _play;

    /// <summary>Plays levels <paramref name="first"/> to <paramref name="last"/> with <paramref name="steps"/> (by default the whole level).</summary>
    public AutoPlayer(GameEngine engine, int first, int last, Func<IReadOnlyList<AutoplayStep>>? steps = null)
    {
        if (first < 0 || last < first) throw new ArgumentOutOfRangeException(nameof(first), $"The levels {first}-{last} are not a range");
        _engine = engine;
        _finger = new Finger(engine);
        _steps = steps ?? LevelSteps.WholeLevel;
        First = first;
        Last = last;
        _level = first;
    }

    /// <summary>The first and last level played.</summary>
    public int First { get; }
    public int Last { get; }

    /// <summary>Raised as each level ends, finished or not, and for each level finished before the run resumed.</summary>
    public event Action<AutoplayResult>? LevelEnded;

    /// <summary>Raised as each step of a level is over, with the level being played.</summary>
    public event Action<LevelPlay, AutoplayStep>? StepOver;

    /// <summary>The levels played so far, in order.</summary>
    public IReadOnlyList<AutoplayResult> Results => _results;

    /// <summary>Every level of the range has ended.</summary>
    public bool IsDone => _level > Last;

    /// <summary>Every level of the range has ended finished.</summary>
    public bool AllFinished => IsDone && _results.All(r => r.Finished);

    /// <summary>What the autoplay is doing or waiting for now.</summary>
    public string Doing => _play?.Doing ?? (IsDone ? "nothing: every level is played" : $"waiting for the salon of level {_level} to open");

    /// <summary>Looks at the scene and moves the finger; call it once before every engine frame.</summary>
    public void BeforeFrame()
    {
        if (!_started) Resume();
        if (!IsDone) Turn();
        _finger.Report();
    }

    /// <summary>Ends the run early (the window was closed, the frame limit came): every level not yet over ends as not finished, and is reported.</summary>
    public void Stop()
    {
        while (!IsDone) End(finished: false, $"the run ended first, while {Doing}");
    }

    /// <summary>Starts at the saved progress when it lies in the range, at the first level otherwise.</summary>
    private void Resume()
    {
        _started = true;
        var saved = Prefs.GetInt(StoredKeys.Level_Unlocked);
        if (saved < First || saved > Last)
        {
            Prefs.SetInt(StoredKeys.Level_Unlocked, First);
            return;
        }
        for (; _level < saved; _level++) Report(AutoplayResult.Earlier(_level, saved));
    }

    private void Turn()
    {
        if (!_turnBegun) BeginTurn();
        if (_play == null) TryOpen();
        if (_play != null)
        {
            _play.Advance();
            if (_play.IsOver)
            {
                End(finished: true, "");
                return;
            }
        }
        if (_turnBegun && _engine.Time.Time - _turnStartedAt > LevelTimeoutSeconds) End(finished: false, Doing);
    }

    private void BeginTurn()
    {
        _turnBegun = true;
        _turnStartedAt = _engine.Time.Time;
        _draws = 0;
        if (!_openSalonItself) return;
        // The level before did not finish, so the game did not lead on: the next level is set and opened here.
        _openSalonItself = false;
        Prefs.SetInt(StoredKeys.Level_Unlocked, _level);
        OpenSalon();
    }

    /// <summary>Begins playing once the salon of the level in turn is open and has taken its first step.</summary>
    private void TryOpen()
    {
        var scene = _engine.Scenes.ActiveScene;
        if (scene.Name != SceneNames.NewGameplay || scene == _leftScene) return;
        if (MainControllerObj.instance is not { StartReady_Working: true } controller || controller.GameObject.Scene != scene) return;
        var drawn = GameManager.Instance.LevelUnlocked;
        if (drawn != _level)
        {
            var saved = Prefs.GetInt(StoredKeys.Level_Unlocked);
            if (saved <= DressUnlockPop.LastRaisedProgress)
                End(finished: false, $"the salon opened level {drawn} with the saved progress at {saved}");
            // The salon drew another level (from the last level on it draws at random): open it again.
            else if (++_draws <= LevelDrawsAllowed) OpenSalon();
            else End(finished: false, $"the salon drew other levels than {_level} {LevelDrawsAllowed} times");
            return;
        }
        _play = new LevelPlay(_engine, _finger, _level, _steps());
        var play = _play;
        play.StepOver += step => StepOver?.Invoke(play, step);
    }

    private void OpenSalon()
    {
        _leftScene = _engine.Scenes.ActiveScene;
        _engine.Scenes.LoadScene(SceneNames.NewGameplay);
    }

    private void End(bool finished, string stuckAt)
    {
        _finger.Lift();
        // A finished level is timed from its open salon; one that is not, from its turn, if it had one.
        var since = finished && _play != null ? _play.StartedAt : _turnBegun ? _turnStartedAt : _engine.Time.Time;
        var result = new AutoplayResult(_level, finished, _engine.Time.Time - since, stuckAt) { DressWon = _play?.DressWon ?? false };
        if (_play != null) _leftScene = _play.Scene;
        _openSalonItself = !finished;
        _play = null;
        _turnBegun = false;
        _level++;
        Report(result);
    }

    private void Report(AutoplayResult result)
    {
        _results.Add(result);
        LevelEnded?.Invoke(result);
    }
}
