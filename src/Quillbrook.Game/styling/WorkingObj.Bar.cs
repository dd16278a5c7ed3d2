using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The progress bar of the hair work. It fills by one step per counted length step and per styled
/// lock, so it is full exactly when the level's hair work is done, and hides itself then.
/// </summary>
public sealed partial class WorkingObj
{
    private const float FillStepSeconds = 0.2f;

    /// <summary>The bar's object, hidden once the bar is full.</summary>
    public GameObject? _FillBar;
    /// <summary>The bar's filled image; its fill amount (empty in the scene) is the progress.</summary>
    public Image? FillImg;
    /// <summary>Length steps of the level, signed: start minus target summed over the rows (plus the scene's value).</summary>
    public int BarVal;
    /// <summary>Rows the level's styling tools work on, summed over the tools (plus the scene's value).</summary>
    public int CVal;
    /// <summary>Steps that fill the bar: <see cref="CVal"/> plus the size of <see cref="BarVal"/>.</summary>
    public int TVal;
    /// <summary>One step of the bar: the share of one of <see cref="TVal"/> steps.</summary>
    public float FillVal;

    /// <summary>Advances the bar by one step over 0.2 s, from wherever it is now. Called by a tool's work on the touched lock.</summary>
    public Tween AdvanceBar()
    {
        var bar = FillImg ?? throw new InvalidOperationException("WorkingObj: the bar image FillImg is not set in the scene");
        return bar.FillTo(bar.FillAmount + FillVal, FillStepSeconds);
    }

    private void SizeProgressBar(LevelConfig level, CharacterDefaultState start, CharacterDefaultState success)
    {
        for (var row = 0; row < start.hairType.Count; row++)
            BarVal += start.hairType[row].hairLength - success.hairType[row].hairLength;
        foreach (var tool in level.tConfig) CVal += tool.hairType.Count;
        TVal = CVal + Math.Abs(BarVal);
        // A level without hair work has no steps; its first step, a refused tool, fills the bar at once.
        FillVal = TVal == 0 ? 1f : 1f / TVal;
    }
}
