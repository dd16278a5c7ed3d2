using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Runtime;

/// <summary>
/// The behaviours that receive one per-frame callback. Removal leaves a hole that is compacted
/// after the pass, so the list can change while it is being walked.
/// </summary>
internal sealed class BehaviourList(CallbackKind kind)
{
    private readonly List<Behaviour?> _items = [];
    private int _holes;

    public int Count => _items.Count - _holes;

    public void Add(Behaviour b)
    {
        if (b.ListSlots[(int)kind] >= 0) return;
        b.ListSlots[(int)kind] = _items.Count;
        _items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        var slot = b.ListSlots[(int)kind];
        if (slot < 0) return;
        _items[slot] = null;
        b.ListSlots[(int)kind] = -1;
        _holes++;
    }

    /// <summary>Calls <paramref name="call"/> on every member present when the pass began.</summary>
    public void ForEach(Action<Behaviour> call, Action<Behaviour, Exception> onError)
    {
        var count = _items.Count;
        for (var i = 0; i < count; i++)
        {
            var b = _items[i];
            if (b == null) continue;
            try { call(b); }
            catch (Exception e) { onError(b, e); }
        }
        Compact();
    }

    private void Compact()
    {
        if (_holes == 0) return;
        var write = 0;
        for (var read = 0; read < _items.Count; read++)
        {
            var b = _items[read];
            if (b == null) continue;
            b.ListSlots[(int)kind] = write;
            _items[write++] = b;
        }
        _items.RemoveRange(write, _items.Count - write);
        _holes = 0;
    }
}
