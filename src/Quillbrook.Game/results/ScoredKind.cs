using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// One of the twelve item kinds a finished look is scored on: where the game-state record keeps the
/// player's choice and its match flag, and how long the order popup's tick vibrates for it.
/// </summary>
public sealed class ScoredKind
{
    private readonly Func<GameManager, int> _chosen;
    private readonly Func<GameManager, bool> _matched;
    private readonly Action<GameManager> _match;

    private ScoredKind(ACCESSORIES kind, int tickVibration, Func<GameManager, int> chosen, Func<GameManager, bool> matched, Action<GameManager> match)
    {
        Kind = kind;
        TickVibration = tickVibration;
        _chosen = chosen;
        _matched = matched;
        _match = match;
    }

    /// <summary>The kind scored.</summary>
    public ACCESSORIES Kind { get; }

    /// <summary>Milliseconds the order popup vibrates as this kind's row is ticked.</summary>
    public int TickVibration { get; }

    /// <summary>The twelve kinds in scoring order, which is also the order popup's row order; hair colour is never scored.</summary>
    public static IReadOnlyList<ScoredKind> All { get; } =
    [
        new(ACCESSORIES.Dress, 20, g => g.dressNumber, g => g.dressBool, g => g.dressBool = true),
        new(ACCESSORIES.Necklace, 20, g => g.neckLaceNumbr, g => g.neckLaceBool, g => g.neckLaceBool = true),
        new(ACCESSORIES.Earings, 10, g => g.earingNumber, g => g.earingBool, g => g.earingBool = true),
        new(ACCESSORIES.Lens, 10, g => g.eyeLenseNumber, g => g.eyeLenseBool, g => g.eyeLenseBool = true),
        new(ACCESSORIES.EyeLashes, 10, g => g.eyeLashNumber, g => g.eyeLashBool, g => g.eyeLashBool = true),
        new(ACCESSORIES.EyeBrow, 10, g => g.eyeBrowNumber, g => g.eyeBrowBool, g => g.eyeBrowBool = true),
        new(ACCESSORIES.EyeShadow, 10, g => g.eyeShadowNumber, g => g.eyeShadowBool, g => g.eyeShadowBool = true),
        new(ACCESSORIES.Lipstick, 10, g => g.lipstickNumber, g => g.lipstickBool, g => g.lipstickBool = true),
        new(ACCESSORIES.BlushOn, 10, g => g.blushNumber, g => g.blushBool, g => g.blushBool = true),
        new(ACCESSORIES.HBand, 10, g => g.HBandNumber, g => g.HBandBool, g => g.HBandBool = true),
        new(ACCESSORIES.HClips, 10, g => g.HClipNumber, g => g.HClipBool, g => g.HClipBool = true),
        new(ACCESSORIES.Wig, 10, g => g.wigNumber, g => g.wigBool, g => g.wigBool = true),
    ];

    /// <summary>The row of <paramref name="kind"/> in <see cref="All"/>, or −1 for hair colour, which is not scored.</summary>
    public static int RowOf(ACCESSORIES kind)
    {
        for (var i = 0; i < All.Count; i++)
            if (All[i].Kind == kind) return i;
        return -1;
    }

    /// <summary>The item number the player chose for this kind.</summary>
    public int Chosen(GameManager game) => _chosen(game);

    /// <summary>Whether the done step found this kind matching the wanted look.</summary>
    public bool IsMatched(GameManager game) => _matched(game);

    /// <summary>Sets this kind's match flag.</summary>
    public void SetMatched(GameManager game) => _match(game);

    /// <summary>The item number the wanted look <paramref name="target"/> has for this kind.</summary>
    public int Wanted(CharacterDefaultState target) => target.ItemNumber(Kind);
}
