/*
 * Builds in code the objects a MainControllerObj refers to and assigns them to its fields, so that
 * flow tests can run the controller without scene data. Build calls the private constructor, which
 * creates the canvas first and hangs the interface parts under it through the Ui helper. Parts
 * start inactive unless asked otherwise. The controller's fields are filled after the component is
 * added, so building belongs before the scene wakes. Tests then reach the parts through the
 * properties or through Controller.
 */
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Flow;

/// <summary>
/// A small gameplay scene wired the way the scene data wires it: a canvas with the dimmer, the
/// popups, the gem counter, the gift button and its countdown, decoration, the flash and the photo
/// camera, the controller's sound sources and the settings popup.
/// </summary>
internal sealed class ControllerScene
{
    /// <summary>
    /// One short tone shared by all the controller's sound sources, so they differ by object and
    /// not by clip.
    /// </summary>
    private static readonly AudioClip Blip = new ToneSynth().Tone(Waveform.Sine, 660, 0, 0.3f, Envelope.Pluck).Build("blip");

    /// <summary>
    /// The statement order matters: the probe comes before the controller, and the dimmer image
    /// before the settings popup that uses it. A decorItems of zero gives an empty DecorItems
    /// array; a negative one throws.
    /// </summary>
    private ControllerScene(Scene scene, int decorItems, LaterStepsRecorder laterSteps)
    {
        // Wakes before the controller in creation order, so it sees whether the controller woke first.
        EarlyProbe = new GameObject("EarlyProbe", scene).AddComponent<LifecycleProbe>();

        var canvas = GameObject.CreateUi("Canvas", scene);
        canvas.AddComponent<Canvas>();
        var ui = canvas.Transform;

        var dimmer = Ui("MainPanel", ui, active: true);
        DimmerImage = dimmer.AddComponent<Image>();
        // The dimmer starts active but with alpha 0, so it is there without darkening anything.
        DimmerImage.Color = new Color(0f, 0f, 0f, 0f);
        dimmer.AddComponent<MainPanelObj>();

        var go = new GameObject("MainController", scene);
        Controller = go.AddComponent<MainControllerObj>();
        var c = Controller;
        c._MainPanel = dimmer;
        c.SettingsPop = Settings(ui);
        c.OrderCompPop = Ui("OrderCompPop", ui);
        c.ProfileScreenPop = Ui("ProfileScreenPop", ui);
        // Unlike the other popups, this one starts active.
        c.UnlockPop = Ui("UnlockPop", ui, active: true);
        c.CapturePop = Ui("CapturePop", ui);
        c.GiftPanel = Ui("GiftPanel", ui);
        c.DressPop = Ui("DressPop", ui);
        c.LevelCompPop = Ui("LevelCompPop", ui);
        // Sits on the popup's own object, so it goes active and inactive together with the results
        // popup.
        ResultsProbe = c.LevelCompPop.AddComponent<LifecycleProbe>();
        c.RateUsPop = Ui("RateUsPop", ui);
        c.DecorPop = Ui("DecorPop", ui);

        c.SheetDown = Sound(go, "SheetDown");
        c.SheetUp = Sound(go, "SheetUp");
        c.HeartSound = Sound(go, "HeartSound");
        c.CamSound = Sound(go, "CamSound");

        c.GemsText = Ui("GemsText", ui, active: true).AddComponent<Text>();
        c.HeartImg = Ui("HeartImg", ui, active: true).Transform;
        c.HeartImg.GameObject.AddComponent<Image>();

        var flash = Ui("FlashImg", ui);
        c.FlashImg = flash.AddComponent<Image>();
        // Hidden twice over: the object is inactive and its white has alpha 0, so a visible flash
        // needs both changed.
        c.FlashImg.Color = new Color(1f, 1f, 1f, 0f);
        c.ShotCam = new GameObject("ShotCam", scene);
        c.ShotCam.AddComponent<Camera>();
        // The photo camera stays off until something switches it on.
        c.ShotCam.SetActive(false);
        c.ShotCanvas = Ui("ShotCanvas", ui);
        c.ShotCanvas.AddComponent<Canvas>();
        // One recorder fills all three roles, so photo, burst and sharing calls end up in the same
        // object.
        c._ScreenRecorder = laterSteps;
        c.HeartBurst = laterSteps;
        c.ImageSharing = laterSteps;
        c.SpToShare = BuiltInTextures.SoftDot;

        var giftBtn = Ui("GiftBtn", ui, active: true);
        giftBtn.AddComponent<Image>();
        c.GiftBtn = giftBtn.AddComponent<Button>();
        // The gift starts out unavailable: the button cannot be pressed and, further down, its
        // pulse is disabled.
        c.GiftBtn.Interactable = false;
        GiftPulse = giftBtn.AddComponent<Animator>();
        // One sine wave per 0.6-second clip: scale 1 at the start, 1.1 at 0.15 s, 0.9 at 0.45 s
        // and 1 again at the end, so a repeat joins without a jump.
        GiftPulse.AddClip(new AnimationClip("Pulse", 0.6f, (a, t) => a.Transform.LocalScale = new(1f + 0.1f * MathF.Sin(t * MathF.Tau / 0.6f))));
        GiftPulse.Enabled = false;
        c.GiftText = Ui("GiftText", giftBtn.Transform, active: true);
        // The countdown text is a component of GiftText itself, so hiding that object hides the
        // countdown as well.
        c.TimerText = c.GiftText.AddComponent<Text>();

        // Named Decor0, Decor1 and so on, in array order, and all inactive at first.
        c.DecorItems = Enumerable.Range(0, decorItems).Select(i => Hidden(new GameObject("Decor" + i, scene))).ToArray();
        c.DecorBtn = Ui("DecorBtn", ui, active: true);
        c.DecoreText = Ui("DecoreText", c.DecorBtn.Transform, active: true).AddComponent<Text>();
    }

