using Quillbrook.Engine.Audio;
using Raylib_cs;

namespace Quillbrook.Desktop.Audio;

/// <summary>One playing voice: an alias of its clip's sound (aliases share the samples and play independently).</summary>
internal sealed record RaylibVoice(AudioClip Clip, Sound Alias, bool Loop);
