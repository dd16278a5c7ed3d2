using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tests.Ui;

/// <summary>A scene component whose method is bound to a button, as scene wiring does.</summary>
public sealed class ClickCounter : Behaviour
{
    public int Count { get; private set; }

    public void Hit() => Count++;
}
