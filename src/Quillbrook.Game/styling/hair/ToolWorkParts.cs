using System.Runtime.CompilerServices;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The parts that let the player pick a tool up: its drag component and its box collider. They are
/// taken away while the tool works on a lock and given back when it returns. A removed component
/// stays attached until the end of the frame, so a tool refused in the frame it touched a lock would
/// otherwise seem to still have its parts when it returns, and lose them for good a moment later;
/// the parts on their way out are therefore remembered and do not count as the tool's.
/// </summary>
internal static class ToolWorkParts
{
    private static readonly ConditionalWeakTable<GameObject, List<Component>> Leaving = new();

    /// <summary>Removes the tool's drag components and its box collider.</summary>
    public static void TakeAway(GameObject tool)
    {
        var leaving = new List<Component>();
        foreach (var drag in tool.GetComponents<IToolDrag>()) leaving.Add((Component)drag);
        if (tool.GetComponent<BoxCollider2D>() is { } box) leaving.Add(box);
        Leaving.AddOrUpdate(tool, leaving);
        foreach (var part in leaving) tool.Engine.Destroy(part);
    }

    /// <summary>
    /// Gives the tool a drag component through <paramref name="addDrag"/> if it has none, and a box
    /// collider if it has none, shaped like the one taken away.
    /// </summary>
    public static void GiveBack(GameObject tool, Func<GameObject, Component>? addDrag)
    {
        Leaving.TryGetValue(tool, out var leaving);
        if (!HasStaying<IToolDrag>(tool, leaving)) addDrag?.Invoke(tool);
        if (HasStaying<BoxCollider2D>(tool, leaving)) return;
        var box = tool.AddComponent<BoxCollider2D>();
        if (leaving?.OfType<BoxCollider2D>().FirstOrDefault() is { } taken)
        {
            box.Size = taken.Size;
            box.Offset = taken.Offset;
            box.IsTrigger = taken.IsTrigger;
        }
    }

    private static bool HasStaying<T>(GameObject tool, List<Component>? leaving) where T : class =>
        tool.GetComponents<T>().Any(part => leaving == null || !leaving.Contains((Component)(object)part));
}
