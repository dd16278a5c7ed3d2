namespace Quillbrook.Game.Styling;

/// <summary>What the "none" button of an item grid (index = list length) does.</summary>
public enum NoneChoice
{
    /// <summary>The item is taken off; the look visibly has none.</summary>
    ClearsItem,

    /// <summary>The grid shows its first entry again but records none, so the look cannot be told apart from entry 1.</summary>
    ShowsFirstEntry,

    /// <summary>The grid has no "none" button; every choice records or paints an entry.</summary>
    NotOffered,
}
