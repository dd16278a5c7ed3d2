using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Styling;

/// <summary>The item renderers and sprite lists, the item grids, hair colour and the click feedback.</summary>
public sealed partial class WorkingObj
{
    private const int CheerEvery = 3;
    private const int ClickVibrationMilliseconds = 50;
    private static readonly Vector3 HiddenGridScale = new(0.85f, 0.85f, 0.85f);

    /// <summary>The wig pictures, by wig number minus one.</summary>
    public List<Sprite> Wigs_Sp = [];
    /// <summary>The wigs' shade pictures, drawn untinted over the wig.</summary>
    public List<Sprite> Wigs_Shade = [];
    /// <summary>The wig worn, tinted with the client's hair colour.</summary>
    public SpriteRenderer? WigObj;
    /// <summary>The shade of the wig worn.</summary>
    public SpriteRenderer? WigShadeObj;

    /// <summary>The paint colours of the hair-colour grid, in button order.</summary>
    public List<Color> All_Colors = [.. ItemCatalog.HairColors];
    /// <summary>The paint colour chosen last; painting strokes take it.</summary>
    public Color SelectedColor;
    /// <summary>Painting is on: from a colour choice until the next grid opens or a tool is picked up.</summary>
    public bool Coloring;

    /// <summary>The blush pictures.</summary>
    public List<Sprite> Blushes_Sp = [];
    /// <summary>The blush shown.</summary>
    public SpriteRenderer? BlushObj;

    /// <summary>The eye shadows on open eyes.</summary>
    public List<Sprite> Eyeshadow_Sp = [];
    /// <summary>The same eye shadows on closed lids, then one bare closed lid for a client without eye shadow.</summary>
    public List<Sprite> closeEyeshadow_Sp = [];
    /// <summary>The eye shadow on the open eyes.</summary>
    public SpriteRenderer? EyeshadowObj;
    /// <summary>The closed lids shown when the client blinks.</summary>
    public SpriteRenderer? EyeshadowcloseEyeObj;

    /// <summary>The lipstick pictures.</summary>
    public List<Sprite> Lipsick_Sp = [];
    /// <summary>The lips shown.</summary>
    public SpriteRenderer? LipstickObj;

    /// <summary>The eyelash pictures.</summary>
    public List<Sprite> Eyelash_Sp = [];
    /// <summary>The eyelashes shown; a character without separate lashes has none.</summary>
    public SpriteRenderer? EyelashObj;

    /// <summary>The eyebrow pictures.</summary>
    public List<Sprite> Eyebrow_Sp = [];
    /// <summary>The eyebrows shown.</summary>
    public SpriteRenderer? EyebrowObj;

    /// <summary>The lens pictures, one per pair of eyes; each lens object shows its half (see <see cref="LensHalves"/>).</summary>
    public List<Sprite> Lens_Sp = [];
    /// <summary>The lens of the eye on the viewer's right.</summary>
    public SpriteRenderer? RightLensObj;
    /// <summary>The lens of the eye on the viewer's left.</summary>
    public SpriteRenderer? LeftLensObj;

    /// <summary>The dress pictures.</summary>
    public List<Sprite> Dress_Sp = [];
    /// <summary>The dress worn.</summary>
    public SpriteRenderer? DressObj;

    /// <summary>The hair band pictures.</summary>
    public List<Sprite> HairBands_Sp = [];
    /// <summary>The hair band worn.</summary>
    public SpriteRenderer? HairBandsObj;

    /// <summary>The hair clip pictures.</summary>
    public List<Sprite> HairClips_Sp = [];
    /// <summary>The template each placed clip is copied from: an object with a sprite renderer.</summary>
    public GameObject? HaiClipPrefab;
    /// <summary>The parent of placed clips; a clip dropped far from it is thrown away.</summary>
    public Transform? ClipParent;
    /// <summary>The clip placed last.</summary>
    public GameObject? obj;
    /// <summary>Makes a placed clip draggable; set by the scene builder.</summary>
    public Func<GameObject, Component>? AddClipDrag;

