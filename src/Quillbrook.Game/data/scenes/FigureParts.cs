using System.Reflection;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The parts of one built client figure: the bodies, the item pictures at their boxes and the six
/// locks. Each item picture and lock is named like the field of the styling table and of the
/// finished-look figure that refers to it, so <see cref="WireInto"/> hands them over by name.
/// </summary>
internal sealed class FigureParts
{
    /// <summary>One body per character index, each with its own eyes and mouth; all hidden until one is shown.</summary>
    public required GameObject[] Bodies { get; init; }
    /// <summary>The six locks in lock order (left top, middle, back, then right).</summary>
    public required GameObject[] Locks { get; init; }
    /// <summary>The hair picture of every length variant of the six locks.</summary>
    public required SpriteRenderer[] Hairs { get; init; }
    /// <summary>The item pictures, each named like its field.</summary>
    public required IReadOnlyList<SpriteRenderer> Items { get; init; }
    /// <summary>The parent of the hair clips the player places.</summary>
    public required Transform ClipParent { get; init; }

    /// <summary>The left top lock, which a wig covers.</summary>
    public GameObject LeftTop => Locks[0];
    /// <summary>The right top lock, which a wig covers.</summary>
    public GameObject RightTop => Locks[HairLocksPerSide];

    private const int HairLocksPerSide = 3;

    /// <summary>
    /// Sets every public picture and lock field of <paramref name="component"/> named like one of the
    /// parts, its <c>AllHairs</c> and its two top-hair fields.
    /// </summary>
    public void WireInto(object component)
    {
        var byName = Items.ToDictionary(i => i.Name, i => (object)i);
        foreach (var l in Locks) byName[l.Name] = l;
        byName["AllHairs"] = Hairs;
        byName["LeftTop_Hair"] = LeftTop;
        byName["RightTop_Hair"] = RightTop;
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (byName.TryGetValue(field.Name, out var part) && field.FieldType.IsInstanceOfType(part)) field.SetValue(component, part);
    }
}
