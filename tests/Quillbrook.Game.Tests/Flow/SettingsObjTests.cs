/*
 * Checks the settings popup: its sound and vibration buttons, and the way it swings in and out.
 * Each switch is stored inverted in Prefs, with 1 for off, and is applied when the popup opens, so
 * tests store a value, open the scene and then call SettingsClick. Presses on the popup change the
 * stored value, the button's sprite and, for sound, the engine's volume together.
 */
using System.Numerics;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

public class SettingsObjTests : ControllerTestBase
{
    /// <summary>
    /// Only 1 means off; any other value, such as 2, counts as on.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void OpeningAppliesTheStoredSoundSwitch(int stored, bool on)
    {
        Prefs.SetInt(StoredKeys.Sound, stored);
        var s = OpenGameplay();
        // Starts from the opposite volume, so the assertion passes only if opening the popup sets
        // it.
        Engine.Audio.Volume = on ? 0f : 1f;
        s.Controller.SettingsClick();
        Assert.Equal(on ? 1f : 0f, Engine.Audio.Volume);
        Assert.Same(on ? ControllerScene.MusicOn : ControllerScene.MusicOff, s.MusicButton.Sprite);
    }

    [Fact]
    public void PressingTheSoundButtonStoresTheSwitchAndSetsTheVolume()
    {
        Prefs.SetInt(StoredKeys.Sound, 1);
        var s = OpenGameplay();
        s.Controller.SettingsClick();
        Assert.Equal(0f, Engine.Audio.Volume);

        s.SettingsPopup.Sound_Click();
        Assert.Equal(0, Prefs.GetInt(StoredKeys.Sound));
        Assert.Equal(1f, Engine.Audio.Volume);
        Assert.Same(ControllerScene.MusicOn, s.MusicButton.Sprite);

        s.SettingsPopup.Sound_Click();
        Assert.Equal(1, Prefs.GetInt(StoredKeys.Sound));
        Assert.Equal(0f, Engine.Audio.Volume);
        Assert.Same(ControllerScene.MusicOff, s.MusicButton.Sprite);
    }

    [Fact]
    public void PressingTheVibrationButtonTogglesTheStoredSwitch()
    {
        // Nothing is stored here, and a missing switch reads as on.
        var s = OpenGameplay();
        s.Controller.SettingsClick();
        Assert.Same(ControllerScene.VibrationOn, s.VibrationButton.Sprite);

        s.SettingsPopup.Vibration_Click();
        Assert.Equal(1, Prefs.GetInt(StoredKeys.Vibration));
        Assert.Same(ControllerScene.VibrationOff, s.VibrationButton.Sprite);

        s.SettingsPopup.Vibration_Click();
        Assert.Equal(0, Prefs.GetInt(StoredKeys.Vibration));
        Assert.Same(ControllerScene.VibrationOn, s.VibrationButton.Sprite);
    }

    [Fact]
    public void AStoredVibrationOffShowsOnOpening()
    {
        Prefs.SetInt(StoredKeys.Vibration, 1);
        var s = OpenGameplay();
        s.Controller.SettingsClick();
        Assert.Same(ControllerScene.VibrationOff, s.VibrationButton.Sprite);
    }

    [Fact]
    public void ThePopupSwingsInAndOutAndCanBeOpenedAgain()
    {
        var s = OpenGameplay();
        var popup = s.SettingsPopup.Transform;
        var c = s.Controller;
        // The second round shows that closing leaves the popup in a state from which it can open
        // again.
        for (var round = 0; round < 2; round++)
        {
            c.SettingsClick();
            Assert.True(c.SheetDown!.IsPlaying);
            // Long enough for both the swing and the dimmer's fade to finish.
            Engine.RunFor(0.55f);
            AssertPose(popup, new Vector3(0f, 60f, 0f), 0f, 1f);
            Assert.Equal(0.8f, s.DimmerImage.Color.A, 3);

            s.SettingsPopup.CrossClick();
            Assert.True(c.SheetUp!.IsPlaying);
            // At 0.4 s the popup is still swinging out and must stay visible along with the
            // dimmer; both are hidden by 0.55 s, once the movement is over.
            Engine.RunFor(0.4f);
            Assert.True(c.SettingsPop!.ActiveSelf && s.Dimmer.ActiveSelf);
            Engine.RunFor(0.15f);
            Assert.False(c.SettingsPop.ActiveSelf);
            Assert.False(s.Dimmer.ActiveSelf);
            // The popup rests off to the side, tilted and shrunk, which is the pose expected after
            // each closing.
            AssertPose(popup, new Vector3(1500f, 0f, 0f), 25f, 0.8f);
        }
    }

    /// <summary>
    /// Compares only what the swing changes in the plane: x, y, the turn about z and the x and y
    /// scale. The tolerances absorb float error left by the tweens.
    /// </summary>
    private static void AssertPose(Engine.Objects.Transform t, Vector3 position, float degrees, float scale)
    {
        Assert.Equal(position.X, t.LocalPosition.X, 2);
        Assert.Equal(position.Y, t.LocalPosition.Y, 2);
        Assert.Equal(degrees, t.LocalEulerAngles.Z, 2);
        Assert.Equal(scale, t.LocalScale.X, 3);
        Assert.Equal(scale, t.LocalScale.Y, 3);
    }
}
