using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Scenes;

public class GameplayRateMomentTests : GameplaySceneTestBase
{
    private bool PromptShown => Controller.RateUsPop!.ActiveSelf;

    /// <summary>Loads the salon for its second start, when the prompt is due, and runs the frame that wakes it.</summary>
    private void WakeSecondStart()
    {
        Prefs.SetInt(StoredKeys.RandPop, 1);
        Engine.Scenes.Register(GameplaySceneBuilder.Definition);
        Engine.Scenes.LoadScene(SceneNames.NewGameplay);
        Engine.Step(Frame);
    }

    [Fact]
    public void OnAFreeSalonThePromptComesAtOnce()
    {
        WakeSecondStart();
        Run(0.1f);
        Assert.True(PromptShown);
    }
}
