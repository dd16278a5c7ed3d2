/*
 * Looks up, for an item kind, the delegates a test needs to drive and check that kind on a table.
 * A test calls Of with a kind, runs Click or reads Sprites and Shown against its WorkingObj, and
 * reads Number and Extra from the GameManager. The delegates hold no table themselves, so one
 * shared set serves all tests.
 */
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Workstation;

/// <summary>
/// Each item kind's click, sprite list, renderer and game-state numbers, so one test can run over
/// every kind. <c>Extra</c> is the kind's second record (the index fields), where it has one.
/// </summary>
internal sealed record ItemKinds(
    Action<WorkingObj, int> Click,
    Func<WorkingObj, List<Sprite>> Sprites,
    Func<WorkingObj, SpriteRenderer?> Shown,
    Func<GameManager, int> Number,
    Func<GameManager, int>? Extra = null)
{
    /// <summary>
    /// Two kinds differ from the rest: HClips has no fixed renderer, so Shown gives null, and Lens
    /// gives only the left renderer, whose sprite is a cut half and so not an entry of Lens_Sp.
    /// Where the last argument is left out, Extra is null and must be checked before use.
    /// </summary>
    private static readonly Dictionary<ACCESSORIES, ItemKinds> All = new()
    {
        [ACCESSORIES.Wig] = new((t, i) => t.WigsClick(i), t => t.Wigs_Sp, t => t.WigObj, g => g.wigNumber, g => g.Wig_Num),
        [ACCESSORIES.BlushOn] = new((t, i) => t.BlushClick(i), t => t.Blushes_Sp, t => t.BlushObj, g => g.blushNumber),
        [ACCESSORIES.EyeShadow] = new((t, i) => t.EyeshadowClick(i), t => t.Eyeshadow_Sp, t => t.EyeshadowObj, g => g.eyeShadowNumber),
        [ACCESSORIES.Lipstick] = new((t, i) => t.LipstickClick(i), t => t.Lipsick_Sp, t => t.LipstickObj, g => g.lipstickNumber),
        [ACCESSORIES.EyeLashes] = new((t, i) => t.EyelashClick(i), t => t.Eyelash_Sp, t => t.EyelashObj, g => g.eyeLashNumber),
        [ACCESSORIES.EyeBrow] = new((t, i) => t.EyebrowClick(i), t => t.Eyebrow_Sp, t => t.EyebrowObj, g => g.eyeBrowNumber),
        [ACCESSORIES.Lens] = new((t, i) => t.LensClick(i), t => t.Lens_Sp, t => t.LeftLensObj, g => g.eyeLenseNumber),
        [ACCESSORIES.Dress] = new((t, i) => t.DressClick(i), t => t.Dress_Sp, t => t.DressObj, g => g.dressNumber, g => g.Dress_Num),
        [ACCESSORIES.HBand] = new((t, i) => t.HariBandClick(i), t => t.HairBands_Sp, t => t.HairBandsObj, g => g.HBandNumber, g => g.HairBand_Num),
        [ACCESSORIES.HClips] = new((t, i) => t.ClipClick(i), t => t.HairClips_Sp, _ => null, g => g.HClipNumber),
        [ACCESSORIES.Earings] = new((t, i) => t.EaringsClick(i), t => t.Earings_Sp, t => t.Earings_Obj, g => g.earingNumber, g => g.Earing_Num),
        [ACCESSORIES.Necklace] = new((t, i) => t.NecklaceClick(i), t => t.Necklace_Sp, t => t.Necklace_Obj, g => g.neckLaceNumbr, g => g.Necklace_Num),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a kind without an entry above.
    /// </summary>
    public static ItemKinds Of(ACCESSORIES kind) => All[kind];
}
