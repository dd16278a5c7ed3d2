using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The interface pieces shared by every screen: buttons, the popup card, dimmer, plates, tabs,
/// switches and small state badges. Pills, the popup card and the item cell carry nine-slice borders.
/// </summary>
public static class UiKit
{
    private static readonly Dictionary<(ButtonColor, ButtonShape), Sprite> _buttons =
        (from color in Enum.GetValues<ButtonColor>()
         from shape in Enum.GetValues<ButtonShape>()
         select (color, shape)).ToDictionary(k => k, k => ButtonArt.Button(k.color, k.shape));

    private static readonly Sprite[] _tabs = [PanelArt.Tab(false), PanelArt.Tab(true)];
    private static readonly Sprite[] _toggles = [BadgeArt.Toggle(false), BadgeArt.Toggle(true)];
    private static readonly Sprite[] _stars = [BadgeArt.Star(false), BadgeArt.Star(true)];
    private static readonly Sprite[] _checkboxes = [BadgeArt.Checkbox(false), BadgeArt.Checkbox(true)];

    /// <summary>
    /// A button's face sits this fraction of the sprite's height above its middle (the lip and
    /// shadow take the bottom); centre labels and glyphs on the face.
    /// </summary>
    public const float FaceLift = 0.065f;

    /// <summary>A glossy button of <paramref name="color"/> and <paramref name="shape"/>, named "Button{shape}{color}".</summary>
    public static Sprite Button(ButtonColor color, ButtonShape shape) => _buttons[(color, shape)];

    /// <summary>Rose round close button with a white cross, 120 × 120.</summary>
    public static Sprite CloseButton { get; } = ButtonArt.Close();

    /// <summary>
    /// Popup card, 720 × 820: cream body, pink header band (from y 28 to 160, where the title
    /// goes), soft pink-lilac rim. Nine-slice: the header lies in the top border.
    /// </summary>
    public static Sprite PopupPanel { get; } = PanelArt.Popup();

    /// <summary>Dark translucent fill behind popups, 4 × 4; stretch it over the screen.</summary>
    public static Sprite Dimmer { get; } = PanelArt.Dimmer();

    /// <summary>Rounded cream well for an item in a grid, 200 × 200, nine-slice.</summary>
    public static Sprite ItemCell { get; } = PanelArt.Cell();

    /// <summary>Gem counter plate, 340 × 120: a socket for the gem icon at (62, 60), the count right of it.</summary>
    public static Sprite GemCounterPlate { get; } = PanelArt.GemPlate();

    /// <summary>Level label ribbon, 440 × 140; the label is written across its middle.</summary>
    public static Sprite LevelLabelPlate { get; } = PanelArt.LevelPlate();

    /// <summary>Tab, 300 × 110, chosen (pink) or not (mist, slightly lower).</summary>
    public static Sprite Tab(bool active) => _tabs[active ? 1 : 0];

    /// <summary>Switch, 200 × 100, on (mint, knob right) or off (mist, knob left).</summary>
    public static Sprite Toggle(bool on) => _toggles[on ? 1 : 0];

    /// <summary>Result star, 160 × 160: golden when earned, soft mist when not.</summary>
    public static Sprite Star(bool filled) => _stars[filled ? 1 : 0];

    /// <summary>Checkbox, 100 × 100, ticked or empty.</summary>
    public static Sprite Checkbox(bool on) => _checkboxes[on ? 1 : 0];

    /// <summary>Glossy rose heart, 128 × 128 (likes, flying rewards).</summary>
    public static Sprite Heart { get; } = BadgeArt.Heart();

    /// <summary>Mint tick with a white edge, 128 × 128.</summary>
    public static Sprite Tick { get; } = BadgeArt.Tick();

    /// <summary>Dark translucent square with a padlock, 200 × 200, laid over a locked item cell.</summary>
    public static Sprite LockOverlay { get; } = BadgeArt.LockOverlay();

    /// <summary>Padlock alone, 96 × 96, the lock icon on a button.</summary>
    public static Sprite LockBadge { get; } = BadgeArt.LockBadge();

    /// <summary>Golden rays behind a prize, 640 × 640.</summary>
    public static Sprite PrizeShine { get; } = BadgeArt.Shine();

    /// <summary>Every sprite of the kit.</summary>
    public static IEnumerable<Sprite> All =>
        _buttons.Values.Concat(_tabs).Concat(_toggles).Concat(_stars).Concat(_checkboxes)
            .Concat([CloseButton, PopupPanel, Dimmer, ItemCell, GemCounterPlate, LevelLabelPlate, Heart, Tick, LockOverlay, LockBadge, PrizeShine]);
}
