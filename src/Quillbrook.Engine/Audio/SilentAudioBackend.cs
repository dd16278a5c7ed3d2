namespace Quillbrook.Engine.Audio;

/// <summary>
/// Plays nothing aloud but keeps every voice's clock with the frame time it is given, so a voice
/// finishes after its clip's length exactly as it would on a speaker. Used headless and in tests,
/// which can read the voices back.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    // A voice counts as finished this close to its end, so frame times that add up to the
    // clip's length finish it despite rounding.
    private const double EndTolerance = 1e-4;

    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<int> _finished = [];
    private int _lastVoice;

    /// <summary>The global volume last set.</summary>
    public float MasterVolume { get; private set; } = 1f;

    /// <summary>Voices still playing.</summary>
    public int PlayingCount => _voices.Count;

    /// <summary>Starts a voice; every update from now on adds its frame time to the voice's clock.</summary>
    public int Play(AudioClip clip, float volume, bool loop)
    {
        var id = ++_lastVoice;
        // A clip without samples has nothing to play, looped or not.
        if (clip.Samples.Length > 0) _voices[id] = new Voice(clip, volume, loop);
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) v.Volume = volume;
    }

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    /// <summary>The volume a playing voice was given (before the global volume), or 0 when it is not playing.</summary>
    public float VolumeOf(int voice) => _voices.TryGetValue(voice, out var v) ? v.Volume : 0f;

    /// <summary>The clip a playing voice plays, or null when it is not playing.</summary>
    public AudioClip? ClipOf(int voice) => _voices.TryGetValue(voice, out var v) ? v.Clip : null;

    public void Update(float unscaledDeltaTime)
    {
        foreach (var (id, v) in _voices)
        {
            v.Elapsed += unscaledDeltaTime;
            if (!v.Loop && v.Elapsed >= v.Clip.Length - EndTolerance) _finished.Add(id);
        }
        foreach (var id in _finished) _voices.Remove(id);
        _finished.Clear();
    }

    private sealed class Voice(AudioClip clip, float volume, bool loop)
    {
        public AudioClip Clip { get; } = clip;
        public bool Loop { get; } = loop;
        public float Volume { get; set; } = volume;
        public double Elapsed { get; set; }
    }
}
