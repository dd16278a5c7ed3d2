using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The item clicks, one per grid. Each takes the index of the pressed button; the button after the
/// last entry (index = the list's length) means none where the grid offers it.
/// </summary>
public sealed partial class WorkingObj
{
    /// <summary>Where a new clip lands, in the clip parent's local units.</summary>
    private const float ClipMinX = -195f, ClipMaxX = 180f, ClipMinY = -58f, ClipMaxY = 120f;

    /// <summary>Puts on wig <paramref name="i"/>, tinted with the client's hair colour, over the top hair; none takes it off.</summary>
    public void WigsClick(int i) => Choose(ACCESSORIES.Wig, nameof(WigsClick), Wigs_Sp.Count, i, number =>
    {
        var worn = number != 0;
        Put(WigObj, Choice(ACCESSORIES.Wig, Wigs_Sp, number));
        Put(WigShadeObj, Choice(ACCESSORIES.Wig, Wigs_Shade, number));
        if (worn && WigObj != null) WigObj.Color = StartState.HairColor;
        ShowTopHair(LeftTop_Hair, RightTop_Hair, !worn);
        // The finished look keeps its top hair hidden once a wig was tried.
        if (worn && ReadyCharObj.instance is { } figure) ShowTopHair(figure.LeftTop_Hair, figure.RightTop_Hair, false);
        Game.wigNumber = number;
        Game.Wig_Num = number - 1;
    });

    /// <summary>Chooses paint colour <paramref name="i"/> and turns painting on until the next grid opens.</summary>
    public void ColorsClick(int i) => Choose(ACCESSORIES.Color, nameof(ColorsClick), All_Colors.Count, i, number =>
    {
        HairPaintColliders.AddTo(AllHairs);
        SelectedColor = All_Colors[number - 1];
        Coloring = true;
    });

    /// <summary>Puts on blush <paramref name="i"/>; none takes it off.</summary>
    public void BlushClick(int i) => Choose(ACCESSORIES.BlushOn, nameof(BlushClick), Blushes_Sp.Count, i, number =>
    {
        Put(BlushObj, Choice(ACCESSORIES.BlushOn, Blushes_Sp, number));
        Game.blushNumber = number;
    });

    /// <summary>Puts on eye shadow <paramref name="i"/>, on the open eyes and on the closed lids; the grid has no none.</summary>
    public void EyeshadowClick(int i) => Choose(ACCESSORIES.EyeShadow, nameof(EyeshadowClick), Eyeshadow_Sp.Count, i, number =>
    {
        Put(EyeshadowObj, Eyeshadow_Sp[number - 1]);
        Put(EyeshadowcloseEyeObj, closeEyeshadow_Sp[number - 1]);
        Game.eyeShadowNumber = number;
    });

    /// <summary>Puts on lipstick <paramref name="i"/>; none shows the first lipstick.</summary>
    public void LipstickClick(int i) => Choose(ACCESSORIES.Lipstick, nameof(LipstickClick), Lipsick_Sp.Count, i, number =>
    {
        Put(LipstickObj, Choice(ACCESSORIES.Lipstick, Lipsick_Sp, number));
        Game.lipstickNumber = number;
    });

    /// <summary>Puts on eyelashes <paramref name="i"/>; none shows the first. A character without lashes records only none.</summary>
    public void EyelashClick(int i) => Choose(ACCESSORIES.EyeLashes, nameof(EyelashClick), Eyelash_Sp.Count, i, number =>
    {
        if (number != 0 && EyelashObj == null) return;
        Put(EyelashObj, Choice(ACCESSORIES.EyeLashes, Eyelash_Sp, number));
        Game.eyeLashNumber = number;
    });

    /// <summary>Draws eyebrows <paramref name="i"/>; none shows the first.</summary>
    public void EyebrowClick(int i) => Choose(ACCESSORIES.EyeBrow, nameof(EyebrowClick), Eyebrow_Sp.Count, i, number =>
    {
        Put(EyebrowObj, Choice(ACCESSORIES.EyeBrow, Eyebrow_Sp, number));
        Game.eyeBrowNumber = number;
    });

    /// <summary>Puts in lenses <paramref name="i"/>, each eye its half of the pair; none shows the first pair.</summary>
    public void LensClick(int i) => Choose(ACCESSORIES.Lens, nameof(LensClick), Lens_Sp.Count, i, number =>
    {
        ShowLenses(Choice(ACCESSORIES.Lens, Lens_Sp, number));
        Game.eyeLenseNumber = number;
    });

    /// <summary>Puts on dress <paramref name="i"/>; none shows the first dress.</summary>
    public void DressClick(int i) => Choose(ACCESSORIES.Dress, nameof(DressClick), Dress_Sp.Count, i, number =>
    {
        Put(DressObj, Choice(ACCESSORIES.Dress, Dress_Sp, number));
        Game.dressNumber = number;
        Game.Dress_Num = Math.Max(0, number - 1);
    });

    /// <summary>Puts on hair band <paramref name="i"/>; none takes it off.</summary>
    public void HariBandClick(int i) => Choose(ACCESSORIES.HBand, nameof(HariBandClick), HairBands_Sp.Count, i, number =>
    {
        Put(HairBandsObj, Choice(ACCESSORIES.HBand, HairBands_Sp, number));
        Game.HBandNumber = number;
        Game.HairBand_Num = number - 1;
    });

    /// <summary>Places a new clip <paramref name="i"/> somewhere on the hair; clips are not recorded in the look.</summary>
    public void ClipClick(int i) => Choose(ACCESSORIES.HClips, nameof(ClipClick), HairClips_Sp.Count, i, number => PlaceClip(HairClips_Sp[number - 1]));

    /// <summary>Puts on earrings <paramref name="i"/>; none takes them off. A character without earrings records only none.</summary>
    public void EaringsClick(int i) => Choose(ACCESSORIES.Earings, nameof(EaringsClick), Earings_Sp.Count, i, number =>
    {
        if (number != 0 && Earings_Obj == null) return;
        Put(Earings_Obj, Choice(ACCESSORIES.Earings, Earings_Sp, number));
        Game.earingNumber = number;
        Game.Earing_Num = number - 1;
    });

    /// <summary>Puts on necklace <paramref name="i"/>; none takes it off.</summary>
    public void NecklaceClick(int i) => Choose(ACCESSORIES.Necklace, nameof(NecklaceClick), Necklace_Sp.Count, i, number =>
    {
        Put(Necklace_Obj, Choice(ACCESSORIES.Necklace, Necklace_Sp, number));
        Game.neckLaceNumbr = number;
        Game.Necklace_Num = number - 1;
    });

    private void PlaceClip(Sprite sprite)
    {
        var template = HaiClipPrefab ?? throw new InvalidOperationException("WorkingObj: the clip template HaiClipPrefab is not set in the scene");
        var parent = ClipParent ?? throw new InvalidOperationException("WorkingObj: ClipParent is not set in the scene");
        var clip = Engine.Instantiate(template, parent);
        // The template waits hidden in the scene; its copies are shown.
        clip.SetActive(true);
        var renderer = clip.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = sprite;
        clip.Transform.LocalPosition = new Vector3(GameRandom.Range(ClipMinX, ClipMaxX), GameRandom.Range(ClipMinY, ClipMaxY), 0f);
        AddClipDrag?.Invoke(clip);
        obj = clip;
    }

    private static void ShowTopHair(GameObject? left, GameObject? right, bool shown)
    {
        left?.SetActive(shown);
        right?.SetActive(shown);
    }
}
