namespace Quillbrook.Game.Styling;

/// <summary>Marks a left lock variant: the left patch flag is raised while it is shown.</summary>
public sealed class leftT : LockPatchMarker
{
    public leftT() : base(PatchSide.Left) { }
}
