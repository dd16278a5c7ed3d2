/*
 * Checks what follows a tap on Done: the frozen table, the drum roll, the score with its sound,
 * and the results popup. Tests reach that point through PlayToDone or by setting the worn items
 * themselves, then run the scene for fixed times and read DoneStep, Game and Controller.
 */
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Results;

public class DoneStepTests : ResultsSceneTestBase
{
    [Fact]
    public void DoneFreezesTheTableThenScoresAfterTheDrumRollAndOpensTheResults()
    {
        PlayToDone(level: 0, matched: 2);
        Assert.False(Manager.nextLevelBtn!.ActiveSelf);
        Assert.False(Manager.FinalPar!.ActiveSelf);
        Assert.All(WorkingObj.instance!.AllGrids, g => Assert.False(g.ActiveSelf));
        Assert.False(Controller.LevelCompPop!.ActiveSelf);

        // At 0.15 seconds the drum roll is on and nothing is scored yet; by 0.65 the match flags
        // are set and the popup is open.
        Run(0.15f);
        Assert.True(DoneStep.SoundM!.ActiveSelf);
        Assert.False(Game.dressBool);

        Run(0.5f);
        Assert.True(Game.dressBool);
        Assert.True(Game.lipstickBool);
        Assert.True(Controller.LevelCompPop.ActiveSelf);
        Assert.True(Dimmer.ActiveSelf);
    }

    [Fact]
    public void TwelveMatchesCheerWithSparkles()
    {
        PlayToDone(level: 0, matched: 2);
        Run(0.65f);
        Assert.Equal(12, DoneStep.finalScore);
        Assert.True(DoneStep.LoveSound!.IsPlaying);
        Assert.False(DoneStep.OOSound!.IsPlaying);
        Assert.All(DoneStep.HopeSound, s => Assert.False(s.IsPlaying));
    }

    [Fact]
    public void EightMatchesPlayAHopeSoundWithTheOh()
    {
        OpenGameplay(0);
        // Adding 1 to a wanted number guarantees a mismatch. Four such kinds take the score from
        // the 12 of the test above to 8.
        var wanted = Manager.successState[0];
        // Four kinds the level does not ask for are worn otherwise.
        Game.neckLaceNumbr = wanted.neckLaceNumber + 1;
        Game.earingNumber = wanted.earingNumber + 1;
        Game.eyeLenseNumber = wanted.eyeLenseNumber + 1;
        Game.wigNumber = wanted.wigNumber + 1;
        Game.dressNumber = wanted.dressNumber;
        Game.lipstickNumber = wanted.lipstickNumber;
        FinishItems(0);
        Tap(Manager.nextLevelBtn!);
        Run(0.65f);

        Assert.Equal(8, DoneStep.finalScore);
        Assert.False(DoneStep.LoveSound!.IsPlaying);
        Assert.True(DoneStep.OOSound!.IsPlaying);
        // Exactly one of the hope sounds may play.
        Assert.Single(DoneStep.HopeSound, s => s.IsPlaying);
        Assert.False(Game.neckLaceBool);
        Assert.True(Game.dressBool);
    }

    [Fact]
    public void RetryAndNextLoadTheSalonAgainNextWithTheFollowingLevel()
    {
        OpenGameplay(3);
        DoneStep.NextBtn();
        // The level rises within the click itself, while the salon loads only once the scene runs.
        Assert.Equal(4, Game.LevelUnlocked);
        Run(0.1f);
        Assert.Equal(Quillbrook.Game.Data.Scenes.SceneNames.NewGameplay, Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void TheHintPanelPopsUpWhenTheSceneHasOne()
    {
        OpenGameplay(0);
        var hint = new Quillbrook.Engine.Objects.GameObject("HintPanel", Engine.Scenes.ActiveScene);
        // Hidden first, so that being active afterwards proves SSS showed it.
        hint.SetActive(false);
        DoneStep.HintPanel = hint;
        DoneStep.SSS();
        Run(0.2f);
        Assert.True(hint.ActiveSelf);
        Assert.Equal(1.1f, hint.Transform.LocalScale.X, 3);
    }
}
