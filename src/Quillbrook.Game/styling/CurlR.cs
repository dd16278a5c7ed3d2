namespace Quillbrook.Game.Styling;

/// <summary>Marks a right lock variant: the right patch flag is raised while it is shown.</summary>
public sealed class CurlR : LockPatchMarker
{
    public CurlR() : base(PatchSide.Right) { }
}
