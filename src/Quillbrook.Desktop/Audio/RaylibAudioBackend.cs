using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Diagnostics;
using Raylib_cs;

namespace Quillbrook.Desktop.Audio;

/// <summary>
/// Sound through Raylib's audio device. A clip becomes a sound on first use; each voice plays an
/// alias of it, so one clip can sound several times at once; aliases are reused once their voice
/// ends. Looping voices start again when they reach their end.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, Stack<Sound>> _idleAliases = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, RaylibVoice> _voices = [];
    private readonly List<int> _finished = [];
    private readonly bool _muted;
    private int _lastVoice;

    private RaylibAudioBackend(bool muted) => _muted = muted;

    /// <summary>
    /// Opens the default sound device. Where there is none (a server, a CI machine) the game runs
    /// with a <see cref="SilentAudioBackend"/> instead. With <paramref name="muted"/> the master
    /// volume stays at zero whatever the game sets.
    /// </summary>
    public static IAudioBackend Open(bool muted)
    {
        if (SoundOutputProbe.WhyNoSound() is { } reason)
        {
            Log.Warning($"No sound device ({reason}); the game runs without sound");
            return new SilentAudioBackend();
        }
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device could be opened; the game runs without sound");
            return new SilentAudioBackend();
        }
        var backend = new RaylibAudioBackend(muted);
        backend.SetMasterVolume(1f);
        return backend;
    }

    /// <inheritdoc />
    public int Play(AudioClip clip, float volume, bool loop)
    {
        var voice = ++_lastVoice;
        if (clip.Samples.Length < clip.Channels) return voice;
        var alias = TakeAlias(clip);
        Raylib.SetSoundVolume(alias, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(alias);
        _voices[voice] = new RaylibVoice(clip, alias, loop);
        return voice;
    }

    /// <inheritdoc />
    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Alias);
        Release(v);
    }

    /// <inheritdoc />
    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && (v.Loop || Raylib.IsSoundPlaying(v.Alias));

    /// <inheritdoc />
    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.Alias, Math.Clamp(volume, 0f, 1f));
    }

    /// <inheritdoc />
    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(_muted ? 0f : Math.Clamp(volume, 0f, 1f));

    /// <inheritdoc />
    public void Update(float unscaledDeltaTime)
    {
        foreach (var (id, v) in _voices)
        {
            if (Raylib.IsSoundPlaying(v.Alias)) continue;
            if (v.Loop) Raylib.PlaySound(v.Alias);
            else _finished.Add(id);
        }
        foreach (var id in _finished)
            if (_voices.Remove(id, out var v)) Release(v);
        _finished.Clear();
    }

    private Sound TakeAlias(AudioClip clip)
    {
        if (_idleAliases.TryGetValue(clip, out var idle) && idle.Count > 0) return idle.Pop();
        return Raylib.LoadSoundAlias(SoundOf(clip));
    }

    private void Release(RaylibVoice v)
    {
        if (!_idleAliases.TryGetValue(v.Clip, out var idle)) _idleAliases[v.Clip] = idle = new Stack<Sound>();
        idle.Push(v.Alias);
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound)) return sound;
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(clip.Samples.Length / clip.Channels),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            // The sound copies the samples into its own buffer, so the pin can end here.
            sound = Raylib.LoadSoundFromWave(wave);
        }
        return _sounds[clip] = sound;
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values)
        {
            Raylib.StopSound(v.Alias);
            Raylib.UnloadSoundAlias(v.Alias);
        }
        _voices.Clear();
        foreach (var idle in _idleAliases.Values)
            foreach (var alias in idle) Raylib.UnloadSoundAlias(alias);
        _idleAliases.Clear();
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
