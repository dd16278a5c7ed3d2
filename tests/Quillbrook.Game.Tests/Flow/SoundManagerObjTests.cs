/*
 * Checks the sound manager: its registration, its one-shot and looping sounds, and the particle
 * effects it starts alongside them. Build opens a scene with one audio source and a chosen number
 * of particle systems, and each test then calls a play method and looks at what is playing.
 */
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Flow;

public class SoundManagerObjTests : GameTestBase
{
    /// <summary>
    /// Synthesised in code, so the tests need no sound file.
    /// </summary>
    private static readonly AudioClip Click = new ToneSynth().Tone(Waveform.Sine, 880, 0, 0.1f, Envelope.Pluck).Build("click");

    private SoundManagerObj Build(int particles)
    {
        SoundManagerObj manager = null!;
        Open(scene =>
        {
            var go = new GameObject("SoundManager", scene);
            manager = go.AddComponent<SoundManagerObj>();
            manager.A_Source = go.AddComponent<AudioSource>();
            manager.AllParticles = Enumerable.Range(0, particles)
                .Select(i => new GameObject("burst" + i, go.Transform).AddComponent<ParticleSystem>())
                .ToArray();
            foreach (var p in manager.AllParticles)
            {
                p.BurstCount = 5;
                // Otherwise the systems could start by themselves, and IsPlaying would not show
                // what the manager did.
                p.PlayOnAwake = false;
            }
        });
        return manager;
    }

    [Fact]
    public void RegistersItselfAndSwitchesMultiTouchOff()
    {
        var manager = Build(2);
        Assert.Same(manager, SoundManagerObj.instance);
        Assert.False(Engine.Input.MultiTouchEnabled);
    }

    [Fact]
    public void ButtonEffectPlaysOnceAndCompletionAddsOneBurst()
    {
        var manager = Build(3);
        manager.Play_BtnEffect(Click);
        Assert.True(manager.A_Source!.IsPlaying);
        manager.Play_CompEffect(Click);
        // Exactly one of the three may play; which one is left open.
        Assert.Single(manager.AllParticles, p => p.IsPlaying);
    }

    [Fact]
    public void LoopMakesTheClipTheSourcesAtThreeQuarterVolume()
    {
        var manager = Build(2);
        manager.Play_Loop(Click);
        // A loop becomes the source's own clip, so the test can check it there.
        Assert.Same(Click, manager.A_Source!.Clip);
        Assert.Equal(0.75f, manager.A_Source.Volume);
        Assert.True(manager.A_Source.IsPlaying);
    }

    /// <summary>
    /// Play_Pr uses the system at index 1, so it needs at least two and must do nothing, without
    /// throwing, when there are fewer.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void SecondParticleEffectPlaysOnlyWhenThereIsOne(int particles, bool plays)
    {
        var manager = Build(particles);
        manager.Play_Pr();
        // The length check comes first, so that index 1 is not read from an array of none or one.
        Assert.Equal(plays, manager.AllParticles.Length > 1 && manager.AllParticles[1].IsPlaying);
        Assert.DoesNotContain(manager.AllParticles.Take(1), p => p.IsPlaying);
    }
}
