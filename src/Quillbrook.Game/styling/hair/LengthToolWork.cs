using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Styling;

/// <summary>What sets the scissors' work on a lock apart from the grower's.</summary>
/// <param name="Tool">The tool object on the styling table.</param>
/// <param name="ToolField">The table's field name of the tool, for a scene that lacks it.</param>
/// <param name="Step">The length change of one use: −1 cuts, +1 grows.</param>
/// <param name="WorkSeconds">How long one use works before the length changes.</param>
/// <param name="Prepare">Readies the tool once the lock is not at the tool's limit, before its target is looked at (the scissors' clippings); none for the grower.</param>
/// <param name="Work">Starts the tool's motion, sound and animation at the hair.</param>
/// <param name="AfterStep">What the touched lock's step does to the "Patch" object.</param>
/// <param name="MirrorHidesPatch">Whether the mirrored step also hides "Patch" while a patch flag is raised.</param>
/// <param name="FigureFollowsMirrorStep">Whether the finished-look figure shows each mirrored step of a row, not just the one reaching the target.</param>
/// <param name="ReturnTool">Sends the tool back to its working position.</param>
internal sealed record LengthToolWork(
    Func<WorkingObj, GameObject?> Tool,
    string ToolField,
    int Step,
    float WorkSeconds,
    Action<GameObject>? Prepare,
    Action<WorkingObj, GameObject> Work,
    Action<WorkingObj> AfterStep,
    bool MirrorHidesPatch,
    Func<HairType, bool> FigureFollowsMirrorStep,
    Action<HairWorking_Handler> ReturnTool)
{
    /// <summary>Whether a lock of <paramref name="length"/> can take no step this way (the shortest for cutting, the longest for growing).</summary>
    public bool IsAtLimit(int length) => Step < 0 ? length <= 0 : length >= HairConfig.MaxLength;

    /// <summary>Whether a lock of <paramref name="length"/> still has to go this way to reach <paramref name="target"/>.</summary>
    public bool Needs(int length, int target) => (target - length) * Step > 0;
}
