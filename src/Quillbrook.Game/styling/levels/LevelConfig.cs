namespace Quillbrook.Game.Styling;

/// <summary>One level: its tools in hand-out order, its item grids in order, its target lengths and styled rows.</summary>
public sealed class LevelConfig
{
    /// <summary>The length tool first, then the styling tools.</summary>
    public List<TOOLS> tools = [];

    /// <summary>The item grids in the order they open; also the kinds scoring requires.</summary>
    public List<ACCESSORIES> items = [];

    /// <summary>Target length per row, indexed by <see cref="HairType"/>.</summary>
    public List<HairConfig> hairs = [];

    /// <summary>Entry j describes <c>tools[j + 1]</c>; the length tool has no entry.</summary>
    public List<ToolConfig> tConfig = [];
}
