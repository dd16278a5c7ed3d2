using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

/// <summary>Opens a <see cref="LevelStage"/> for a level and steps the clock in frames of exactly 1/64 s.</summary>
public abstract class LevelManagerTestBase : GameTestBase
{
    /// <summary>A frame length that binary floats add up exactly, so timings are read to the frame.</summary>
    protected const float Tick = 1f / 64f;

    /// <summary>The six lock positions of <c>characterHair</c>.</summary>
    public static TheoryData<int> LockIndices => new(Enumerable.Range(0, 6));

    private protected LevelStage Stage { get; private set; } = null!;

    private protected LevelManager Manager => Stage.Manager;

    private protected static GameManager Game => GameManager.Instance;

    /// <summary>Opens the scene for level <paramref name="level"/> of the shipped levels, or of those <paramref name="configure"/> sets.</summary>
    private protected LevelStage OpenLevel(int level, Action<LevelManager>? configure = null, int[]? shownLengths = null)
    {
        Game.LevelUnlocked = level;
        var stage = new LevelStage();
        Open(scene =>
        {
            stage.Build(scene, shownLengths ?? [3, 3, 3]);
            configure?.Invoke(stage.Manager);
        });
        Stage = stage;
        return stage;
    }

    /// <summary>Opens a scene that plays one hand-made level (index 0) from a plain start state.</summary>
    private protected LevelStage OpenLevel(LevelConfig config, CharacterDefaultState? start = null, CharacterDefaultState? success = null) =>
        OpenLevel(0, m =>
        {
            m.levelData = [config];
            m.characterState = [start ?? new CharacterDefaultState { dressNumber = 1 }];
            m.successState = [success ?? new CharacterDefaultState { dressNumber = 1 }];
        });

    /// <summary>A level: its tools, the rows of each tool after the first, and its item grids.</summary>
    private protected static LevelConfig Level(TOOLS[] tools, HairType[][] rows, params ACCESSORIES[] items) => new()
    {
        tools = [.. tools],
        tConfig = tools.Skip(1).Select((t, j) => new ToolConfig { name = t, hairType = [.. rows[j]] }).ToList(),
        items = [.. items],
        hairs = Enum.GetValues<HairType>().Select(r => new HairConfig { hairType = r, hairLength = 2 }).ToList(),
    };

    /// <summary>A level whose only tool is the scissors.</summary>
    private protected static LevelConfig ItemsOnly(params ACCESSORIES[] items) => Level([TOOLS.Scissor], [], items);

    protected void Run(float seconds) => Engine.RunFor(seconds, Tick);

    protected float Now => Engine.Time.Time;

    /// <summary>Steps frame by frame until <paramref name="condition"/> holds; returns the time it took.</summary>
    protected float TimeUntil(Func<bool> condition, float limit = 10f)
    {
        var start = Now;
        while (!condition())
        {
            Assert.True(Now - start < limit, $"still waiting after {limit} s");
            Engine.Step(Tick);
        }
        return Now - start;
    }

    /// <summary>Presses Play and waits for the first tool to be handed out.</summary>
    protected void PlayUntilFirstTool()
    {
        Manager.PlayBtn_Click();
        Run(0.4f + Tick);
    }

    /// <summary>Several polls of the watchers pass and the tool at <paramref name="inHand"/> − 1 stays; <paramref name="next"/> is not handed out.</summary>
    protected void AssertStaysInHand(int inHand, TOOLS next)
    {
        Run(6f);
        Assert.Equal(inHand, Manager.toolsUsed);
        Assert.False(Stage.Tool(next).ActiveSelf);
    }

    protected static void FlagAllLocks() =>
        Game.HairL1 = Game.HairL2 = Game.HairL3 = Game.HairR1 = Game.HairR2 = Game.HairR3 = true;

    /// <summary>Hands out tools until the tool in hand is the one at <paramref name="position"/>: the length tool ends at once, styling tools as their counts are used up.</summary>
    protected void HandOutUpTo(int position)
    {
        PlayUntilFirstTool();
        FlagAllLocks();
        while (Manager.toolsUsed < position + 1)
        {
            var used = Manager.toolsUsed;
            if (used > 1) Game.toolApplyCount = 0;
            TimeUntil(() => Manager.toolsUsed != used);
        }
    }
}
