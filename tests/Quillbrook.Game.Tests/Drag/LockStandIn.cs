using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Drag;

/// <summary>
/// A lock's touch target as far as dragging cares: a dragged tool's touch child meeting it takes the
/// tool over, the way a real lock starts its work.
/// </summary>
internal sealed class LockStandIn : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var controller = MainControllerObj.instance!;
        if (!other.GameObject.CompareTag("ToolCol") || !controller.Dragg) return;
        controller.Dragg = false;
        other.GameObject.SetActive(false);
        other.Enabled = false;
        controller.MoveFalse = false;
        WorkingObj.instance!.HairDetect_Bool = true;
    }
}
