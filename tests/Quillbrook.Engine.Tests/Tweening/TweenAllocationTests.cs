/*
 * Guards the tween update against garbage by counting the bytes allocated while 500 transforms are
 * animated. Both tests hand one frame of work to Measure, which warms up first and then expects
 * 120 further frames to allocate nothing.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Engine.Tests.Tweening;

public class TweenAllocationTests
{
    private const int Count = 500;
    private readonly TweenStage _stage = new();

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        var targets = Targets();
        foreach (var t in targets)
        {
            // Endless loops keep every tween alive through the measurement, so starting and ending
            // tweens does not enter this count.
            t.ScaleTo(0.65f, 1.6f).SetLoops(-1, LoopType.Yoyo);
            t.RotateTo(2024f, 3f).SetLoops(-1, LoopType.Incremental);
        }

        var allocated = Measure(() => _stage.Engine.Tweens.Update(TweenStage.Frame, TweenStage.Frame));

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Replacing_tweens_every_frame_reuses_pooled_ones()
    {
        var targets = Targets();

        var allocated = Measure(() =>
        {
            foreach (var t in targets)
            {
                // Killing first hands the old tween back, so the one started next can reuse it and
                // no new object is needed.
                t.KillTweens();
                t.LocalMoveTo(t.LocalPosition + System.Numerics.Vector3.UnitX, 0.5f).SetEase(Ease.OutBack);
            }
            _stage.Engine.Tweens.Update(TweenStage.Frame, TweenStage.Frame);
        });

        Assert.Equal(0, allocated);
    }

    private List<Transform> Targets()
    {
        var list = new List<Transform>(Count);
        for (var i = 0; i < Count; i++) list.Add(_stage.Transform($"t{i}"));
        return list;
    }

    private static long Measure(Action frame)
    {
        // The first 30 frames let pools and lists grow to their working size, which does allocate.
        // The counter covers the current thread alone, so the frame's work must happen on it.
        for (var i = 0; i < 30; i++) frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
