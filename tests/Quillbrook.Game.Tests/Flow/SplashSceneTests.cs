/*
 * Boots the game through GameBoot.Start and checks the splash bar, the time before gameplay opens
 * and the stored sound setting. Tests advance time by stepping the engine themselves. A warmer
 * with a fixed step count makes load progress repeatable.
 */
using Quillbrook.Engine.Storage;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

public class SplashSceneTests : GameTestBase
{
    /// <summary>
    /// The warmer goes in before GameBoot.Start so that the load uses it. The frame run here shows
    /// no progress yet: with two steps, the bar reads 0.5 after the caller's next frame.
    /// </summary>
    private Image StartSplash(int warmSteps)
    {
        Engine.Scenes.Warmer = new SteppedWarmer(warmSteps);
        GameBoot.Start(Engine, new MemorySettingsStore());
        Engine.Step(Frame);
        return Engine.Find("FillBar")!.GetComponent<Image>()!;
    }

    [Fact]
    public void BarShowsLoadProgressOverNinetyPercent()
    {
        // Two warm steps: progress 0.45 after the first frame of loading, 0.9 after the second.
        var bar = StartSplash(warmSteps: 2);
        Engine.Step(Frame);
        Assert.Equal(0.5f, bar.FillAmount, 3);
        Engine.Step(Frame);
        Assert.Equal(1f, bar.FillAmount, 3);
    }

    [Fact]
    public void TitleStaysUpAWhileThenTheGameplaySceneOpens()
    {
        StartSplash(warmSteps: 1);
        // A single warm step loads within a few frames, so the splash is held by time here: still
        // up after 2 s, gone by 3 s.
        Engine.RunFor(2f);
        Assert.Equal(SceneNames.Splash, Engine.Scenes.ActiveScene.Name);
        Engine.RunFor(1f);
        Assert.Equal(SceneNames.NewGameplay, Engine.Scenes.ActiveScene.Name);
        Assert.Null(Engine.Find("FillBar"));
    }

    /// <summary>
    /// The stored value is inverted: 0 gives full volume, 1 gives silence. No frame runs, so the
    /// volume must be set during the start call.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0f)]
    public void TheStoredSoundSettingReachesTheVolumeAtStart(int sound, float volume)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(StoredKeys.Sound, sound);
        GameBoot.Start(Engine, settings);
        Assert.Same(settings, Prefs.Store);
        Assert.Equal(volume, Engine.Audio.Volume);
    }
}
