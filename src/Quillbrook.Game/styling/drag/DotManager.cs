using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Styling;

/// <summary>
/// Paints hair colour. Each frame it reads the single touch: while painting is on
/// (<see cref="WorkingObj.Coloring"/>) the colour brush follows the finger, and once the brush is over
/// the hair box a stroke of <see cref="WorkingObj.SelectedColor"/> starts at the brush tip and grows
/// with every held frame, even if the brush leaves the box again. Letting go puts the brush back.
/// Each stroke is drawn above the ones before it; strokes stay for the rest of the level.
/// </summary>
public sealed class DotManager : Behaviour
{
    /// <summary>The sorting order of the first stroke; each later one is drawn one higher.</summary>
    public const int FirstStrokeSortingOrder = 30;

    // The hair box, in the brush's own parent space: a stroke starts only strictly inside it.
    private const float BoxLeft = -3.4f, BoxRight = 2.4f, BoxBottom = -2.67f, BoxTop = 5.59f;
    private const string TipName = "BrushPoint";
    private static readonly Vector3 HiddenGridScale = new(0.85f, 0.85f, 0.85f);
    private static readonly Vector3 StrokePlace = new(0f, 0f, 90f);

    /// <summary>The colour brush; its child "BrushPoint" is the tip the strokes follow.</summary>
    public GameObject? currentBrush;
    /// <summary>The stroke template: a hidden object with a line renderer whose points are world points.</summary>
    public GameObject? dot;
    /// <summary>The parent of new strokes.</summary>
    public Transform? CurrObj;
    /// <summary>Sparkles played in the paint colour while a stroke is drawn.</summary>
    public ParticleSystem? ColorPar;
    /// <summary>The colour grid, put away while the brush moves.</summary>
    public GameObject? ColorGrid;
    /// <summary>The camera the touch is read through; the main camera, taken when the component starts.</summary>
    public Camera? myCamera;

    /// <summary>The brush while a touch is down, else none.</summary>
    public GameObject? selectedItem;
    /// <summary>A touch is being handled.</summary>
    public bool stop;
    /// <summary>Where the brush was when the touch went down; it goes back there when the touch ends.</summary>
    public Vector3 previousPosition;
    /// <summary>The brush's position minus the touch's world point at touch down; only its depth is kept while painting.</summary>
    public Vector3 offset;
    /// <summary>The touch's world point when it went down.</summary>
    public Vector3 location;
    /// <summary>The touch in pixels, at depth 0, on the latest held frame.</summary>
    public Vector3 curScreenPoint;
    /// <summary>Where the brush was put on the latest held frame.</summary>
    public Vector3 curPosition;
    /// <summary>A stroke is open.</summary>
    public bool dotGenerated;
    /// <summary>The open stroke.</summary>
    public GameObject? currentDot;
    /// <summary>The open stroke's line.</summary>
    public LineRenderer? currentLine;
    /// <summary>The sorting order the next stroke gets.</summary>
    public int currentSortingOrder = FirstStrokeSortingOrder;

    private GameObject Brush => currentBrush ?? throw new InvalidOperationException("DotManager: currentBrush is not set in the scene");

    private Vector3 Tip =>
        (Brush.Transform.Find(TipName) ?? throw new InvalidOperationException($"DotManager: the brush has no child \"{TipName}\"")).Position;

    protected override void Start() => myCamera = Engine.MainCamera;

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.WentDown) OnTouchBegin();
        else if (input.IsDown) OnTouchMoved();
        if (input.WentUp) OnTouchEnded();
    }

    private void OnTouchBegin()
    {
        location = TouchPoint.World(Engine.Input, myCamera, 0f);
        if (stop) return;
        stop = true;
        selectedItem = Brush;
        previousPosition = selectedItem.Transform.Position;
        offset = previousPosition - location;
    }

    private void OnTouchMoved()
    {
        if (selectedItem == null || WorkingObj.instance is not { Coloring: true } table) return;
        if (ColorGrid != null)
        {
            ColorGrid.SetActive(false);
            ColorGrid.Transform.LocalScale = HiddenGridScale;
        }

        curScreenPoint = new Vector3(Engine.Input.Position, 0f);
        curPosition = TouchPoint.World(Engine.Input, myCamera, curScreenPoint.Z) + new Vector3(0f, 0f, offset.Z);
        selectedItem.Transform.Position = curPosition;

        if (!dotGenerated && InHairBox(selectedItem.Transform.LocalPosition))
        {
            OpenStroke(table.SelectedColor);
            return;
        }
        currentLine?.AddPosition(Tip);
    }

    private void OnTouchEnded()
    {
        if (selectedItem == null) return;
        selectedItem.Transform.Position = previousPosition;
        selectedItem = null;
        stop = false;
        dotGenerated = false;
        currentDot = null;
        currentLine = null;
        ColorPar?.Stop();
    }

    private void OpenStroke(Color color)
    {
        ColorPar?.Play();
        dotGenerated = true;
        var template = dot ?? throw new InvalidOperationException("DotManager: the stroke template dot is not set in the scene");
        var stroke = Engine.Instantiate(template, CurrObj);
        // The template waits hidden in the scene; its copies are shown.
        stroke.SetActive(true);
        stroke.Transform.Position = StrokePlace;
        if (ColorPar != null) ColorPar.StartColor = color;
        var line = stroke.GetComponent<LineRenderer>() ?? throw new InvalidOperationException("DotManager: the stroke template has no line renderer");
        line.Color = color;
        // A fresh stroke is the tip alone, whatever points the template carries.
        line.PositionCount = 1;
        line.SetPosition(0, Tip);
        line.SortingOrder = currentSortingOrder;
        currentSortingOrder += 1;
        currentDot = stroke;
        currentLine = line;
    }

    private static bool InHairBox(Vector3 local) =>
        local.X > BoxLeft && local.X < BoxRight && local.Y > BoxBottom && local.Y < BoxTop;
}
