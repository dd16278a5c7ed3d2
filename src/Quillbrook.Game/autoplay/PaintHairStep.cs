using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// Paints the chosen hair colour in a level that asks for one: once the colour brush is out, one
/// stroke over each shown lock. Every stroke must leave paint on the hair. In a level without hair
/// colour the step is over at once.
/// </summary>
public sealed class PaintHairStep : AutoplayStep
{
    private const string TipName = "BrushPoint";
    private const float RestAfterStroke = 0.2f;

    private PaintStroke? _stroke;
    private int _strokesBefore;
    private int _nextLock;
    private int _dry;

    public override bool Advance(LevelPlay play)
    {
        if (!play.Config.items.Contains(ACCESSORIES.Color)) return true;
        var painter = play.Engine.FindObjectOfType<DotManager>();
        if (painter?.currentBrush is not { } brush || painter.CurrObj is not { } strokes || brush.Transform.Find(TipName) is not { } tip)
        {
            WaitingFor = "the salon has no colour brush to paint with";
            return false;
        }
        if (_stroke != null)
        {
            if (!_stroke.Advance(play.Finger)) return false;
            _stroke = null;
            if (strokes.ChildCount == _strokesBefore) _dry++;
            play.Rest(RestAfterStroke);
            return false;
        }
        if (brush.GetComponent<SpriteRenderer>() is not { Enabled: true })
        {
            WaitingFor = "waiting for the colour brush to come out";
            return false;
        }
        var locks = play.Manager.characterHair;
        while (_nextLock < locks.Length && TouchBox(locks[_nextLock]) is null) _nextLock++;
        if (_nextLock < locks.Length)
        {
            WaitingFor = $"painting {locks[_nextLock].Name}";
            _strokesBefore = strokes.ChildCount;
            var reach = tip.Position - brush.Transform.Position;
            var row = HairLockVariants.RowOf(_nextLock);
            _stroke = new PaintStroke(play, TouchBox(locks[_nextLock])!.Value, row == (int)HairType.Top, _nextLock < 3, new Vector2(reach.X, reach.Y));
            _nextLock++;
            _stroke.Advance(play.Finger);
            return false;
        }
        if (_dry == 0) return true;
        WaitingFor = $"{_dry} paint strokes over the hair left no paint";
        return false;
    }

    /// <summary>The world box of a shown lock's touch target; none while the lock is hidden (under a wig).</summary>
    private static Rect? TouchBox(GameObject lockObject)
    {
        if (!lockObject.ActiveInHierarchy) return null;
        foreach (var variant in lockObject.Transform.Children)
            if (variant.GameObject.ActiveSelf && variant.ChildCount > 0 && variant.GetChild(0).GameObject.GetComponent<Collider2D>() is { } target)
                return target.Bounds;
        return null;
    }
}
