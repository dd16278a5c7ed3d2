using Quillbrook.Engine.Runtime;

namespace Quillbrook.Desktop.Tests.Support;

/// <summary>Wraps a frame renderer and counts the bytes it allocates per frame, after a few frames of warming up.</summary>
internal sealed class AllocationProbe(IFrameRenderer inner, int warmUpFrames) : IFrameRenderer
{
    private int _frames;

    public long BytesAfterWarmUp { get; private set; }
    public int MeasuredFrames { get; private set; }

    public void Render(GameEngine engine)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        inner.Render(engine);
        if (++_frames <= warmUpFrames) return;
        BytesAfterWarmUp += GC.GetAllocatedBytesForCurrentThread() - before;
        MeasuredFrames++;
    }
}
