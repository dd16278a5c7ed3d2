using Quillbrook.Engine.Audio;

namespace Quillbrook.Desktop.Audio;

/// <summary>
/// Sound output for machines without a sound device and for headless runs: nothing is heard, but
/// a voice plays for its clip's length (a looping one until stopped; an empty clip not at all), so the game sees the same
/// timing as with sound.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, double> _endsAt = [];
    private readonly List<int> _ended = [];
    private double _clock;
    private int _lastVoice;

    /// <summary>The master volume last set (nothing is heard either way).</summary>
    public float MasterVolume { get; private set; } = 1f;

    /// <inheritdoc />
    public int Play(AudioClip clip, float volume, bool loop)
    {
        var voice = ++_lastVoice;
        if (clip.Samples.Length >= clip.Channels) _endsAt[voice] = loop ? double.PositiveInfinity : _clock + clip.Length;
        return voice;
    }

    /// <inheritdoc />
    public void Stop(int voice) => _endsAt.Remove(voice);

    /// <inheritdoc />
    public bool IsPlaying(int voice) => _endsAt.ContainsKey(voice);

    /// <inheritdoc />
    public void SetVolume(int voice, float volume) { }

    /// <inheritdoc />
    public void SetMasterVolume(float volume) => MasterVolume = volume;

    /// <inheritdoc />
    public void Update(float unscaledDeltaTime)
    {
        _clock += unscaledDeltaTime;
        foreach (var (voice, end) in _endsAt)
            if (end <= _clock) _ended.Add(voice);
        foreach (var voice in _ended) _endsAt.Remove(voice);
        _ended.Clear();
    }
}
