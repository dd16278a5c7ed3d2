/*
 * Reflects over a behaviour's runtime type on first query and caches the flags, so later queries
 * are dictionary lookups.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Runtime;

/// <summary>Remembers, per behaviour class, which per-frame callbacks it overrides.</summary>
internal static class CallbackMask
{
    private static readonly ConcurrentDictionary<Type, bool[]> Cache = new();

    public static bool Overrides(Behaviour b, CallbackKind kind) => Cache.GetOrAdd(b.GetType(), Compute)[(int)kind];

    /// <summary>
    /// Element order must match the CallbackKind values, because Overrides indexes this array with
    /// them.
    /// </summary>
    private static bool[] Compute(Type type) =>
    [
        IsOverridden(type, nameof(Behaviour.FixedUpdate)),
        IsOverridden(type, nameof(Behaviour.Update)),
        IsOverridden(type, nameof(Behaviour.LateUpdate)),
    ];

    private static bool IsOverridden(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // The lookup finds the most derived declaration, so an override inherited from an
        // intermediate class counts too.
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
