using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Tests.Workstation;

namespace Quillbrook.Game.Tests.Drag;

/// <summary>
/// Opens the styling table with a <see cref="DragStage"/> for a level whose only item grid is the given
/// one, and drives the single touch through the engine: each call reports the touch and runs one frame.
/// </summary>
public abstract class DragTestBase : WorkstationTestBase
{
    private protected DragStage Parts { get; } = new();

    private protected MainControllerObj Controller => Stage.Controller;

    /// <summary>Opens the table; with <paramref name="item"/> its grid is opened, ready for a choice.</summary>
    private protected void OpenDragStage(ACCESSORIES? item = null)
    {
        OpenTable(Level([], item is { } kind ? [kind] : []), State([3, 3, 3]), wire: Parts.Build);
        if (item != null) Stage.Manager.OnItemGridActive();
    }

    /// <summary>Chooses paint colour <paramref name="i"/>, which turns painting on; returns the colour.</summary>
    private protected Color ChooseColor(int i)
    {
        Table.ColorsClick(i);
        return Table.SelectedColor;
    }

    /// <summary>The touch goes down at world point <paramref name="world"/>.</summary>
    protected void Press(Vector3 world) => Touch(world, true);

    /// <summary>The held touch is at world point <paramref name="world"/> for one frame.</summary>
    protected void Hold(Vector3 world) => Touch(world, true);

    /// <summary>The held touch visits each world point, one frame each.</summary>
    protected void Hold(params Vector3[] path)
    {
        foreach (var world in path) Hold(world);
    }

    /// <summary>The touch lets go where it last was, and the frame that sees it runs.</summary>
    protected void Release()
    {
        Engine.Input.SetPointer(Engine.Input.Position, false);
        Engine.Step(Tick);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }

    private void Touch(Vector3 world, bool down)
    {
        var screen = Parts.Camera.WorldToScreenPoint(world);
        Engine.Input.SetPointer(new Vector2(screen.X, screen.Y), down);
        Engine.Step(Tick);
    }
}
