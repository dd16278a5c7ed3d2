using System.Reflection;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;

namespace Quillbrook.Desktop.Rendering;

/// <summary>
/// Finds the textures a scene will draw: every component's fields that hold a sprite, a texture or
/// a collection of them, hidden objects included; fields marked <see cref="DrawnWhenShownAttribute"/> are left to be drawn when shown. The field list of each component class is
/// looked up once.
/// </summary>
public sealed class SceneTextureCollector
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, FieldInfo[]> _fieldsByType = [];

    /// <summary>The distinct textures referenced by the components of <paramref name="scene"/>, in scene order.</summary>
    public List<Texture> Collect(Scene scene)
    {
        var seen = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        var textures = new List<Texture>();
        foreach (var root in scene.Roots)
            foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
                foreach (var field in FieldsOf(component.GetType()))
                    Add(field.GetValue(component), seen, textures);
        return textures;
    }

    private static void Add(object? value, HashSet<Texture> seen, List<Texture> textures)
    {
        switch (value)
        {
            case Sprite sprite:
                if (seen.Add(sprite.Texture)) textures.Add(sprite.Texture);
                break;
            case Texture texture:
                if (seen.Add(texture)) textures.Add(texture);
                break;
            case IEnumerable<Sprite?> sprites:
                foreach (var s in sprites) Add(s, seen, textures);
                break;
            case IEnumerable<Texture?> list:
                foreach (var t in list) Add(t, seen, textures);
                break;
        }
    }

    private FieldInfo[] FieldsOf(Type type)
    {
        if (_fieldsByType.TryGetValue(type, out var fields)) return fields;
        var found = new List<FieldInfo>();
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            found.AddRange(t.GetFields(InstanceFields).Where(f => HoldsTextures(f.FieldType) && !f.IsDefined(typeof(DrawnWhenShownAttribute))));
        return _fieldsByType[type] = [.. found];
    }

    private static bool HoldsTextures(Type type) =>
        typeof(Sprite).IsAssignableFrom(type) || typeof(Texture).IsAssignableFrom(type) ||
        typeof(IEnumerable<Sprite>).IsAssignableFrom(type) || typeof(IEnumerable<Texture>).IsAssignableFrom(type);
}
