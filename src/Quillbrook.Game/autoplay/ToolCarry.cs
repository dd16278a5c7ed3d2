using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// Carries the tool in hand to a lock, as a child does: the finger goes down on the tool, slides up
/// in small steps until the tool's working end is on the lock's touch target, and lifts once the
/// tool has taken (its touch child, at the working end, goes to work and is hidden). A tool that is
/// not picked up, or waits at the lock without taking, is a miss.
/// </summary>
public sealed class ToolCarry
{
    /// <summary>Frames the tool has to answer the finger going down on it.</summary>
    private const int PickUpFrames = 3;

    /// <summary>How long the finger waits with the working end on the lock before giving up on this drop.</summary>
    private const float WaitAtLockSeconds = 0.5f;

    private readonly GameObject _tool;
    private readonly Collider2D _target;
    private readonly string _lockName;
    private readonly Collider2D _touch;
    private bool _pickedUp;
    private int _frames;
    private float? _arrivedAt;

    /// <summary>Carries <paramref name="tool"/> to <paramref name="target"/>, the touch target of the lock named <paramref name="lockName"/>.</summary>
    public ToolCarry(GameObject tool, Collider2D target, string lockName)
    {
        _tool = tool;
        _target = target;
        _lockName = lockName;
        // The touch child is the tool's last child until the tool goes to work, when its work may hang more under it.
        var part = tool.Transform.GetChild(tool.Transform.ChildCount - 1).GameObject;
        _touch = part.GetComponent<Collider2D>() ?? throw new InvalidOperationException($"The {tool.Name}'s touch child {part.Name} has no collider");
    }

    /// <summary>Which tool goes to which lock, in words.</summary>
    public string Aim => $"the {_tool.Name} on {_lockName}";

    /// <summary>What the carry is doing, in words.</summary>
    public string Doing => _pickedUp ? $"carrying the {_tool.Name} to {_lockName}" : $"picking up the {_tool.Name}";

    /// <summary>Why the last carry missed, in words; empty while none has.</summary>
    public string Miss { get; private set; } = "";

    /// <summary>Moves the finger on by one frame.</summary>
    public CarryOutcome Advance(LevelPlay play)
    {
        var finger = play.Finger;
        var touch = _touch;
        if (_frames++ == 0)
        {
            finger.Press(Grip(play));
            return CarryOutcome.Carrying;
        }
        if (!_pickedUp)
        {
            _pickedUp = touch.GameObject.ActiveSelf && touch.Enabled;
            if (!_pickedUp && _frames > PickUpFrames) return Missed(finger, $"the {_tool.Name} did not answer the finger going down on it");
            return CarryOutcome.Carrying;
        }
        if (!touch.GameObject.ActiveSelf || !touch.Enabled)
        {
            finger.Lift();
            return CarryOutcome.Took;
        }
        if (!finger.SlideTowards(FingerAim(play))) return CarryOutcome.Carrying;
        _arrivedAt ??= play.Now;
        return play.Now - _arrivedAt < WaitAtLockSeconds
            ? CarryOutcome.Carrying
            : Missed(finger, $"the {_tool.Name} did not take with its working end on {_lockName}");
    }

    private CarryOutcome Missed(Finger finger, string why)
    {
        finger.Lift();
        Miss = why;
        return CarryOutcome.Missed;
    }

    /// <summary>Where the tool is picked up: the middle of its pick-up box, else its own place.</summary>
    private Vector2 Grip(LevelPlay play) =>
        _tool.GetComponent<BoxCollider2D>() is { } box ? ScreenPoints.Of(play.Engine, box) : ScreenPoints.Of(play.Engine, _tool.Transform.Position);

    /// <summary>
    /// Where the finger must be for the working end to sit on the target. A held tool's own place
    /// is under the finger, so the finger goes to the target less the reach from the tool's place
    /// to its working end.
    /// </summary>
    private Vector2 FingerAim(LevelPlay play)
    {
        var held = _tool.Transform.Position;
        var reach = _touch.Bounds.Center - new Vector2(held.X, held.Y);
        return ScreenPoints.Of(play.Engine, new Vector3(_target.Bounds.Center - reach, 0f));
    }
}
