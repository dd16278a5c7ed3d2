using Quillbrook.Engine.Core;

namespace Quillbrook.Game.Styling;

/// <summary>
/// A client's look: lock length per row, the twelve item numbers (0 = none, n = entry n-1 of the
/// kind's sprite list) and the hair colour. Each level has a start state and a success state.
/// </summary>
public sealed class CharacterDefaultState
{
    /// <summary>Lock length per row, indexed by <see cref="HairType"/>.</summary>
    public List<HairConfig> hairType = [];

    public int dressNumber;
    public int neckLaceNumber;
    public int earingNumber;
    public int eyeLenseNumber;
    public int eyeLashNumber;
    public int eyeBrowNumber;
    public int eyeShadowNumber;
    public int lipstickNumber;
    public int blushNumber;
    public int HBandNumber;
    public int HClipNumber;
    public int wigNumber;

    public Color HairColor = Color.Black;

    /// <summary>The item number this state holds for a numbered kind; <see cref="ACCESSORIES.Color"/> has none.</summary>
    public int ItemNumber(ACCESSORIES kind) => ItemNumberField.For(kind).Get(this);
}
