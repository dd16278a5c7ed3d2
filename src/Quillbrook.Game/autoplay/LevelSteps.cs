namespace Quillbrook.Game.Autoplay;

/// <summary>The steps a level is played with, in order. Later phases of a level go on the end of the list.</summary>
public static class LevelSteps
{
    /// <summary>
    /// The whole level: Play, the tools, the item grids and the hair colour up to the finished look,
    /// then its end through every popup until the game has opened the next level's salon.
    /// </summary>
    public static IReadOnlyList<AutoplayStep> WholeLevel() =>
    [
        new RatePromptStep(),
        new PressPlayStep(),
        new ToolPhaseStep(),
        new ItemGridStep(),
        new PaintHairStep(),
        new FinishedLookStep(),
        .. LevelEndSteps.All(),
    ];
}
