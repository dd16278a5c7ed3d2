using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Scenes;

/// <summary>Opens the real gameplay scene and plays it with taps at the places the player would tap.</summary>
public abstract class GameplaySceneTestBase : GameTestBase, IDisposable
{
    protected GameplaySceneTestBase() => MainControllerObj.instance = null;

    /// <summary>
    /// A scene left with a popup open keeps its dimmer's hold on the tools; the scene's singletons
    /// must not outlive the test and hold the tools of the next test's stage.
    /// </summary>
    public void Dispose()
    {
        MainPanelObj.instance = null;
        MainControllerObj.instance = null;
        WorkingObj.instance = null;
        ReadyCharObj.instance = null;
        GC.SuppressFinalize(this);
    }

    protected MainControllerObj Controller => MainControllerObj.instance!;

    protected LevelManager Manager => Engine.FindObjectOfType<LevelManager>()!;

    protected GameObject Dimmer => Controller._MainPanel!;

    /// <summary>Opens "NewGameplay" with <paramref name="levelUnlocked"/> stored, and lets the side buttons slide in.</summary>
    protected void OpenGameplay(int levelUnlocked = 0, int gems = 0)
    {
        Prefs.SetInt(StoredKeys.Level_Unlocked, levelUnlocked);
        Prefs.SetInt(StoredKeys.GemsPref, gems);
        Engine.Scenes.Register(GameplaySceneBuilder.Definition);
        Engine.Scenes.LoadScene(SceneNames.NewGameplay);
        Run(0.5f);
    }

    protected void Run(float seconds) => Engine.RunFor(seconds, Frame);

    /// <summary>The object named <paramref name="name"/>, shown or hidden.</summary>
    protected GameObject Named(string name) =>
        Engine.Scenes.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<Transform>(includeInactive: true))
            .Select(t => t.GameObject).First(g => g.Name == name);

    /// <summary>Touches the middle of <paramref name="target"/>'s rect and lets go, as a finger tap over two frames.</summary>
    protected void Tap(GameObject target)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)target.Transform).GetWorldCorners(corners);
        var middle = (corners[0] + corners[2]) / 2f;
        var screen = Engine.MainCamera!.WorldToScreenPoint(middle);
        var point = new Vector2(screen.X, screen.Y);
        Engine.Input.SetPointer(point, true);
        Engine.Step(Frame);
        Engine.Input.SetPointer(point, false);
        Engine.Step(Frame);
    }

    /// <summary>Taps the close button on <paramref name="popup"/>.</summary>
    protected void TapClose(GameObject popup) => Tap(popup.Transform.Find("CloseBtn")!.GameObject);

    protected static Vector2 Anchored(GameObject ui) => ((RectTransform)ui.Transform).AnchoredPosition;
}
