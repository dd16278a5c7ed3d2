/*
 * Follows the tools from the press of play: the buttons slide away, the first tool slides in with
 * its hint, and the next one comes once the length tool is finished. The length tool's end is read
 * from the six lock flags in Game, which FlagAllLocks sets in place of real cutting. Timing is
 * measured by stepping the engine in frames of Tick, so expected times are ranges about a frame
 * wide. Most state is read from the stage and its Manager.
 */
using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

public class ToolHandOutTests : LevelManagerTestBase
{
    [Fact]
    public void PlaySlidesTheButtonGroupsAway()
    {
        var stage = OpenLevel(0);
        // Lets the slide-in from the level's start end first, so that the positions checked later
        // come from play alone.
        Run(0.4f);

        stage.Manager.PlayBtn_Click();
        Assert.False(stage.Play.Interactable);
        Run(0.4f);

        // Groups on the right leave towards positive X and those on the left towards negative X,
        // each by its own distance.
        Assert.Equal(600f, stage.SideGroups["RightBtns"].AnchoredPosition.X, 3);
        Assert.Equal(-600f, stage.SideGroups["Left_BottomBtns"].AnchoredPosition.X, 3);
        Assert.Equal(-369f, stage.SideGroups["LeftBtns"].AnchoredPosition.X, 3);
        Assert.Equal(306f, stage.SideGroups["Right_BottomBtns"].AnchoredPosition.X, 3);
        Assert.Equal(214f, stage.SideGroups["DecorBtn"].AnchoredPosition.X, 3);
        Assert.Equal(-800f, ((RectTransform)stage.Play.Transform).AnchoredPosition.Y, 3);
    }

