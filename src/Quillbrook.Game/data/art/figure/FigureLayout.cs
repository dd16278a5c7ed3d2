namespace Quillbrook.Game.Data.Art;

/// <summary>
/// Where every part of the client figure sits. The figure is drawn in a 1000 × 1400 frame (design
/// pixels, y down): head and shoulders large at the top, the dress below. Every sprite of a part is
/// drawn at the size of its box, so the parts stack without further placing: a part's sprite centre
/// goes at the box centre. Pairs (eyes, ears, cheeks) are one sprite covering both sides.
/// </summary>
public static class FigureLayout
{
    public const int FrameWidth = 1000;
    public const int FrameHeight = 1400;

    /// <summary>The head's centre; the face is about 300 wide and 360 tall around it.</summary>
    public const int HeadCentreX = 500;
    public const int HeadCentreY = 420;

    /// <summary>Skin: neck, shoulders, arms and the head's face shape with its ears.</summary>
    public static readonly FigureBox Body = new(0, 140, 1000, 1260);
    public static readonly FigureBox Dress = new(130, 640, 740, 760);
    public static readonly FigureBox Eyes = new(380, 370, 240, 90);
    public static readonly FigureBox EyeShadow = new(380, 360, 240, 60);
    public static readonly FigureBox Lens = new(400, 390, 200, 50);
    public static readonly FigureBox EyeLashes = new(370, 350, 260, 90);
    public static readonly FigureBox EyeBrow = new(375, 320, 250, 50);
    public static readonly FigureBox Blush = new(345, 455, 310, 80);
    public static readonly FigureBox Lips = new(440, 520, 120, 60);
    public static readonly FigureBox Earings = new(300, 440, 400, 200);
    public static readonly FigureBox Necklace = new(320, 590, 360, 230);
    public static readonly FigureBox HairBand = new(290, 150, 420, 140);
    public static readonly FigureBox Wig = new(200, 90, 600, 1000);

    /// <summary>One hair clip, placed by the player anywhere on the hair.</summary>
    public const int HairClipSize = 90;

    /// <summary>
    /// The six hair locks. Left locks lie on the figure's left (the viewer's left); right locks mirror
    /// them about x = 500. Each lock's box is the same for its four lengths; length 0 ends near the
    /// chin, 1 at the shoulders, 2 at the chest, 3 at the waist.
    /// </summary>
    public static readonly FigureBox LeftTopHair = new(260, 110, 260, 420);
    public static readonly FigureBox LeftMidHair = new(210, 260, 200, 800);
    public static readonly FigureBox LeftBackHair = new(170, 300, 230, 1000);
    public static readonly FigureBox RightTopHair = Mirror(LeftTopHair);
    public static readonly FigureBox RightMidHair = Mirror(LeftMidHair);
    public static readonly FigureBox RightBackHair = Mirror(LeftBackHair);

    /// <summary>Where each length ends, in frame y, for the middle and back locks.</summary>
    public static readonly int[] LengthEndY = [560, 720, 900, 1180];

    public static FigureBox Mirror(FigureBox box) => box with { X = FrameWidth - box.X - box.Width };
}
