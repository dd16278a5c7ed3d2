/*
 * Builds the objects a gameplay test needs and keeps references to them for the assertions. Build
 * creates the table and the figure, fills their fields through WireTable and WireFigure, then adds
 * the manager, controller, sounds and patch. Locks and Pictures serve both the table and the
 * figure, so the two have the same structure. Objects that the game is expected to reveal start
 * hidden, so a test can see the change.
 */
using System.Numerics;
using System.Reflection;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Workstation;

/// <summary>
/// A small gameplay scene wired to a <see cref="WorkingObj"/> as the scene data would wire it: the
/// client with six locks of four length variants (hair picture, touch collider, shade), top hair,
/// item renderers, three bodies, the item grids, the progress bar and panels, the clip template; the
/// finished-look figure with its own locks and renderers; the level manager, the gameplay controller
/// and the sound manager. The table is created first, so its waking after the others is the engine's doing.
/// </summary>
internal sealed class WorkstationStage
{
    /// <summary>
    /// The order is a contract: index modulo 3 gives the row and index 3 starts the right side. The
    /// tuple returned by Locks and the lock indices used in tests rely on it.
    /// </summary>
    public static readonly string[] LockNames = ["LeftTHair", "LeftMHair", "LeftBHair", "RightTHair", "RightMHair", "RightBHair"];

    /// <summary>
    /// This and the other stage objects are null until Build has run.
    /// </summary>
    public WorkingObj Table { get; private set; } = null!;
    public ReadyCharObj Figure { get; private set; } = null!;
    public LevelManager Manager { get; private set; } = null!;
    public MainControllerObj Controller { get; private set; } = null!;
    public SoundManagerObj Sounds { get; private set; } = null!;
    /// <summary>
    /// Not assigned to the table here; the table is expected to find it while waking.
    /// </summary>
    public GameObject Patch { get; private set; } = null!;
    /// <summary>
    /// Filled by the AddClipDrag delegate, in the order in which the table makes clips draggable.
    /// </summary>
    public List<GameObject> DraggableClips { get; } = [];

    public void Build(Scene scene)
    {
        var client = new GameObject("Client", scene);
        Table = client.AddComponent<WorkingObj>();
        Figure = new GameObject("ReadyChar", scene).AddComponent<ReadyCharObj>();
        WireTable(scene, client.Transform);
        WireFigure(Figure);

        Manager = new GameObject("LevelManager", scene).AddComponent<LevelManager>();
        // Needs the table to exist already, so the manager is built after it.
        Manager.Workstation = Table;
        Manager.Backbtn = Hidden(new GameObject("Backbtn", scene));
        Manager.nextLevelBtn = Hidden(new GameObject("nextLevelBtn", scene));
        Controller = new GameObject("MainController", scene).AddComponent<MainControllerObj>();
        Sounds = BuildSounds(scene);
        Patch = new GameObject("Patch", scene);
    }

    /// <summary>The length variant of each lock that is shown, in lock order.</summary>
    public static int[] ShownLengths(IReadOnlyList<GameObject?> locks) =>
        locks.Select(l => Enumerable.Range(0, 4).Single(v => l!.Transform.GetChild(v).GameObject.ActiveSelf)).ToArray();

    /// <summary>The grids shown right now.</summary>
    public IEnumerable<ACCESSORIES> ShownGrids =>
        Enumerable.Range(0, Table.AllGrids.Length).Where(i => Table.AllGrids[i].ActiveSelf).Select(i => (ACCESSORIES)i);

    private void WireTable(Scene scene, Transform client)
    {
        var t = Table;
        (t.LeftTHair, t.LeftMHair, t.LeftBHair, t.RightTHair, t.RightMHair, t.RightBHair, t.AllHairs) = Locks(client);
        // The two top-hair objects start shown; without a wig they must stay that way.
        t.LeftTop_Hair = new GameObject("LeftTop_Hair", client);
        t.RightTop_Hair = new GameObject("RightTop_Hair", client);
        // All bodies start hidden, so one that is active was chosen by the table. Valid character
        // numbers here are 0 to 2.
        t.AllChar = Enumerable.Range(0, 3).Select(i => Hidden(new GameObject("Body" + i, client))).ToArray();
        t.CharHAndle = new GameObject("CharHAndle", scene);
        t.CharHAndle.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1f);

        // Creates the renderers without sprites, so a null sprite in a test means that nothing was
        // put on.
        Pictures(t, client);

        // The table receives TestArt's own lists and not copies. That keeps identity checks
        // working, but a change to one of these lists would carry over into later tests.
        t.Wigs_Sp = TestArt.Wigs;
        t.Wigs_Shade = TestArt.WigShades;
        t.Blushes_Sp = TestArt.Blushes;
        t.Eyeshadow_Sp = TestArt.EyeShadows;
        t.closeEyeshadow_Sp = TestArt.ClosedLids;
        t.Lipsick_Sp = TestArt.Lipsticks;
        t.Eyelash_Sp = TestArt.Eyelashes;
        t.Eyebrow_Sp = TestArt.Eyebrows;
        t.Lens_Sp = TestArt.Lenses;
        t.Dress_Sp = TestArt.Dresses;
        t.HairBands_Sp = TestArt.HairBands;
        t.HairClips_Sp = TestArt.HairClips;
        t.Earings_Sp = TestArt.Earings;
        t.Necklace_Sp = TestArt.Necklaces;

