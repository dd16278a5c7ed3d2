namespace Quillbrook.Game.Styling;

/// <summary>The rows one styling tool of a level must be applied to.</summary>
public sealed class ToolConfig
{
    /// <summary>The tool the entry is meant for; play goes by position in the tool list, not by this.</summary>
    public TOOLS name;

    public List<HairType> hairType = [];
}
