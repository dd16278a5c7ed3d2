namespace Quillbrook.Game.Data.Art;

/// <summary>How a client's small nose is drawn.</summary>
internal enum NoseShape
{
    /// <summary>A little smile-shaped curve under a round tip highlight.</summary>
    Button,
    /// <summary>A soft bridge shadow ending in two tiny nostrils.</summary>
    Soft,
    /// <summary>A broad rounded tip with a curve on each side.</summary>
    Round,
}
