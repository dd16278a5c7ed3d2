using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Styling;

/// <summary>
/// Makes the tool in hand draggable. Touching it picks it up and arms it (its touch child goes live,
/// painting stops, the grids close); while held it follows the finger; dropped away from a lock it
/// flies back to the working position. Touching a lock hands the tool over to the lock's work, which
/// clears <see cref="MainControllerObj.Dragg"/>; a release after that is left alone.
/// The tool carries a sprite renderer, child 0 (shown while it waits), for the heated tools a child 1
/// drawn just under it, and as its last child the touch child with a 2D box collider.
/// </summary>
public sealed class WorkingDrag : Behaviour, IToolDrag
{
    private const int HeldSortingOrder = 50;
    private const int HeldPartSortingOrder = 49;
    private const string LayeredToolTag = "qw";
    private const float CharacterScaleSeconds = 0.2f;
    private const float ReturnSeconds = 0.3f;

    /// <summary>Its depth is the depth at which the touch is turned into a world point.</summary>
    public Vector3 screenPoint;
    /// <summary>The tool's position minus the touch's world point at pick-up; only its depth is kept while dragging.</summary>
    public Vector3 offset;

    private Tween _return;

    private static MainControllerObj Controller =>
        MainControllerObj.instance ?? throw new InvalidOperationException("WorkingDrag: the scene has no gameplay controller");

    private static WorkingObj Table =>
        WorkingObj.instance ?? throw new InvalidOperationException("WorkingDrag: the scene has no styling table");

    private Vector3 Touch => TouchPoint.World(Engine.Input, Engine.MainCamera, screenPoint.Z);

    private GameObject TouchChild => Transform.GetChild(Transform.ChildCount - 1).GameObject;

    /// <summary>Picks the tool up: arms it for the locks and clears the table for the work.</summary>
    protected override void OnMouseDown()
    {
        // Picked up again while still flying back: the finger wins.
        _return.Kill();
        offset = Transform.Position - Touch;
        StylingSounds.Click();

        var table = Table;
        var controller = Controller;
        table.Coloring = false;
        HairPaintColliders.RemoveFrom(table.AllHairs);
        table.CurrentWork_Tool = GameObject;
        SetSortingOrder(GameObject, HeldSortingOrder);
        table.OneBool = true;
        controller.MoveFalse = true;
        if (GameObject.CompareTag(LayeredToolTag)) SetSortingOrder(Transform.GetChild(1).GameObject, HeldPartSortingOrder);

        Transform.GetChild(0).GameObject.SetActive(false);
        var touchChild = TouchChild;
        touchChild.SetActive(true);
        if (touchChild.GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;

        table.HideGrids();
        table.CharHAndle?.Transform.ScaleTo(1f, CharacterScaleSeconds);
        // The brush keeps its sound: only the other tools fall silent.
        table.StopToolSounds(keepBrush: true);

        controller.Dragg = true;
        table.ClearHairHighlights();
        LevelManager.Instance.Indi_Obj?.SetActive(false);
    }

    /// <summary>Keeps the tool under the finger while it is armed and no popup's dimmer is shown.</summary>
    protected override void OnMouseDrag()
    {
        if (MainPanelObj.instance is { Stop_Work: true }) return;
        var controller = Controller;
        if (!controller.MoveFalse || !controller.Dragg) return;
        Transform.Position = Touch + new Vector3(0f, 0f, offset.Z);
    }

    /// <summary>Drops the tool: disarmed, and back to the working position unless a lock holds it.</summary>
    protected override void OnMouseUp()
    {
        if (!Controller.Dragg) return;
        var table = Table;
        var touchChild = TouchChild;
        touchChild.SetActive(false);
        if (touchChild.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        if (!table.HairDetect_Bool)
        {
            var home = LevelManager.Instance.toolStartPos ?? throw new InvalidOperationException("WorkingDrag: the level manager's toolStartPos is not set in the scene");
            _return = Transform.LocalMoveTo(home.LocalPosition, ReturnSeconds).SetEase(Ease.Linear);
            // Shown, but its collider stays off until the next pick-up.
            touchChild.SetActive(true);
        }
        table.OneBool = false;
    }

    private static void SetSortingOrder(GameObject part, int order)
    {
        if (part.GetComponent<SpriteRenderer>() is { } picture) picture.SortingOrder = order;
    }
}
