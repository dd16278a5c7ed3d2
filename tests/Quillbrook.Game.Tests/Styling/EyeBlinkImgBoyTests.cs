/*
 * Tests the timing of the blinking eyelids by sampling whether the lid image is enabled, where
 * enabled means shut. OpenLids builds a scene holding just the lids and stores their image in a
 * field, so it must run before Watch, which turns the changes it sees into lists of spell lengths.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

public sealed class EyeBlinkImgBoyTests : GameTestBase
{
    private Image _lids = null!;

    private GameObject OpenLids()
    {
        GameObject lids = null!;
        Open(scene =>
        {
            var canvas = GameObject.CreateUi("Canvas", scene);
            canvas.AddComponent<Canvas>();
            lids = GameObject.CreateUi("RefEyeClose", canvas.Transform);
            _lids = lids.AddComponent<Image>();
            _lids.Enabled = false;
            lids.AddComponent<EyeBlinkImgBoy>();
        });
        return lids;
    }

    /// <summary>The lengths of the open and the shut spells seen over <paramref name="seconds"/>, frame by frame.</summary>
    private (List<float> Open, List<float> Shut) Watch(float seconds)
    {
        var spells = (Open: new List<float>(), Shut: new List<float>());
        var shut = _lids.Enabled;
        var since = Engine.Time.Time;
        for (var t = 0f; t < seconds; t += Frame)
        {
            Engine.Step(Frame);
            // A change ends a spell, filed under the state just left; the spell still running when
            // the time is up is dropped.
            if (_lids.Enabled == shut) continue;
            (shut ? spells.Shut : spells.Open).Add(Engine.Time.Time - since);
            shut = _lids.Enabled;
            since = Engine.Time.Time;
        }
        return spells;
    }

    [Fact]
    public void The_eyes_stay_open_08_to_2_seconds_then_shut_for_02_to_04_seconds_over_and_over()
    {
        OpenLids();
        var (open, shut) = Watch(30f);

        // The slowest cycle is 2 + 0.4 = 2.4 s, so 30 s hold about twelve blinks.
        Assert.True(shut.Count >= 10, $"blinked {shut.Count} times in 30 s");
        // Changes are noticed only at frame ends, hence the two frames of slack.
        Assert.All(open, s => Assert.InRange(s, 0.8f - 2 * Frame, 2f + 2 * Frame));
        Assert.All(shut, s => Assert.InRange(s, 0.2f - 2 * Frame, 0.4f + 2 * Frame));
        // The waits are drawn afresh each time, not one length over and over.
        Assert.True(open.Distinct().Count() > 3 && shut.Distinct().Count() > 3);
    }

    [Fact]
    public void Hiding_opens_the_eyes_and_showing_again_starts_with_open_eyes()
    {
        var lids = OpenLids();
        while (!_lids.Enabled) Engine.Step(Frame);

        lids.SetActive(false);
        Assert.False(_lids.Enabled);
        Engine.RunFor(3f, Frame);
        Assert.False(_lids.Enabled);

        lids.SetActive(true);
        // Stops just short of 0.8 s, the shortest open spell.
        Engine.RunFor(0.78f, Frame);
        Assert.False(_lids.Enabled);
        var (_, shut) = Watch(3f);
        Assert.NotEmpty(shut);
    }
}
