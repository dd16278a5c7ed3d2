using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// Free styling, "5.FreeMode": the salon and the styling table of the levels, with the client chosen
/// on the selection screen, but no level to follow: the tool and item tabs at the sides offer
/// everything at once. At the top the home button, the title and the next button, which leads back
/// to choosing a client.
/// </summary>
public static class FreeModeSceneBuilder
{
    /// <summary>The scene as the engine loads it by name.</summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.FreeMode, Build);

    private static void Build(Scene scene)
    {
        var (_, manager, figure) = SalonStage.Build(scene);
        var arrival = FreeStyleLevel.Arrival(GameManager.Instance.CurrColor);
        manager.levelData = [FreeStyleLevel.Config()];
        manager.characterState = [arrival];
        manager.successState = [arrival];

        var free = new GameObject("FreeModeObj", scene).AddComponent<FreeModeObj>();
        free.Manager = manager;
        var canvas = SceneKit.OverlayCanvas(scene).Transform;
        // The back key goes back one step, to choosing a client, like the arrow at the top right.
        SceneLinks.HomeButton(scene, canvas, SceneLinks.To(scene, SceneNames.CharSelection).Go);
        MenuScreen.Title(canvas, "Free style", SceneKit.FromTopLeft(540f, 120f), 0.55f);
        FreeModeTabs.Build(canvas, free);
        var table = GameplayWorkstation.Build(scene, manager, figure, canvas);
        free.Table = table;
        ButtonKit.Round(canvas, "nextGo", ButtonColor.Gold, Icons.Next, SceneKit.FromTopLeft(970f, 110f), 150f, table.nextGo_CLick);
    }
}
