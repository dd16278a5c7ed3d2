/*
 * Checks the timed photo flash, the vibration loop, sharing from the settings and the desktop's
 * lack of a motor. Tests start an action on the controller, advance the engine by seconds or
 * frames, and read the outcome from the scene, from Vibration.Pulses or from LaterSteps.Calls. The
 * stored Vibration switch is inverted: 1 means off.
 */
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

public class FlashAndVibrationTests : ControllerTestBase
{
    [Fact]
    public void TheFlashFadesInAndOutThenThePhotoIsTakenWithAShortBuzz()
    {
        var s = OpenGameplay();
        var c = s.Controller;
        var shotAt = Engine.Time.Time;
        c.TakeShot();
        Assert.True(c.FlashImg!.GameObject.ActiveSelf);

        // Shortly after the peak of the fade-in, where the alpha reaches 0.55.
        Engine.RunFor(0.16f);
        Assert.Equal(0.55f, c.FlashImg.Color.A, 3);
        Engine.RunFor(0.06f);
        Assert.True(c.CamSound!.IsPlaying);

        // Now 0.67 s in: the flash has faded out, but the photo must not have been asked for yet,
        // or the flash could show in it.
        Engine.RunFor(0.45f);
        Assert.Equal(0f, c.FlashImg.Color.A, 3);
        Assert.Empty(LaterSteps.Calls);
        Assert.False(c.ShotCam!.ActiveSelf);

        Engine.RunFor(0.05f);
        var (at, call) = Assert.Single(LaterSteps.Calls);
        Assert.Equal("TakeScreenshot", call);
        // The photo is due 0.7 s after the call. Frames are discrete, so up to two of them are
        // allowed on top, and 1e-4 absorbs float rounding.
        Assert.InRange(at - shotAt, 0.7f - 1e-4f, 0.7f + 2 * Frame);
        Assert.True(c.ShotCam.ActiveSelf && c.ShotCanvas!.ActiveSelf);
        Assert.Equal([30], Vibration.Pulses);
    }

    [Fact]
    public void WithVibrationSwitchedOffThePhotoIsTakenWithoutABuzz()
    {
        Prefs.SetInt(StoredKeys.Vibration, 1);
        var s = OpenGameplay();
        s.Controller.TakeShot();
        Engine.RunFor(0.8f);
        Assert.Single(LaterSteps.Calls);
        Assert.Empty(Vibration.Pulses);
    }

    [Fact]
    public void TheVibrationLoopBuzzesEveryFrameUntilStoppedAndCannotRestartInThisScene()
    {
        var c = OpenGameplay().Controller;
        // The first pulse comes within the call itself, so ten more frames make 11.
        c.Loopibration();
        Assert.Equal([9], Vibration.Pulses);
        Engine.Run(10);
        Assert.Equal(11, Vibration.Pulses.Count);
        Assert.All(Vibration.Pulses, p => Assert.Equal(9, p));

        c.stopVib();
        Engine.Run(10);
        Assert.Equal(11, Vibration.Pulses.Count);

        // StopVibrate stays set on this controller, so a new loop ends before its first pulse and
        // leaves no coroutine behind.
        c.Loopibration();
        Engine.Run(10);
        Assert.Equal(11, Vibration.Pulses.Count);
        Assert.Equal(0, Engine.Coroutines.RunningCount);
    }

    [Fact]
    public void TheVibrationLoopEndsAtOnceWhenVibrationIsOff()
    {
        Prefs.SetInt(StoredKeys.Vibration, 1);
        var c = OpenGameplay().Controller;
        c.Loopibration();
        Engine.Run(5);
        Assert.Empty(Vibration.Pulses);
        Assert.Equal(0, Engine.Coroutines.RunningCount);
    }

    [Fact]
    public void SwitchingVibrationOffEndsARunningLoop()
    {
        var c = OpenGameplay().Controller;
        c.Loopibration();
        Engine.Run(3);
        // The running loop has to notice the switch itself, as nothing calls stopVib here.
        Prefs.SetInt(StoredKeys.Vibration, 1);
        var count = Vibration.Pulses.Count;
        Engine.Run(5);
        Assert.Equal(count, Vibration.Pulses.Count);
    }

    [Fact]
    public void ANewSceneCanVibrateAgainAfterStopVib()
    {
        // The stop flag belongs to the controller and not to the process, so the next scene starts
        // with it cleared.
        OpenGameplay().Controller.stopVib();
        var next = OpenGameplay().Controller;
        Assert.False(next.StopVibrate);
        next.Loopibration();
        Assert.Single(Vibration.Pulses);
    }

    [Fact]
    public void SharingFromTheSettingsHandsTheFixedPictureOn()
    {
        var c = OpenGameplay().Controller;
        c.ShareFromSettings();
        Assert.Equal(["Share ImgFile/ImgtoShare"], LaterSteps.Calls.Select(x => x.Call));
        Assert.Same(c.SpToShare, LaterSteps.SharedPicture);
    }

    [Fact]
    public void ADesktopHasNoMotorAndSaysSoOnce()
    {
        using var log = new LogCapture();
        var desktop = new DesktopVibration();
        desktop.Vibrate(30);
        desktop.Vibrate(9);
        // Two requests but one message, so that frequent pulses do not flood the log.
        Assert.Single(log.All, l => l.Contains("vibration motor"));
    }
}