    [Fact]
    public void FirstToolComesPointFourSecondsAfterPlayAndIsDraggableAtPointSixFive()
    {
        var stage = OpenLevel(0);
        var scissors = stage.Tool(TOOLS.Scissor);

        stage.Manager.PlayBtn_Click();
        Assert.InRange(TimeUntil(() => scissors.ActiveSelf), 0.4f, 0.4f + Tick);
        Assert.True(stage.ToolCanvas.ActiveSelf);
        Assert.True(stage.Skip.ActiveSelf);
        Assert.Equal(1, stage.Manager.toolsUsed);
        Assert.Equal((int)TOOLS.Scissor, stage.Manager.toolActive);
        Assert.Same(stage.Hints[(int)TOOLS.Scissor], stage.Manager.Indi_Obj);
        // The collider stays off during the slide-in, so the tool can't be picked up before it has
        // arrived and has its drag component.
        Assert.False(scissors.GetComponent<BoxCollider2D>()!.Enabled);

        // This wait starts when the tool appears, not at play, so the tool becomes draggable about
        // 1.05 seconds after the press.
        Assert.InRange(TimeUntil(() => scissors.GetComponent<IToolDrag>() != null), 0.65f - Tick, 0.65f + Tick);
        Assert.True(scissors.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(LevelStage.WorkLocal, scissors.Transform.LocalPosition);
        Assert.Equal(new Vector3(1.1f), stage.Skip.Transform.LocalScale);
        Assert.All(stage.Tools.Where(t => t != scissors), t => Assert.False(t.ActiveSelf));
    }

    [Fact]
    public void HintAppearsHalfASecondAfterTheToolAndSwingsToItsMarkerAndBack()
    {
        var stage = OpenLevel(1);
        var hint = stage.Hints[(int)TOOLS.Grower];
        var from = hint.Transform.Position;
        PlayUntilFirstTool();

        Assert.True(stage.Tool(TOOLS.Grower).ActiveSelf);
        // The clock starts only when PlayUntilFirstTool returns, with the tool already out, so the
        // wait may read up to two frames short of half a second.
        Assert.InRange(TimeUntil(() => hint.ActiveSelf), 0.5f - 2 * Tick, 0.5f);
        Assert.True(hint.GetComponent<Animator>()!.Enabled);

        // The swing turns at the marker and at its start, again and again; sampled once a frame,
        // the turn at the start (where the eased swing is fastest) is met within a frame's travel.
        Assert.InRange(ClosestApproach(hint, LevelStage.HintTarget, 0.9f), 0f, 0.01f);
        // Each call steps on from where the last one stopped, so the three together follow one
        // continuous swing: to the marker, back to the start and to the marker again.
        Assert.InRange(ClosestApproach(hint, from, 0.6f), 0f, 0.1f);
        Assert.InRange(ClosestApproach(hint, LevelStage.HintTarget, 0.6f), 0f, 0.01f);
    }

    [Fact]
    public void SecondToolComesExactlyTwoPointFourSecondsAfterPlayWhenNoLockNeedsCutting()
    {
        using var log = new LogRecorder();
        var stage = OpenLevel(0);
        // With all six locks flagged before play, nothing delays the length tool's end and the
        // hand-over time is exact to a frame.
        FlagAllLocks();

        stage.Manager.PlayBtn_Click();
        Assert.InRange(TimeUntil(() => stage.Manager.toolsUsed == 2), 2.4f, 2.4f + Tick);

        Assert.Contains("Cutting Done!", log.Lines);
        Assert.Equal((int)TOOLS.Brush, stage.Manager.toolActive);
        Assert.True(stage.Tool(TOOLS.Brush).ActiveSelf);
        Assert.Same(stage.Tool(TOOLS.Scissor), stage.Manager.ToolFal);
    }

    [Fact]
    public void RetiredToolLosesItsDragSlidesToTheParkingMarkerAndHides()
    {
        var stage = OpenLevel(0);
        var scissors = stage.Tool(TOOLS.Scissor);
        PlayUntilFirstTool();
        Run(1f);
        Assert.NotNull(scissors.GetComponent<IToolDrag>());

        FlagAllLocks();
        TimeUntil(() => stage.Manager.toolsUsed == 2);
        // One frame after the hand-over the scissors have lost their drag but are still visible on
        // their way out; they hide only when the slide ends.
        Engine.Step(Tick);
        Assert.Null(scissors.GetComponent<IToolDrag>());
        Assert.True(scissors.ActiveSelf);

        Run(0.3f);
        Assert.False(scissors.ActiveSelf);
        AssertNear(LevelStage.ParkLocal, scissors.Transform.LocalPosition);
    }

    /// <summary>
    /// Indexed by lock number: 0 to 2 are HairL1 to HairL3 and 3 to 5 are HairR1 to HairR3, so
    /// index 4 clears HairR2.
    /// </summary>
    private static readonly Action<GameManager>[] ClearLockFlag =
    [
        g => g.HairL1 = false, g => g.HairL2 = false, g => g.HairL3 = false,
        g => g.HairR1 = false, g => g.HairR2 = false, g => g.HairR3 = false,
    ];

    [Theory]
    [MemberData(nameof(LockIndices))]
    public void LengthToolWaitsWhileAnyLockIsShortOfItsTarget(int unfinishedLock)
    {
        OpenLevel(0);
        PlayUntilFirstTool();
        // All flags are set and then one is cleared, which leaves that lock as the only thing
        // holding the brush back.
        FlagAllLocks();
        ClearLockFlag[unfinishedLock](Game);

        AssertStaysInHand(1, TOOLS.Brush);
    }

    [Fact]
    public void LengthWatcherGivesUpWhenTheGameHasEnded()
    {
        OpenLevel(0);
        // Set before play, so the flags that would normally bring the brush have no effect.
        Game.gameEnd = true;
        PlayUntilFirstTool();
        FlagAllLocks();

        AssertStaysInHand(1, TOOLS.Brush);
    }

    [Fact]
    public void GrowerLeavesTheLockCollidersAsTheyAre()
    {
        // Locks 0 and 3 are closed by hand and must stay closed while the other four stay open.
        // The application count stays 0, since the first tool is finished by lock flags and not by
        // applications.
        var stage = OpenLevel(1, shownLengths: [1, 0, 1]);
        stage.Manager.OnDisableHair(0);
        stage.Manager.OnDisableHair(3);

        PlayUntilFirstTool();
        Run(1f);

        Assert.Equal((int)TOOLS.Grower, stage.Manager.toolActive);
        Assert.Equal([false, true, true, false, true, true], stage.ShownTouchEnabled());
        Assert.Equal(0, Game.toolApplyCount);
    }

    /// <summary>
    /// Steps the engine for the given time and returns the smallest distance measured after a
    /// frame. The mover may pass nearer between two frames, so callers allow a tolerance that grows
    /// with its speed.
    /// </summary>
    private float ClosestApproach(GameObject mover, Vector3 point, float seconds)
    {
        var closest = float.MaxValue;
        for (var t = 0f; t < seconds; t += Tick)
        {
            Engine.Step(Tick);
            closest = Math.Min(closest, Vector3.Distance(point, mover.Transform.Position));
        }
        return closest;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
