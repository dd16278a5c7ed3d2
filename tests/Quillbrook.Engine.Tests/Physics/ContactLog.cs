using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;

namespace Quillbrook.Engine.Tests.Physics;

/// <summary>Writes down every contact begin and end its object hears, as "enter:Tag" / "exit:Tag".</summary>
internal sealed class ContactLog : Behaviour
{
    public List<string> Events { get; } = [];

    /// <summary>Runs inside the begin callback, after it is written down.</summary>
    public Action<Collider2D>? OnEnter { get; set; }

    public int Count(string entry) => Events.Count(e => e == entry);

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        Events.Add("enter:" + other.Tag);
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerExit2D(Collider2D other) => Events.Add("exit:" + other.Tag);
}
