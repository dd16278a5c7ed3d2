/*
 * Checks that a sequence waiting on a tween goes on when the tween ends, whether by completing or
 * by being killed. The runner component starts the wait and notes the game time at which it
 * resumed; null means it is still waiting.
 */
using System.Numerics;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Engine.Tests.Tweening;

public class WaitForCompletionTests
{
    private readonly TweenStage _stage = new();

    [Fact]
    public void A_sequence_waiting_for_a_tween_resumes_once_it_has_completed()
    {
        var runner = _stage.Add<SequenceRunner>();
        var tween = runner.Transform.ScaleTo(2f, 0.5f).SetDelay(0.25f);

        runner.WaitFor(tween);
        _stage.Run(0.5f);
        Assert.Null(runner.ResumedAt);
        _stage.Run(0.5f);

        Assert.NotNull(runner.ResumedAt);
        // Delay and duration add up to 0.75 s. The sequence may notice the end a little later, so
        // up to two frames of lag are accepted.
        Assert.InRange(runner.ResumedAt.Value, 0.75f, 0.75f + 2 * TweenStage.Frame);
        Assert.Equal(new Vector3(2f), runner.Transform.LocalScale);
    }

    [Fact]
    public void A_killed_tween_releases_its_waiting_sequence()
    {
        var runner = _stage.Add<SequenceRunner>();
        var tween = runner.Transform.ScaleTo(2f, 10f);
        runner.WaitFor(tween);
        _stage.Run(0.25f);

        // With 10 s to go, the tween cannot complete within this test, so a resumed runner proves
        // that the kill released it.
        tween.Kill();
        _stage.Run(0.125f);

        Assert.NotNull(runner.ResumedAt);
    }
}
