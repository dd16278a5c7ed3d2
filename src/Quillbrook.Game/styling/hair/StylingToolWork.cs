using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Styling;

/// <summary>What sets one styling tool's work on a lock apart from the others'.</summary>
/// <param name="Tool">The tool object on the styling table.</param>
/// <param name="ToolField">The table's field name of the tool, for a scene that lacks it.</param>
/// <param name="Sound">The sound played while the tool works.</param>
/// <param name="StyleWord">The tag the touched lock gets.</param>
/// <param name="Family">The style sprite sets applied.</param>
/// <param name="WhitensShades">Whether the work on the touched lock turns every lock shade white as it starts.</param>
/// <param name="ReturnTool">Sends the tool back to its working position.</param>
internal sealed record StylingToolWork(
    Func<WorkingObj, GameObject?> Tool,
    string ToolField,
    Func<WorkingObj, AudioSource?> Sound,
    string StyleWord,
    HairStyleFamily Family,
    bool WhitensShades,
    Action<HairWorking_Handler> ReturnTool);
