using System.Numerics;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// The autoplay's one finger on the screen. It goes down, slides in small steps and lifts, and
/// tells the engine where it is once before every frame, as a touch screen would. Positions are
/// game-area pixels from the bottom-left corner.
/// </summary>
public sealed class Finger(GameEngine engine)
{
    /// <summary>How far the finger slides in one frame, as a share of the screen's height.</summary>
    public const float StepShare = 0.015f;

    /// <summary>Where the finger is, or was last.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The finger touches the screen.</summary>
    public bool IsDown { get; private set; }

    private float StepPixels => Math.Max(2f, engine.Screen.Height * StepShare);

    /// <summary>Puts the finger down at <paramref name="screen"/>.</summary>
    public void Press(Vector2 screen)
    {
        Position = screen;
        IsDown = true;
    }

    /// <summary>Lifts the finger where it is.</summary>
    public void Lift() => IsDown = false;

    /// <summary>Slides one frame's step towards <paramref name="screen"/>; true once it is there.</summary>
    public bool SlideTowards(Vector2 screen)
    {
        var way = screen - Position;
        var length = way.Length();
        var step = StepPixels;
        Position = length <= step ? screen : Position + way / length * step;
        return Position == screen;
    }

    /// <summary>Reports the finger to the engine; called once before each frame.</summary>
    public void Report() => engine.Input.SetPointer(Position, IsDown);
}
