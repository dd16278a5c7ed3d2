/*
 * Plays one press and release through a whole engine that holds a UI canvas and a world object,
 * and checks which of the two hears it. One helper builds the scene, another drives the pointer
 * over two engine steps, and the tests then read a click count and the world object's event log.
 * UI elements are added after the scene is built, so each test decides what covers the touched
 * point.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Tests.Ui;

namespace Quillbrook.Engine.Tests.Input;

/// <summary>The engine's own routing: the touch reaches canvases first, the world only when the UI lets it through.</summary>
public class UiBeforeWorldTests
{
    private static (UiTestScene Ui, PointerLog World) SceneWithAToolBehindTheUi()
    {
        var ui = new UiTestScene();
        var tool = new GameObject("tool", ui.Engine.Scenes.ActiveScene);
        tool.AddComponent<BoxCollider2D>().Size = new Vector2(20, 20);
        var world = tool.AddComponent<PointerLog>();
        ui.Frame();
        return (ui, world);
    }

    private static void Touch(UiTestScene ui, Vector2 canvasPoint)
    {
        // Press and release get a step each, so the engine meets the pointer down in one frame and
        // up in the next.
        ui.Engine.Input.SetPointer(ui.Screen(canvasPoint), true);
        ui.Engine.Step(UiTestScene.Dt);
        ui.Engine.Input.SetPointer(ui.Screen(canvasPoint), false);
        ui.Engine.Step(UiTestScene.Dt);
    }

    [Fact]
    public void AButtonTakesTheTouchAndClicks()
    {
        var (ui, world) = SceneWithAToolBehindTheUi();
        var clicks = 0;
        ui.AddButton("Play", new Vector2(300, 120)).OnClick.AddListener(() => clicks++);

        Touch(ui, Vector2.Zero);

        Assert.Equal(1, clicks);
        Assert.Empty(world.Events);
    }

    [Fact]
    public void ADimmerBlocksTheWorldAndHidingItReleasesTheTouch()
    {
        var (ui, world) = SceneWithAToolBehindTheUi();
        var dimmer = ui.AddImage("dimmer", new Vector2(1080, 1920), color: new Color(0, 0, 0, 0.8f));

        Touch(ui, Vector2.Zero);
        Assert.Empty(world.Events);

        // The same touch now reaches the tool, which shows that the empty log above was the
        // dimmer's doing and not a tool out of reach.
        dimmer.GameObject.SetActive(false);
        Touch(ui, Vector2.Zero);
        Assert.Contains(world.Events, e => e.StartsWith("down"));
        Assert.Contains(world.Events, e => e.StartsWith("up"));
    }
}
