/*
 * Checks how the salon's rating prompt shares the screen with the hint that opens a copy game: it
 * comes up only after the hint has closed, and not at all once the player has started the look.
 * Both tests enter through StartCopyGameWithThePromptDue, which stops right after the salon wakes
 * so that the hint's time has barely begun.
 */
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Copy;

public class CopyGameRatePromptTests : CopyModeTestBase
{
    private bool PromptShown => Controller.RateUsPop!.ActiveSelf;

    private HintPanel Hint => Engine.FindObjectOfType<HintPanel>(includeInactive: true)!;

    /// <summary>Chooses the first look when the salon's rating prompt is due and steps until the copy game's salon has woken.</summary>
    private void StartCopyGameWithThePromptDue()
    {
        OpenCopyMode(unlocked: 1);
        Prefs.SetInt(StoredKeys.RandPop, 1);
        Copy.CharClick(0);
        // Stepping stops on the frame the salon becomes active; ThroughLoading would run on and
        // use up part of the hint's time.
        for (var frame = 0; frame < 120 && ActiveScene != SceneNames.NewGameplay; frame++) Engine.Step(Frame);
        Assert.Equal(SceneNames.NewGameplay, ActiveScene);
        Engine.Step(Frame);
    }

    [Fact]
    public void ThePromptWaitsForTheHintToClose()
    {
        StartCopyGameWithThePromptDue();
        Assert.True(Hint.GameObject.ActiveSelf);
        Assert.False(PromptShown);

        Run(HintPanel.ShowSeconds - 0.3f);
        Assert.False(PromptShown);
        // The two runs end half a second after ShowSeconds, which leaves time for the hint to
        // close and the prompt to follow.
        Run(0.8f);

        Assert.False(Hint.GameObject.ActiveSelf);
        Assert.True(PromptShown);
    }

    [Fact]
    public void ALookStartedWhileThePromptWaitsIsNeverCoveredByIt()
    {
        StartCopyGameWithThePromptDue();
        Run(0.5f);
        Tap(Manager.PlayBtn!.GameObject);

        Run(5f);

        Assert.False(PromptShown);
        Assert.False(Dimmer.ActiveSelf);
    }
}
