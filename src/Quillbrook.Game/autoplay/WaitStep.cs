namespace Quillbrook.Game.Autoplay;

/// <summary>Waits, finger lifted, until the game has come to <paramref name="what"/>; a child waits for the next screen the same way.</summary>
/// <param name="what">What is waited for, in words, e.g. "the results to open".</param>
/// <param name="until">True once it has come.</param>
public sealed class WaitStep(string what, Func<LevelPlay, bool> until) : AutoplayStep
{
    public override bool Advance(LevelPlay play)
    {
        WaitingFor = $"waiting for {what}";
        return until(play);
    }
}
