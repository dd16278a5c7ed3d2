using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The game's icons, 128 × 128 unless said otherwise. Pictograms (settings, sound, vibration,
/// arrows, home, camera, share, decorate, reference picture, profile) are white with a soft
/// shadow, to sit on a round button; prizes (gem, gift, trophies, gem stack, hand) are in full colour.
/// </summary>
public static class Icons
{
    /// <summary>Pink faceted gem, the currency.</summary>
    public static Sprite Gem { get; } = PrizeArt.Gem();
    /// <summary>Pink gift box with a lilac bow.</summary>
    public static Sprite Gift { get; } = PrizeArt.Gift();
    /// <summary>Gear: open the settings.</summary>
    public static Sprite Settings { get; } = GlyphArt.Glyph("IconSettings", GlyphArt.Gear);
    /// <summary>Music note: sound is on.</summary>
    public static Sprite SoundOn { get; } = GlyphArt.Glyph("IconSoundOn", GlyphArt.MusicNote);
    /// <summary>Music note crossed out: sound is off.</summary>
    public static Sprite SoundOff { get; } = GlyphArt.Glyph("IconSoundOff", GlyphArt.MusicNote, slashed: true);
    /// <summary>Phone with shake marks: vibration is on.</summary>
    public static Sprite VibrationOn { get; } = GlyphArt.Glyph("IconVibrationOn", GlyphArt.VibratingPhone);
    /// <summary>Phone crossed out: vibration is off.</summary>
    public static Sprite VibrationOff { get; } = GlyphArt.Glyph("IconVibrationOff", GlyphArt.Phone, slashed: true);
    /// <summary>Big round mint play button, 300 × 300.</summary>
    public static Sprite Play { get; } = PrizeArt.Play();
    /// <summary>Arrow pointing left: go back.</summary>
    public static Sprite Back { get; } = GlyphArt.Glyph("IconBack", GlyphArt.ArrowLeft);
    /// <summary>Double arrow: skip the step.</summary>
    public static Sprite Skip { get; } = GlyphArt.Glyph("IconSkip", GlyphArt.DoubleChevron);
    /// <summary>Arrow pointing right: go on.</summary>
    public static Sprite Next { get; } = GlyphArt.Glyph("IconNext", GlyphArt.ArrowRight);
    /// <summary>House: back to the menu.</summary>
    public static Sprite Home { get; } = GlyphArt.Glyph("IconHome", GlyphArt.House);
    /// <summary>Camera: take the photo.</summary>
    public static Sprite Camera { get; } = GlyphArt.Glyph("IconCamera", GlyphArt.Camera);
    /// <summary>Three linked dots: share.</summary>
    public static Sprite Share { get; } = GlyphArt.Glyph("IconShare", GlyphArt.ShareNodes);
    /// <summary>Paint roller: decorate the salon.</summary>
    public static Sprite Decorate { get; } = GlyphArt.Glyph("IconDecorate", GlyphArt.PaintRoller);
    /// <summary>Framed portrait: show the reference picture.</summary>
    public static Sprite ReferencePicture { get; } = GlyphArt.Glyph("IconReferencePicture", GlyphArt.PictureFrame);
    /// <summary>Head and shoulders: the player's profile.</summary>
    public static Sprite Profile { get; } = GlyphArt.Glyph("IconProfile", GlyphArt.Person);
    public static Sprite TrophyGold { get; } = PrizeArt.Trophy("Gold", Palette.Gold);
    public static Sprite TrophySilver { get; } = PrizeArt.Trophy("Silver", Palette.Silver);
    public static Sprite TrophyBronze { get; } = PrizeArt.Trophy("Bronze", Palette.Bronze);
    /// <summary>Gold coins with a gem on top: a pile of reward.</summary>
    public static Sprite GemStack { get; } = PrizeArt.GemStack();
    /// <summary>Pointing hand for tutorial hints; the finger tip is near (46, 14) from the top-left.</summary>
    public static Sprite HandPointer { get; } = PrizeArt.HandPointer();

    /// <summary>Every icon.</summary>
    public static IEnumerable<Sprite> All =>
    [
        Gem, Gift, Settings, SoundOn, SoundOff, VibrationOn, VibrationOff, Play, Back, Skip, Next, Home,
        Camera, Share, Decorate, ReferencePicture, Profile, TrophyGold, TrophySilver, TrophyBronze, GemStack, HandPointer,
    ];
}
