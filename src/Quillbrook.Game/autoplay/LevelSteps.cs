namespace Quillbrook.Game.Autoplay;

/// <summary>The steps a level is played with, in order. Later phases of a level go on the end of the list.</summary>
public static class LevelSteps
{
    /// <summary>From the opened salon to the finished look: Play, the tools, the item grids and the hair colour.</summary>
    public static IReadOnlyList<AutoplayStep> UpToFinishedLook() =>
    [
        new RatePromptStep(),
        new PressPlayStep(),
        new ToolPhaseStep(),
        new ItemGridStep(),
        new PaintHairStep(),
        new FinishedLookStep(),
    ];
}
