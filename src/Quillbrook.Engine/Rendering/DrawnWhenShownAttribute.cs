namespace Quillbrook.Engine.Rendering;

/// <summary>
/// Marks a component field holding pictures of which only the one put on screen is ever drawn (one
/// per level, say): a scene's texture warm-up passes the field by, and each picture is drawn when shown.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DrawnWhenShownAttribute : Attribute;
