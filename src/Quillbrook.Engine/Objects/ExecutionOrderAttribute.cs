namespace Quillbrook.Engine.Objects;

/// <summary>
/// Lower values wake earlier when a scene is activated. Components without the attribute run at 0,
/// in the order the scene created them.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
