namespace Quillbrook.Game.Styling;

/// <summary>
/// Marks the component that lets the player pick up and drop a tool. A tool may be picked up
/// exactly while it carries one; the level manager removes every such component when it retires
/// a tool or the player skips the tool phase.
/// </summary>
public interface IToolDrag;
