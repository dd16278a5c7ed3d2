/*
 * Stores an object's placement relative to its parent and derives world values from it on demand.
 * Placement setters end in MarkDirty, which flags the subtree; the next read of LocalToWorldMatrix
 * rebuilds up the chain to the nearest clean ancestor and caches the result. World setters such as
 * Position convert into the parent's space and store only local values. SetParent does the whole
 * re-parenting, built on DetachFromParent and SetParentRaw, which only edit the links.
 */
using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Objects;

/// <summary>
/// Position, rotation and scale relative to the parent, and the ordered list of children.
/// The world matrix is cached and rebuilt lazily after a change anywhere up the chain.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// When this is true it is true for all descendants as well: MarkDirty stops at a dirty node
    /// relying on that, and RebuildMatrix keeps it by cleaning the parent first.
    /// </summary>
    private bool _dirty = true;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    /// <summary>
    /// Virtual because RectTransform derives it from anchors; shared code must go through this
    /// property, not the field, to place both kinds correctly.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Local rotation as Euler angles in degrees (applied Z, then X, then Y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(_localRotation);
        set => LocalRotation = EulerMath.FromEuler(value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (_dirty) RebuildMatrix();
            return _localToWorld;
        }
    }

    /// <summary>
    /// A matrix without an inverse, such as one with a zero scale, yields identity, so
    /// InverseTransformPoint then returns the world point unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // Quaternion products apply the right operand first, so the parent stands on the left
        // here, while in RebuildMatrix it stands on the right. Normalizing stops rounding errors
        // from building up along the chain.
        get => Parent == null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    /// <summary>The accumulated scale, ignoring skew.</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    /// <summary>
    /// The delta is in world axes: it is added to Position, which converts the sum back into the
    /// parent's space.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Re-parents this transform; with <paramref name="worldPositionStays"/> it keeps its world placement.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // Starts at the new parent itself, so parenting to itself is refused too. It runs before
        // any link changes, so a throw leaves the hierarchy as it was.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot become a child of its own descendant");
        // Must be read before detaching, because all three are computed through the old parent.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        DetachFromParent();
        if (parent != null) SetParentRaw(parent, parent.ChildCount);
        else GameObject.Scene.AddRoot(GameObject);
        if (parent != null && parent.GameObject.Scene != GameObject.Scene) Scenes.SceneManager.MoveSubtree(GameObject, parent.GameObject.Scene);
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            // Divides out the new parent's scale: a world scale of 6 under a parent of scale 2
            // becomes a local 3. A parent scale of 0 can't be divided out, so Safe keeps the 6.
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Safe(worldScale.X, ps.X), Safe(worldScale.Y, ps.Y), Safe(worldScale.Z, ps.Z));
        }
        // Needed when the object becomes a root without keeping its world placement: no setter has
        // run then, and DetachFromParent marks nothing.
        MarkDirty();
        // A root counts as having an active parent, so its own ActiveSelf alone decides.
        var parentActive = parent?.GameObject.ActiveInHierarchy ?? true;
        Engine.Lifecycle.PropagateActive(GameObject, parentActive && GameObject.ActiveSelf);
    }

    private static float Safe(float a, float b) => b == 0 ? a : a / b;

    /// <summary>
    /// Only links, with no cycle check and no removal from an earlier list; the caller must have
    /// detached this transform first, or it would be listed twice.
    /// </summary>
    internal void SetParentRaw(Transform parent, int index)
    {
        Parent = parent;
        parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
        MarkDirty();
    }

    /// <summary>
    /// Leaves the object in neither a child list nor the scene's roots, so the caller must follow
    /// with SetParentRaw or AddRoot.
    /// </summary>
    internal void DetachFromParent()
    {
        if (Parent != null) Parent._children.Remove(this);
        else GameObject.Scene.RemoveRoot(GameObject);
        Parent = null;
    }

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? GameObject.Scene.RootIndex(GameObject);

    public void SetSiblingIndex(int index)
    {
        // The index counts positions after removal: moving A to 1 in A, B, C leaves B, C and gives
        // B, A, C. Clamping lets int.MaxValue mean last.
        if (Parent == null) { GameObject.Scene.MoveRoot(GameObject, index); return; }
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by name or by a "Child/Grandchild" path; hidden children count.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        // Each part is matched among direct children only, and the first match is final: if two
        // children are named A and only the second has a B, "A/B" returns null.
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current._children)
                if (c.Name == part && !c.IsDestroyed) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // The walk starts at this transform, so it counts as a child of itself.
        for (var p = this; p != null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    protected void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        foreach (var c in _children) c.MarkDirty();
    }

    /// <summary>The matrix this transform contributes on top of its parent's.</summary>
    protected virtual Matrix4x4 ComputeLocalMatrix() =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    private void RebuildMatrix()
    {
        var local = ComputeLocalMatrix();
        _localToWorld = Parent == null ? local : local * Parent.LocalToWorldMatrix;
        _dirty = false;
    }

    internal override void ResetAfterClone()
    {
        throw new InvalidOperationException("Transforms are copied by the instantiator, not cloned");
    }

    /// <summary>
    /// Writes the fields directly, as the LocalPosition setter of a RectTransform would recompute
    /// its anchored position from the current parent.
    /// </summary>
    internal virtual void CopyPlacementFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        MarkDirty();
    }
}
