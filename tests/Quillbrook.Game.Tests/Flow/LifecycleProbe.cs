using Quillbrook.Engine.Objects;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Flow;

/// <summary>Notes whether the controller was already there when this woke, and whether its first step ran.</summary>
internal sealed class LifecycleProbe : Behaviour
{
    public bool Woke { get; private set; }
    public MainControllerObj? ControllerAtWake { get; private set; }
    public bool Started { get; private set; }

    protected override void Awake()
    {
        Woke = true;
        ControllerAtWake = MainControllerObj.instance;
    }

    protected override void Start() => Started = true;
}
