namespace Quillbrook.Game.Styling;

/// <summary>
/// One of the twelve item numbers of a <see cref="CharacterDefaultState"/>: its kind, its field
/// name and access to it. Listed in scoring order (dress first, wig last).
/// </summary>
public sealed class ItemNumberField
{
    private ItemNumberField(ACCESSORIES kind, string name, Func<CharacterDefaultState, int> get, Action<CharacterDefaultState, int> set)
    {
        Kind = kind;
        Name = name;
        Get = get;
        Set = set;
    }

    /// <summary>The item kind the number chooses from.</summary>
    public ACCESSORIES Kind { get; }

    /// <summary>The field name, as written in level data.</summary>
    public string Name { get; }

    /// <summary>Reads the number from a state.</summary>
    public Func<CharacterDefaultState, int> Get { get; }

    /// <summary>Writes the number into a state.</summary>
    public Action<CharacterDefaultState, int> Set { get; }

    /// <summary>The twelve numbered kinds in scoring order; hair colour is painted, not numbered.</summary>
    public static IReadOnlyList<ItemNumberField> All { get; } =
    [
        new(ACCESSORIES.Dress, nameof(CharacterDefaultState.dressNumber), s => s.dressNumber, (s, v) => s.dressNumber = v),
        new(ACCESSORIES.Necklace, nameof(CharacterDefaultState.neckLaceNumber), s => s.neckLaceNumber, (s, v) => s.neckLaceNumber = v),
        new(ACCESSORIES.Earings, nameof(CharacterDefaultState.earingNumber), s => s.earingNumber, (s, v) => s.earingNumber = v),
        new(ACCESSORIES.Lens, nameof(CharacterDefaultState.eyeLenseNumber), s => s.eyeLenseNumber, (s, v) => s.eyeLenseNumber = v),
        new(ACCESSORIES.EyeLashes, nameof(CharacterDefaultState.eyeLashNumber), s => s.eyeLashNumber, (s, v) => s.eyeLashNumber = v),
        new(ACCESSORIES.EyeBrow, nameof(CharacterDefaultState.eyeBrowNumber), s => s.eyeBrowNumber, (s, v) => s.eyeBrowNumber = v),
        new(ACCESSORIES.EyeShadow, nameof(CharacterDefaultState.eyeShadowNumber), s => s.eyeShadowNumber, (s, v) => s.eyeShadowNumber = v),
        new(ACCESSORIES.Lipstick, nameof(CharacterDefaultState.lipstickNumber), s => s.lipstickNumber, (s, v) => s.lipstickNumber = v),
        new(ACCESSORIES.BlushOn, nameof(CharacterDefaultState.blushNumber), s => s.blushNumber, (s, v) => s.blushNumber = v),
        new(ACCESSORIES.HBand, nameof(CharacterDefaultState.HBandNumber), s => s.HBandNumber, (s, v) => s.HBandNumber = v),
        new(ACCESSORIES.HClips, nameof(CharacterDefaultState.HClipNumber), s => s.HClipNumber, (s, v) => s.HClipNumber = v),
        new(ACCESSORIES.Wig, nameof(CharacterDefaultState.wigNumber), s => s.wigNumber, (s, v) => s.wigNumber = v),
    ];

    /// <summary>The field of a numbered kind; throws for <see cref="ACCESSORIES.Color"/>, which has no number.</summary>
    public static ItemNumberField For(ACCESSORIES kind) =>
        All.FirstOrDefault(f => f.Kind == kind)
        ?? throw new ArgumentException($"{kind} is painted, not numbered", nameof(kind));
}
