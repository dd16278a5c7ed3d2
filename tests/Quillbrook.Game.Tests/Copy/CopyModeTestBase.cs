using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Tests.Scenes;

namespace Quillbrook.Game.Tests.Copy;

/// <summary>
/// Opens copy mode from a stand-in for another screen, and plays it with taps through the real
/// loading screen into the salon.
/// </summary>
public abstract class CopyModeTestBase : GameplaySceneTestBase
{
    protected const string Menu = "menu";

    protected CopyModeTestBase()
    {
        Engine.Scenes.Register(new SceneDefinition(Menu, scene => new GameObject("Menu", scene)));
        Engine.Scenes.Register(LoadingSceneBuilder.Definition);
        Engine.Scenes.Register(ChallengeModeSceneBuilder.Definition);
        Engine.Scenes.Register(GameplaySceneBuilder.Definition);
        Engine.Scenes.LoadScene(Menu);
        Engine.Step(Frame);
    }

    protected CopyModeObj Copy => CopyModeObj.instance!;

    /// <summary>Opens copy mode with <paramref name="unlocked"/> looks unlocked in order (none stored: a first run) and lets it settle.</summary>
    protected void OpenCopyMode(int? unlocked = null)
    {
        if (unlocked is { } count)
        {
            Prefs.SetInt(StoredKeys.OneTimePref, 1);
            Prefs.SetInt(StoredKeys.BtnPref, count);
        }
        LoadAndSettle(SceneNames.ChallengeMode);
    }

    protected void LoadAndSettle(string scene)
    {
        Engine.Scenes.LoadScene(scene);
        Run(0.5f);
    }

    protected GameObject Look(int i) => Copy.All_Buttons[i];

    protected static Image Portrait(GameObject look) => look.Transform.GetChild(1).GameObject.GetComponent<Image>()!;

    protected string ActiveScene => Engine.Scenes.ActiveScene.Name;

    /// <summary>Chooses look <paramref name="look"/> in a copy mode where it is open and follows it through loading into the salon.</summary>
    protected void PlayLook(int look)
    {
        Copy.CharClick(look);
        ThroughLoading();
    }

    /// <summary>Lets the loading screen stay its while and open the salon, and the salon its first half second.</summary>
    protected void ThroughLoading() => Run(LoadingObj.DefaultMinimumShowSeconds + 0.6f);
}
