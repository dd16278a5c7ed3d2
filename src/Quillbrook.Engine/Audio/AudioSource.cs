using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Audio;

/// <summary>
/// A sound player on an object: one main voice for <see cref="Clip"/> (<see cref="Play"/> restarts it)
/// and any number of overlapping one-shots. It plays only while its object is shown and it is
/// enabled; hiding, disabling or destroying it stops every voice it started.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private int _voice;
    private List<OneShot> _oneShots = [];
    private float _volume = 1f;
    private bool _mute;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Loops the main voice; takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>Play <see cref="Clip"/> each time the source is shown.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>0..1; changes the voices already playing too.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = AudioSystem.ClampVolume(value);
            ApplyVolumes();
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolumes();
        }
    }

    /// <summary>True while the main voice or any one-shot is still sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            if (_voice != 0 && Backend.IsPlaying(_voice)) return true;
            foreach (var shot in _oneShots)
                if (Backend.IsPlaying(shot.Voice)) return true;
            return false;
        }
    }

    private IAudioBackend Backend => Engine.Audio.Backend;

    /// <summary>Starts <see cref="Clip"/> from the beginning on the main voice; one-shots keep sounding.</summary>
    public void Play()
    {
        if (Clip == null || !IsActiveAndEnabled) return;
        StopMainVoice();
        _voice = Backend.Play(Clip, VolumeFor(1f), Loop);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever is already sounding, at <paramref name="volumeScale"/> of the source's volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsActiveAndEnabled) return;
        _oneShots.RemoveAll(s => !Backend.IsPlaying(s.Voice));
        var scale = AudioSystem.ClampVolume(volumeScale);
        _oneShots.Add(new OneShot(Backend.Play(clip, VolumeFor(scale), false), scale));
    }

    /// <summary>Stops the main voice and every one-shot.</summary>
    public void Stop()
    {
        StopMainVoice();
        foreach (var shot in _oneShots) Backend.Stop(shot.Voice);
        _oneShots.Clear();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    private void StopMainVoice()
    {
        if (_voice == 0) return;
        Backend.Stop(_voice);
        _voice = 0;
    }

    private float VolumeFor(float scale) => _mute ? 0f : _volume * scale;

    private void ApplyVolumes()
    {
        if (!IsAttached) return;
        if (_voice != 0) Backend.SetVolume(_voice, VolumeFor(1f));
        foreach (var shot in _oneShots) Backend.SetVolume(shot.Voice, VolumeFor(shot.Scale));
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        _voice = 0;
        _oneShots = [];
    }

    private readonly record struct OneShot(int Voice, float Scale);
}
