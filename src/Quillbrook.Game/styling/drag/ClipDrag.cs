using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Game.Styling;

/// <summary>
/// Lets the player move a hair clip placed on the head, drawn above everything while held, and throw it
/// away by dropping it more than <see cref="ThrowAwayDistance"/> from the clips' parent: it then spins,
/// shrinks and is gone. The styling table gives every clip it places one of these.
/// </summary>
public sealed class ClipDrag : Behaviour
{
    /// <summary>A clip dropped farther than this from the clips' parent, in world units, is thrown away.</summary>
    public const float ThrowAwayDistance = 2.3f;

    private const int HeldSortingOrder = 50;
    private const float ThrowAwaySeconds = 0.3f;
    private static readonly Vector3 ThrowAwaySpin = new(0f, 0f, 1024f);

    /// <summary>Its depth is the depth at which the touch is turned into a world point.</summary>
    public Vector3 screenPoint;
    /// <summary>The clip's position minus the touch's world point at touch down; the grab point stays under the finger.</summary>
    public Vector3 offset;
    /// <summary>The clip's sorting order when this component started; it gets it back when dropped.</summary>
    public int Sort;
    /// <summary>The clip being moved; set at touch down.</summary>
    public GameObject? curr;
    /// <summary>How far from the clips' parent the clip was last dropped, in world units.</summary>
    public float Dis;

    private Vector3 Touch => TouchPoint.World(Engine.Input, Engine.MainCamera, screenPoint.Z);

    private SpriteRenderer? Picture => GetComponent<SpriteRenderer>();

    protected override void Start() => Sort = Picture?.SortingOrder ?? 0;

    /// <summary>Takes hold of the clip where it was touched and lifts it above the rest.</summary>
    protected override void OnMouseDown()
    {
        offset = Transform.Position - Touch;
        curr = GameObject;
        if (Picture is { } picture) picture.SortingOrder = HeldSortingOrder;
    }

    /// <summary>Moves the clip with the finger, keeping the grab point under it.</summary>
    protected override void OnMouseDrag() => Transform.Position = Touch + offset;

    /// <summary>Puts the clip down; dropped far from the head it is thrown away.</summary>
    protected override void OnMouseUp()
    {
        if (Picture is { } picture) picture.SortingOrder = Sort;
        var clips = WorkingObj.instance?.ClipParent ?? throw new InvalidOperationException("ClipDrag: the styling table's ClipParent is not set in the scene");
        var clip = curr ?? GameObject;
        var at = clip.Transform.Position;
        var parent = clips.Position;
        Dis = Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(parent.X, parent.Y));
        if (Dis > ThrowAwayDistance) ThrowAway(clip);
    }

    private void ThrowAway(GameObject clip)
    {
        // No longer touchable while it spins away.
        Engine.Destroy(this);
        if (clip.GetComponent<BoxCollider2D>() is { } box) Engine.Destroy(box);
        clip.Transform.RotateTo(ThrowAwaySpin, ThrowAwaySeconds);
        clip.Transform.ScaleTo(0f, ThrowAwaySeconds).OnComplete(() => clip.Engine.Destroy(clip));
    }
}