    /// <summary>
    /// The four pictures share one texture, so a test must tell them apart by instance or name.
    /// Being static, they are the same instances for every scene built.
    /// </summary>
    public static Sprite MusicOn { get; } = Picture("music-on");
    public static Sprite MusicOff { get; } = Picture("music-off");
    public static Sprite VibrationOn { get; } = Picture("vibration-on");
    public static Sprite VibrationOff { get; } = Picture("vibration-off");

    public MainControllerObj Controller { get; }
    public Image DimmerImage { get; }
    public GameObject Dimmer => Controller._MainPanel!;
    public Animator GiftPulse { get; }
    public SettingsObj SettingsPopup { get; private set; } = null!;
    public Image MusicButton { get; private set; } = null!;
    public Image VibrationButton { get; private set; } = null!;
    public LifecycleProbe EarlyProbe { get; }
    public LifecycleProbe ResultsProbe { get; }

    /// <summary>Builds the scene into <paramref name="scene"/>; the photo, burst and sharing steps go to <paramref name="laterSteps"/>.</summary>
    public static ControllerScene Build(Scene scene, int decorItems, LaterStepsRecorder laterSteps) => new(scene, decorItems, laterSteps);

    /// <summary>
    /// Returns the popup for the controller's field and, along the way, fills SettingsPopup,
    /// MusicButton and VibrationButton.
    /// </summary>
    private GameObject Settings(Transform ui)
    {
        var popup = Ui("SettingsPop", ui);
        SettingsPopup = popup.AddComponent<SettingsObj>();
        // Reads DimmerImage, so the dimmer must already have been built; otherwise this would
        // store null.
        SettingsPopup.MainPanel = DimmerImage;
        MusicButton = Ui("MusicBtn", popup.Transform, active: true).AddComponent<Image>();
        VibrationButton = Ui("VibBtn", popup.Transform, active: true).AddComponent<Image>();
        SettingsPopup.MusicBtn = MusicButton;
        SettingsPopup.VibBtn = VibrationButton;
        SettingsPopup.Music_On = MusicOn;
        SettingsPopup.Music_Off = MusicOff;
        SettingsPopup.Vibraton_On = VibrationOn;
        SettingsPopup.Vibration_Off = VibrationOff;
        return popup;
    }

    /// <summary>
    /// The active state is set before the caller adds components, so those go onto an object
    /// already in its starting state.
    /// </summary>
    private static GameObject Ui(string name, Transform parent, bool active = false)
    {
        var go = GameObject.CreateUi(name, parent);
        go.SetActive(active);
        return go;
    }

    /// <summary>
    /// Hands its argument back so that hiding fits inside the Select that builds the decoration.
    /// </summary>
    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Each source gets a child object of its own under the owner, and nothing is played here.
    /// </summary>
    private static AudioSource Sound(GameObject owner, string name)
    {
        var source = new GameObject(name, owner.Transform).AddComponent<AudioSource>();
        source.Clip = Blip;
        return source;
    }

    private static Sprite Picture(string name) => new(name, BuiltInTextures.SoftDot);
}
