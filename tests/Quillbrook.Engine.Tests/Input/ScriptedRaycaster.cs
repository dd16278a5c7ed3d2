using Quillbrook.Engine.Input;

namespace Quillbrook.Engine.Tests.Input;

/// <summary>A UI layer that captures every press, or none, and writes down what it hears.</summary>
internal sealed class ScriptedRaycaster(bool captures) : IPointerRaycaster
{
    public List<string> Events { get; } = [];

    public bool TryCapture(PointerInput pointer)
    {
        Events.Add("ask");
        return captures;
    }

    public void OnPointerDrag(PointerInput pointer) => Events.Add("drag");

    public void OnPointerUp(PointerInput pointer) => Events.Add("up");
}
