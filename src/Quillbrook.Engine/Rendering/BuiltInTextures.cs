namespace Quillbrook.Engine.Rendering;

/// <summary>Small pictures the engine draws with when the game gives none.</summary>
public static class BuiltInTextures
{
    /// <summary>A white dot that fades softly to transparent at its rim; the default particle.</summary>
    public static Texture SoftDot { get; } = Texture.FromSvg("engine/soft-dot", 64, 64, () =>
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <defs>
            <radialGradient id="glow" cx="0.5" cy="0.5" r="0.5">
              <stop offset="0" stop-color="#ffffff" stop-opacity="1"/>
              <stop offset="0.45" stop-color="#ffffff" stop-opacity="0.85"/>
              <stop offset="1" stop-color="#ffffff" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <circle cx="32" cy="32" r="32" fill="url(#glow)"/>
        </svg>
        """);
}
