namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The parameters a lock is drawn from: <see cref="Volume"/> widens it, <see cref="Wave"/> (pixels)
/// swings it sideways <see cref="WaveCount"/> times per 500 px, <see cref="Bulge"/> swells its width
/// with the waves, <see cref="Fluff"/> (puff radius) makes its edge cloud-like, <see cref="Sheen"/>
/// sets the strength of its light streaks and <see cref="Flyaways"/> adds a few loose hairs.
/// </summary>
internal sealed record LockLook(
    double Volume, double Wave, double WaveCount, double Bulge, double Flare, double Fluff,
    LockEnd End, StrandKind Strands, double Sheen, bool Flyaways);
