using Quillbrook.Engine.Scenes;

namespace Quillbrook.Game.Tests.Flow;

/// <summary>Reports a fixed share of the work done each frame, so a background load's progress is predictable.</summary>
internal sealed class SteppedWarmer(int total) : IAssetWarmer
{
    private int _done;

    public int Begin(Scene scene) => total;

    public int Continue() => Math.Min(++_done, total);
}
