using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Styling;

/// <summary>
/// Sits on a lock variant and keeps its side's patch flag of the styling table (<see cref="WorkingObj.RightPatch"/>
/// or <see cref="WorkingObj.LeftPatch"/>) raised while the variant is shown; hiding it lowers the flag, even if
/// another marker of that side is still shown. The tools' work reads the flags to decide whether "Patch" shows.
/// </summary>
public abstract class LockPatchMarker : Behaviour
{
    private readonly PatchSide _side;

    protected LockPatchMarker(PatchSide side) => _side = side;

    // Before the table wakes there is nothing to tell; the table clears the flags as it wakes and then
    // shows the start variants afresh, which raises them again.
    protected override void OnEnable() => Raise(true);

    protected override void OnDisable() => Raise(false);

    private void Raise(bool shown)
    {
        if (WorkingObj.instance is not { } table) return;
        if (_side == PatchSide.Right) table.RightPatch = shown;
        else table.LeftPatch = shown;
    }
}
