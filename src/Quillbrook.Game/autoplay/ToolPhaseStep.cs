using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// The tool phase: whenever the tool in hand rests and can be picked up, carry it to a lock that
/// still needs it (a lock whose shown length has a live touch target), until the level opens its
/// first item grid. The locks are tried in lock order; the work of a touched lock reaches its twin
/// on the other side by itself.
/// </summary>
public sealed class ToolPhaseStep : AutoplayStep
{
    /// <summary>Drops in a row on the same lock that may miss before the level counts as stuck there.</summary>
    public const int MissesAllowed = 3;

    private const float RestAfterDrop = 0.3f;

    private readonly Stillness _still = new();
    private ToolCarry? _carry;
    private string _missedOn = "";
    private int _misses;

    public override bool Advance(LevelPlay play)
    {
        if (_carry != null)
        {
            Carry(play, _carry);
            return false;
        }
        if (ItemPhaseBegun(play)) return true;

        var tool = ToolInHand(play);
        if (tool == null)
        {
            WaitingFor = "waiting for a tool to be handed out or to come back from its work";
            return false;
        }
        var grip = tool.GetComponent<BoxCollider2D>()!;
        if (!_still.AtRest(ScreenPoints.Of(play.Engine, grip)))
        {
            WaitingFor = $"waiting for the {tool.Name} to come to rest on the tray";
            return false;
        }
        if (LockNeedingWork(play) is not var (target, lockName))
        {
            WaitingFor = $"waiting for the level to hand on from the {tool.Name}: no lock takes it any more";
            return false;
        }
        var carry = new ToolCarry(tool, target, lockName);
        if (carry.Aim == _missedOn && _misses >= MissesAllowed) return false;
        _carry = carry;
        Carry(play, carry);
        return false;
    }

    private void Carry(LevelPlay play, ToolCarry carry)
    {
        var outcome = carry.Advance(play);
        WaitingFor = carry.Doing;
        if (outcome == CarryOutcome.Carrying) return;
        _carry = null;
        play.Rest(RestAfterDrop);
        if (outcome == CarryOutcome.Took)
        {
            _misses = 0;
            _missedOn = "";
            return;
        }
        _misses = carry.Aim == _missedOn ? _misses + 1 : 1;
        _missedOn = carry.Aim;
        WaitingFor = $"{carry.Miss} ({_misses} of {MissesAllowed} tries)";
    }

    private static bool ItemPhaseBegun(LevelPlay play) =>
        play.Manager.nextLevelBtn is { ActiveSelf: true } || play.Table.AllGrids.Any(g => g.ActiveSelf);

    /// <summary>The shown tool that can be picked up now: it carries its drag component and a live pick-up box.</summary>
    private static GameObject? ToolInHand(LevelPlay play) =>
        play.Manager.hairTools.FirstOrDefault(t =>
            t.ActiveInHierarchy && t.GetComponent<IToolDrag>() != null && t.GetComponent<BoxCollider2D>() is { Enabled: true });

    /// <summary>The first lock, in lock order, whose shown length has a live touch target, with its name.</summary>
    private static (Collider2D Target, string LockName)? LockNeedingWork(LevelPlay play)
    {
        foreach (var lockObject in play.Manager.characterHair)
        {
            if (!lockObject.ActiveInHierarchy) continue;
            foreach (var variant in lockObject.Transform.Children)
            {
                if (!variant.GameObject.ActiveSelf || variant.ChildCount == 0) continue;
                if (variant.GetChild(0).GameObject.GetComponent<Collider2D>() is { Enabled: true } target) return (target, lockObject.Name);
            }
        }
        return null;
    }
}
