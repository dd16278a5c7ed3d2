namespace Quillbrook.Engine.Rendering;

/// <summary>The live draw sources, turned into a sorted draw list once per frame.</summary>
public sealed class RenderWorld
{
    private readonly List<IDrawSource> _sources = [];
    private readonly Dictionary<IDrawSource, int> _slots = new(ReferenceEqualityComparer.Instance);

    public int Count => _sources.Count;

    public void Add(IDrawSource source)
    {
        if (_slots.ContainsKey(source)) return;
        _slots[source] = _sources.Count;
        _sources.Add(source);
    }

    public void Remove(IDrawSource source)
    {
        if (!_slots.Remove(source, out var slot)) return;
        // Keep submission order stable: equal sorting orders draw in creation order.
        _sources.RemoveAt(slot);
        for (var i = slot; i < _sources.Count; i++) _slots[_sources[i]] = i;
    }

    /// <summary>Fills <paramref name="list"/> with everything live, sorted for drawing.</summary>
    public void Build(DrawList list)
    {
        list.Clear();
        foreach (var s in _sources) s.Collect(list);
        list.Sort();
    }
}
