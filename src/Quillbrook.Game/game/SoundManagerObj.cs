using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Flow;

/// <summary>The scene's sound and particle player: button clicks, celebration sounds and bursts.</summary>
public sealed class SoundManagerObj : Behaviour
{
    public static SoundManagerObj? instance;

    public AudioSource? A_Source;
    public AudioClip[] Clicks = [];
    public AudioClip[] AnimSounds = [];
    public ParticleSystem[] AllParticles = [];

    protected override void Awake() => instance = this;

    // One finger for the whole game: tools are dragged by a single touch.
    protected override void Start() => Engine.Input.MultiTouchEnabled = false;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Play_BtnEffect(AudioClip? clip)
    {
        if (clip != null) A_Source?.PlayOneShot(clip);
    }

    public void Play_CompEffect(AudioClip? clip)
    {
        Play_BtnEffect(clip);
        GameRandom.Pick(AllParticles)?.Play();
    }

    public void Play_Loop(AudioClip? clip)
    {
        if (A_Source == null) return;
        A_Source.Clip = clip;
        A_Source.Volume = 0.75f;
        A_Source.Play();
    }

    /// <summary>Plays the second particle effect; a scene with fewer than two has nothing to play.</summary>
    public void Play_Pr()
    {
        if (AllParticles.Length > 1) AllParticles[1].Play();
    }
}
