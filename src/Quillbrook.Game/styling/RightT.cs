namespace Quillbrook.Game.Styling;

/// <summary>Marks a right lock variant: the right patch flag is raised while it is shown.</summary>
public sealed class RightT : LockPatchMarker
{
    public RightT() : base(PatchSide.Right) { }
}
