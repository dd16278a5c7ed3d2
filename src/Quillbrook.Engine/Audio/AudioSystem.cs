namespace Quillbrook.Engine.Audio;

/// <summary>
/// The engine's sound output: the platform backend and the global volume every voice is multiplied
/// by. Set the backend before anything plays; voices started on an earlier backend stay there.
/// </summary>
public sealed class AudioSystem
{
    private IAudioBackend _backend = new SilentAudioBackend();
    private float _volume = 1f;

    /// <summary>Where voices play; a silent, self-timing backend until the host sets a real one.</summary>
    public IAudioBackend Backend
    {
        get => _backend;
        set
        {
            _backend = value ?? throw new ArgumentNullException(nameof(value));
            _backend.SetMasterVolume(_volume);
        }
    }

    /// <summary>The global volume, 0 (muted) to 1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = ClampVolume(value);
            _backend.SetMasterVolume(_volume);
        }
    }

    /// <summary>A volume held to 0..1; anything that is not a number is silence.</summary>
    public static float ClampVolume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    /// <summary>Advances the backend by the frame's unscaled length; sound keeps its pace when the game is paused.</summary>
    internal void Update(float unscaledDeltaTime) => _backend.Update(unscaledDeltaTime);
}