        t.ClipParent = new GameObject("ClipParent", client).Transform;
        t.ClipParent.LocalScale = new Vector3(0.01f);
        // The template lies outside ClipParent, so the children of ClipParent are only the clips
        // that were really placed.
        var template = Hidden(new GameObject("HairClip", scene));
        template.AddComponent<SpriteRenderer>();
        t.HaiClipPrefab = template;
        // Stands in for the drag behaviour: it records the clip and hands back a plain box
        // collider.
        t.AddClipDrag = clip =>
        {
            DraggableClips.Add(clip);
            return clip.AddComponent<BoxCollider2D>();
        };

        // One grid per enum value in ascending order. ShownGrids casts the array index back to
        // ACCESSORIES, so this holds only while the enum runs from zero without gaps.
        t.AllGrids = Enum.GetValues<ACCESSORIES>().Select(k => Hidden(new GameObject("Grid" + k, scene))).ToArray();

        var canvas = GameObject.CreateUi("Canvas", scene);
        canvas.AddComponent<Canvas>();
        t._FillBar = GameObject.CreateUi("FillBar", canvas.Transform);
        // The image is a child of the bar object, so hiding the bar hides the fill with it.
        t.FillImg = GameObject.CreateUi("Fill", t._FillBar.Transform).AddComponent<Image>();
        t.FillImg.Type = ImageType.Filled;
        t.FillImg.FillAmount = 0f;

        // TrialCont starts shown and FirstChunk hidden, so the timed swap between them is visible
        // in both objects.
        t.TrialCont = new GameObject("TrialCont", scene);
        t.FirstChunk = Hidden(new GameObject("FirstChunk", scene));
        t.CamPanel = Hidden(new GameObject("CamPanel", scene));
        t.ToHide = [new GameObject("Extras", scene), new GameObject("ToolTray", scene)];
        t.CongPanel = Hidden(new GameObject("CongPanel", scene));
        t.PicPanel = new GameObject("PicPanel", scene);
        t.CamBtn = new GameObject("CamBtn", scene);
    }

    private static void WireFigure(ReadyCharObj f)
    {
        var figure = f.Transform;
        (f.LeftTHair, f.LeftMHair, f.LeftBHair, f.RightTHair, f.RightMHair, f.RightBHair, f.AllHairs) = Locks(figure);
        f.LeftTop_Hair = new GameObject("LeftTop_Hair", figure);
        f.RightTop_Hair = new GameObject("RightTop_Hair", figure);
        Pictures(f, figure);
        // Must follow Pictures, which creates this renderer. The sprite is a marker: showing the
        // figure must leave it in place.
        f.EyeshadowcloseEyeObj!.Sprite = TestArt.SceneItem;
    }

    /// <summary>Six locks under <paramref name="head"/>, all showing their longest variant, and the hair pictures of all variants.</summary>
    private static (GameObject, GameObject, GameObject, GameObject, GameObject, GameObject, SpriteRenderer[]) Locks(Transform head)
    {
        // Collects 6 × 4 = 24 renderers, lock by lock and from length 0 to 3 within a lock.
        var hairs = new List<SpriteRenderer>();
        var locks = LockNames.Select(name =>
        {
            var lockObject = new GameObject(name, head);
            for (var v = 0; v < 4; v++)
            {
                var variant = new GameObject("Length" + v, lockObject.Transform);
                var hair = variant.AddComponent<SpriteRenderer>();
                hair.Sprite = TestArt.Hair;
                hairs.Add(hair);
                // Child order matters: the touch collider is child 0 and the shade child 1, and
                // tests fetch the shade by that index.
                new GameObject("Touch", variant.Transform).AddComponent<BoxCollider2D>();
                new GameObject("Shade", variant.Transform).AddComponent<SpriteRenderer>();
                // Exactly one variant per lock is active; ShownLengths uses Single and throws if
                // none or several are.
                variant.SetActive(v == 3);
            }
            return lockObject;
        }).ToArray();
        return (locks[0], locks[1], locks[2], locks[3], locks[4], locks[5], hairs.ToArray());
    }

    private static SoundManagerObj BuildSounds(Scene scene)
    {
        var go = new GameObject("SoundManager", scene);
        var sounds = go.AddComponent<SoundManagerObj>();
        sounds.A_Source = go.AddComponent<AudioSource>();
        var synth = new ToneSynth();
        sounds.Clicks = [synth.Tone(Waveform.Sine, 880, 0, 0.05f, Envelope.Pluck).Build("click")];
        sounds.AnimSounds = [synth.Tone(Waveform.Sine, 440, 0, 0.3f, Envelope.Pluck).Build("cheer")];
        sounds.AllParticles = Enumerable.Range(0, 2).Select(i =>
        {
            var burst = new GameObject("Burst" + i, go.Transform).AddComponent<ParticleSystem>();
            // Keeps the bursts from playing merely because the scene opens.
            burst.PlayOnAwake = false;
            return burst;
        }).ToArray();
        return sounds;
    }

    /// <summary>Gives every picture renderer field of <paramref name="component"/> a renderer on an object named like the field.</summary>
    private static void Pictures(Component component, Transform parent)
    {
        // Takes only public instance fields typed exactly SpriteRenderer, so arrays such as
        // AllHairs are left alone. A new renderer field on the component is wired without a change
        // here, and its object gets the field's name.
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(SpriteRenderer)))
            field.SetValue(component, new GameObject(field.Name, parent).AddComponent<SpriteRenderer>());
    }

    /// <summary>
    /// Returns the object it was given, so that creating, hiding and assigning fit in one
    /// expression.
    /// </summary>
    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