    /// <summary>The earring pictures.</summary>
    public List<Sprite> Earings_Sp = [];
    /// <summary>The earrings worn.</summary>
    public SpriteRenderer? Earings_Obj;

    /// <summary>The necklace pictures.</summary>
    public List<Sprite> Necklace_Sp = [];
    /// <summary>The necklace worn.</summary>
    public SpriteRenderer? Necklace_Obj;

    /// <summary>The thirteen item grids, indexed by <see cref="ACCESSORIES"/> value.</summary>
    public GameObject[] AllGrids = [];

    /// <summary>Item clicks since the last cheer; every third click cheers.</summary>
    public int SoundCount;

    /// <summary>What follows an item choice; unless the scene sets another step, the level manager opens the next grid.</summary>
    public Action? AfterItemChoice { get; set; }

    IReadOnlyList<GameObject> IItemGridHost.AllGrids => AllGrids;

    /// <summary>
    /// Opens item grid <paramref name="i"/> (an <see cref="ACCESSORIES"/> value): painting stops and the
    /// hair loses its paint outlines, every other grid closes. Called by the level manager.
    /// </summary>
    public void MainGrid_Click(int i)
    {
        HairPaintColliders.RemoveFrom(AllHairs);
        StylingSounds.Click();
        Coloring = false;
        HideGrids();
        var grid = AllGrids[i];
        grid.SetActive(true);
        grid.Transform.ScaleTo(1f, 0.2f);
    }

    /// <summary>Closes every item grid, shrunk to the size it grows from when it opens again.</summary>
    public void HideGrids()
    {
        foreach (var grid in AllGrids)
        {
            // A grid still growing would otherwise end at full size while hidden.
            grid.KillTweens();
            grid.SetActive(false);
            grid.Transform.LocalScale = HiddenGridScale;
        }
    }

    /// <summary>The feedback of an item click: a 50 ms vibration, and a cheer every third click.</summary>
    public void Soundfunc()
    {
        SoundCount += 1;
        if (SoundCount >= CheerEvery)
        {
            SoundCount = 0;
            StylingSounds.Cheer();
        }
        Device.Vibrate(ClickVibrationMilliseconds);
    }

    /// <summary>
    /// One item click: checks the button index, gives the click feedback, applies the choice as its item
    /// number (0 = the "none" button after the last entry, n = entry n − 1) and opens the next grid.
    /// </summary>
    private void Choose(ACCESSORIES kind, string click, int count, int i, Action<int> apply)
    {
        var last = ItemCatalog.None(kind) == NoneChoice.NotOffered ? count - 1 : count;
        if (i < 0 || i > last)
            throw new ArgumentOutOfRangeException(nameof(i), i, $"{click}: the {kind} grid has buttons 0 to {last}");
        StylingSounds.Click();
        Soundfunc();
        apply(i == count ? 0 : i + 1);
        (AfterItemChoice ?? LevelManager.Instance.OnItemGridActive)();
    }

    /// <summary>What a grid's choice shows: the entry, or for "none" nothing or the first entry, as the kind's grid does.</summary>
    private static Sprite? Choice(ACCESSORIES kind, List<Sprite> sprites, int number) =>
        number > 0 ? sprites[number - 1]
        : ItemCatalog.None(kind) == NoneChoice.ShowsFirstEntry ? sprites[0]
        : null;

    private static void Put(SpriteRenderer? renderer, Sprite? sprite)
    {
        if (renderer != null) renderer.Sprite = sprite;
    }

    /// <summary>Both lenses show their half of <paramref name="pair"/>.</summary>
    private void ShowLenses(Sprite? pair)
    {
        if (LeftLensObj != null) LeftLensObj.Sprite = pair == null ? null : LensHalves.Left(pair);
        if (RightLensObj != null) RightLensObj.Sprite = pair == null ? null : LensHalves.Right(pair);
    }
}
