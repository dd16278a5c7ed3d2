using System.Numerics;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Scenes;

/// <summary>Painting hair colour in the real gameplay scene, with the brush held by its handle and the paint at its tip.</summary>
public class GameplayPaintTests : GameplaySceneTestBase
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_stroke_begun_with_the_tip_on_the_outer_side_of_any_lock_leaves_paint(int lockIndex)
    {
        OpenGameplay(7);
        // Painting is on, as after the level's last grid, the colour grid, was answered.
        var table = WorkingObj.instance!;
        table.SelectedColor = table.All_Colors[6];
        table.Coloring = true;
        var painter = Engine.FindObjectOfType<DotManager>()!;
        var brush = painter.currentBrush!.Transform;
        var reach = brush.Find("BrushPoint")!.Position - brush.Position;
        var lockObject = Manager.characterHair[lockIndex];
        var box = lockObject.Transform.Children.Single(v => v.GameObject.ActiveSelf).GetChild(0).GameObject.GetComponent<Collider2D>()!.Bounds;
        // A fifth of the box in from its outer edge, halfway up.
        var outer = lockIndex < 3 ? box.XMin + box.Width / 5f : box.XMax - box.Width / 5f;
        var tip = new Vector3(outer, box.Center.Y, 0f);

        Point(tip - reach, true);
        Point(tip - reach + new Vector3(0f, -0.3f, 0f), true);
        Point(tip - reach + new Vector3(0f, -0.6f, 0f), true);
        Point(tip - reach + new Vector3(0f, -0.6f, 0f), false);

        var stroke = Assert.Single(painter.CurrObj!.GameObject.GetComponentsInChildren<LineRenderer>());
        Assert.Equal(tip.X, stroke.GetPosition(0).X, 2);
        Assert.True(stroke.PositionCount >= 2);
    }

    private void Point(Vector3 world, bool down)
    {
        var screen = Engine.MainCamera!.WorldToScreenPoint(world);
        Engine.Input.SetPointer(new Vector2(screen.X, screen.Y), down);
        Engine.Step(Frame);
    }
}
