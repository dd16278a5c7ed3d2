namespace Quillbrook.Engine.Objects;

/// <summary>
/// A field value that holds references into its object's hierarchy (click handlers, for instance)
/// and knows how to copy itself so a copied object points at the copy's parts.
/// </summary>
public interface IRemappable
{
    object CopyRemapped(Func<object?, object?> remap);
}
