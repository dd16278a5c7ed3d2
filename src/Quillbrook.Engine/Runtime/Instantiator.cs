/*
 * Cloning runs in three passes. CopyTree first builds an inactive copy of the tree and records
 * each source object, transform and component with its counterpart in one map. The fields of the
 * copied components are then rewritten through that map, which must be complete by then because a
 * component may refer to something copied after it. Last, the root is placed under its parent and
 * handed to Lifecycle.ActivateSubtree, so no wake-up callback sees a reference still pointing into
 * the template.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;

namespace Quillbrook.Engine.Runtime;

/// <summary>
/// Copies an object tree. References from the copied components into the template's own tree
/// (objects, components, handlers bound to them, arrays and lists of them) point at the copy.
/// </summary>
internal static class Instantiator
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static GameObject Clone(GameObject template, Transform? parent, Scene scene, bool worldPositionStays)
    {
        // Keys match by identity, so a type that overrides equality cannot merge two entries.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(template, scene, map);
        root.Name = template.Name + "(Clone)";
        object? Remap(object? value) => RemapValue(value, map);
        foreach (var (from, to) in map)
            if (from is Component && from is not Transform) RemapFields((Component)to, Remap);

        if (parent != null)
        {
            // Off the root list before parenting, or the copy would be listed both as a root and
            // as a child.
            scene.RemoveRoot(root);
            root.Transform.SetParentRaw(parent, parent.ChildCount);
            if (worldPositionStays)
            {
                root.Transform.Position = template.Transform.Position;
                root.Transform.Rotation = template.Transform.Rotation;
            }
        }
        // Without a parent only the root's own flag counts. An inactive template under an active
        // parent gives true && false, so the flags are set but nothing wakes.
        var parentActive = parent?.GameObject.ActiveInHierarchy ?? true;
        scene.Engine.Lifecycle.ActivateSubtree(root, parentActive && root.ActiveSelf);
        return root;
    }

    private static GameObject CopyTree(GameObject source, Scene scene, Dictionary<object, object> map)
    {
        var transform = source.Transform is RectTransform ? new RectTransform() : new Transform();
        var copy = GameObject.CreateForClone(source.Name, scene, transform);
        copy.ActiveInHierarchy = false;
        if (!source.ActiveSelf) copy.SetActiveSilently(false);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        transform.CopyPlacementFrom(source.Transform);
        map[source] = copy;
        map[source.Transform] = transform;
        foreach (var c in source.Components)
        {
            // The transform is already created and mapped above; components already destroyed are
            // left out.
            if (c is Transform || c.IsDestroyed) continue;
            var clone = c.CloneShallow();
            copy.AttachSilently(clone);
            map[c] = clone;
        }
        foreach (var child in source.Transform.Children)
        {
            if (child.IsDestroyed || child.GameObject.IsDestroyed) continue;
            var childCopy = CopyTree(child.GameObject, scene, map);
            scene.RemoveRoot(childCopy);
            childCopy.Transform.SetParentRaw(transform, transform.ChildCount);
        }
        return copy;
    }

    private static void RemapFields(Component target, Func<object?, object?> remap)
    {
        foreach (var field in Fields.GetOrAdd(target.GetType(), CollectFields))
        {
            var value = field.GetValue(target);
            var mapped = remap(value);
            // Copied lists and arrays are new instances, so they are always written back and the
            // clone stops sharing the template's collection.
            if (!ReferenceEquals(value, mapped)) field.SetValue(target, mapped);
        }
    }

    /// <summary>
    /// Walks up the base types because reflection does not return a base class's private fields.
    /// Struct fields are skipped, so references inside them stay as copied.
    /// </summary>
    private static FieldInfo[] CollectFields(Type type)
    {
        var list = new List<FieldInfo>();
        for (var t = type; t != null && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType && f.FieldType != typeof(string))
                    list.Add(f);
        return list.ToArray();
    }

    private static object? RemapValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null or string:
                return value;
            case GameObject or Component:
                // Anything outside the copied tree is missing from the map and stays shared with
                // the template.
                return map.GetValueOrDefault(value, value);
            case IRemappable r:
                return r.CopyRemapped(v => RemapValue(v, map));
            case Delegate d:
                return RemapDelegate(d, map);
            case Array array when !array.GetType().GetElementType()!.IsValueType:
            {
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++) copy.SetValue(RemapValue(copy.GetValue(i), map), i);
                return copy;
            }
            // Only List<> itself is copied; other collections, and arrays of value types, reach
            // the default case and stay shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) copy.Add(RemapValue(item, map));
                return copy;
            }
            default:
                return value;
        }
    }

    /// <summary>
    /// Rebinds handlers one by one, keeping their order. With one handler on a copied component and
    /// one static, only the first is rebound; if none match, the same delegate is returned and no
    /// field is written.
    /// </summary>
    private static Delegate RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        var parts = d.GetInvocationList();
        var changed = false;
        for (var i = 0; i < parts.Length; i++)
        {
            var target = parts[i].Target;
            if (target == null || !map.TryGetValue(target, out var newTarget)) continue;
            parts[i] = Delegate.CreateDelegate(parts[i].GetType(), newTarget, parts[i].Method);
            changed = true;
        }
        return changed ? Delegate.Combine(parts)! : d;
    }
}
