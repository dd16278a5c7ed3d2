namespace Quillbrook.Engine.Audio;

/// <summary>
/// What the platform does with sound. Voices are handles the backend hands out; a voice that has
/// finished (or was never valid) reports not playing and ignores further calls.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts <paramref name="clip"/> at <paramref name="volume"/> (0..1, before the master volume).</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>The global volume every voice is multiplied by (0 mutes).</summary>
    void SetMasterVolume(float volume);

    /// <summary>Called once per frame with the frame's unscaled length, on the main thread.</summary>
    void Update(float unscaledDeltaTime);
}
