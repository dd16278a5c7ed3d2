using Quillbrook.Engine.Core;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Tests.Flow;

namespace Quillbrook.Game.Tests.Workstation;

/// <summary>Opens a <see cref="WorkstationStage"/> for a level, with a vibration motor that records its pulses.</summary>
public abstract class WorkstationTestBase : GameTestBase
{
    /// <summary>A frame length that binary floats add up exactly.</summary>
    protected const float Tick = 1f / 64f;

    protected WorkstationTestBase()
    {
        // A scene of an earlier test is never unloaded, so its components would still be registered.
        WorkingObj.instance = null;
        ReadyCharObj.instance = null;
        MainControllerObj.instance = null;
        // An earlier scene's dimmer, left shown, would hold every dragged tool still.
        MainPanelObj.instance = null;
        SoundManagerObj.instance = null;
        LevelManager.Host = null;
        Device.Vibration = Vibration;
    }

    internal RecordingVibration Vibration { get; } = new();

    private protected WorkstationStage Stage { get; private set; } = null!;

    private protected WorkingObj Table => Stage.Table;

    private protected static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Opens the table for level <paramref name="level"/> of the shipped levels, or of those <paramref name="levels"/>
    /// sets; <paramref name="wire"/> changes the scene before it wakes.
    /// </summary>
    private protected WorkstationStage OpenTable(int level, Action<LevelManager>? levels = null, Action<WorkstationStage>? wire = null, string sceneName = "NewGameplay")
    {
        // The gameplay controller takes the level from the saved progress as it wakes.
        Prefs.SetInt(StoredKeys.Level_Unlocked, level);
        var stage = new WorkstationStage();
        Open(scene =>
        {
            stage.Build(scene);
            levels?.Invoke(stage.Manager);
            wire?.Invoke(stage);
        }, sceneName);
        Stage = stage;
        return stage;
    }

    /// <summary>Opens the table for one hand-made level (index 0).</summary>
    private protected WorkstationStage OpenTable(LevelConfig config, CharacterDefaultState start, CharacterDefaultState? success = null, Action<WorkstationStage>? wire = null) =>
        OpenTable(0, m =>
        {
            m.levelData = [config];
            m.characterState = [start];
            m.successState = [success ?? start];
        }, wire);

    /// <summary>Opens the item phase of a level whose grids are <paramref name="items"/>: the first grid is open.</summary>
    private protected WorkstationStage OpenItems(params ACCESSORIES[] items)
    {
        var stage = OpenTable(Level([], items), State([3, 3, 3]));
        stage.Manager.OnItemGridActive();
        return stage;
    }

    /// <summary>A level with a scissors phase whose styling tools work on <paramref name="styledRows"/> (one row list per tool) and the given item grids.</summary>
    private protected static LevelConfig Level(HairType[][] styledRows, ACCESSORIES[] items, int[]? targets = null) => new()
    {
        tools = [TOOLS.Scissor, .. styledRows.Select(_ => TOOLS.Brush)],
        tConfig = styledRows.Select(rows => new ToolConfig { name = TOOLS.Brush, hairType = [.. rows] }).ToList(),
        items = [.. items],
        hairs = Rows(targets ?? [3, 3, 3]),
    };

    /// <summary>A look with the given lengths per row (top, middle, back), dress 1 and otherwise nothing, in dark brown hair.</summary>
    private protected static CharacterDefaultState State(int[] lengths, Action<CharacterDefaultState>? items = null)
    {
        var state = new CharacterDefaultState { hairType = Rows(lengths), dressNumber = 1, HairColor = Color.FromHex("#6B3E26") };
        items?.Invoke(state);
        return state;
    }

    private static List<HairConfig> Rows(int[] lengths) =>
        Enum.GetValues<HairType>().Select(r => new HairConfig { hairType = r, hairLength = lengths[(int)r] }).ToList();

    protected void Run(float seconds) => Engine.RunFor(seconds, Tick);
}
