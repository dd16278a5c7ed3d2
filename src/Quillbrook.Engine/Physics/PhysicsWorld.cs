using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Physics;

/// <summary>
/// Holds the live colliders and runs the trigger pass after each round of FixedUpdate: the pairs
/// touching now are compared with those touching at the last pass. A new pair sends
/// <c>OnTriggerEnter2D</c> and a vanished pair <c>OnTriggerExit2D</c> to every live behaviour on
/// each of the two objects, carrying the other collider. A pair counts when at least one side is a
/// trigger; rigid bodies are not needed; colliders on the same object never pair.
/// A collider that is disabled, hidden or destroyed leaves the world at once, and its ended
/// contacts are sent at the next pass, to whichever side still has live behaviours (so a hidden or
/// destroyed object's own behaviours stay silent, the other side hears the end).
/// </summary>
public sealed class PhysicsWorld
{
    private static readonly Action<Behaviour, Collider2D> Enter = static (b, other) => b.OnTriggerEnter2D(other);
    private static readonly Action<Behaviour, Collider2D> Exit = static (b, other) => b.OnTriggerExit2D(other);

    // Kept sorted by left edge by each pass, so the next pass's sort has little to do.
    private readonly List<Collider2D> _colliders = [];
    private readonly ObjectMessenger _messenger;
    private HashSet<ColliderPair> _touching = [];
    private HashSet<ColliderPair> _wasTouching = [];
    private List<ColliderPair> _touchingOrder = [];
    private List<ColliderPair> _wasTouchingOrder = [];
    private long _shownCounter;

    internal PhysicsWorld(GameEngine engine) => _messenger = new ObjectMessenger(engine);

    /// <summary>How many colliders are live now.</summary>
    public int ColliderCount => _colliders.Count;

    /// <summary>Adds every live collider containing <paramref name="worldPoint"/> to <paramref name="results"/>; returns how many were added.</summary>
    public int OverlapPointAll(Vector2 worldPoint, List<Collider2D> results)
    {
        var before = results.Count;
        foreach (var c in _colliders)
            if (c.OverlapPoint(worldPoint)) results.Add(c);
        return results.Count - before;
    }

    /// <summary>Whether the two colliders were found touching at the last trigger pass.</summary>
    public bool IsTouching(Collider2D a, Collider2D b) => _touching.Contains(new ColliderPair(a, b));

    internal IReadOnlyList<Collider2D> Colliders => _colliders;

    internal void Add(Collider2D collider)
    {
        if (collider.InWorld) return;
        collider.InWorld = true;
        collider.ShownSequence = ++_shownCounter;
        _colliders.Add(collider);
    }

    internal void Remove(Collider2D collider)
    {
        if (!collider.InWorld) return;
        collider.InWorld = false;
        _colliders.Remove(collider);
    }

    /// <summary>The trigger pass; runs once per physics step.</summary>
    internal void Step()
    {
        (_touching, _wasTouching) = (_wasTouching, _touching);
        (_touchingOrder, _wasTouchingOrder) = (_wasTouchingOrder, _touchingOrder);
        _touching.Clear();
        _touchingOrder.Clear();
        FindTouchingPairs();

        foreach (var pair in _wasTouchingOrder)
            if (_wasTouching.Contains(pair) && !_touching.Contains(pair)) SendBoth(pair, Exit);

        foreach (var pair in _touchingOrder)
        {
            if (_wasTouching.Contains(pair)) continue;
            // An earlier callback of this pass may have switched one side off: then there is no
            // contact (the pair leaves the set, so no end follows either).
            if (!pair.First.Live || !pair.Second.Live)
            {
                _touching.Remove(pair);
                continue;
            }
            SendBoth(pair, Enter);
        }
    }

    private void SendBoth(ColliderPair pair, Action<Behaviour, Collider2D> message)
    {
        _messenger.Send(pair.First.GameObject, message, pair.Second);
        _messenger.Send(pair.Second.GameObject, message, pair.First);
    }

    /// <summary>Sort and sweep along X: only colliders whose X ranges overlap are tested exactly.</summary>
    private void FindTouchingPairs()
    {
        foreach (var c in _colliders) c.EnsureWorldShape();
        SortSweepByLeftEdge();
        for (var i = 0; i < _colliders.Count; i++)
        {
            var a = _colliders[i];
            var boundsA = a.WorldBounds;
            for (var j = i + 1; j < _colliders.Count; j++)
            {
                var b = _colliders[j];
                var boundsB = b.WorldBounds;
                if (boundsB.XMin > boundsA.XMax) break;
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (boundsB.YMin > boundsA.YMax || boundsA.YMin > boundsB.YMax) continue;
                if (ReferenceEquals(a.GameObject, b.GameObject)) continue;
                if (!ShapeOverlap.Colliders(a, b)) continue;
                var pair = new ColliderPair(a, b);
                if (_touching.Add(pair)) _touchingOrder.Add(pair);
            }
        }
    }

    // Insertion sort: from one step to the next the order barely changes, so this is close to linear.
    private void SortSweepByLeftEdge()
    {
        for (var i = 1; i < _colliders.Count; i++)
        {
            var item = _colliders[i];
            var key = item.WorldBounds.XMin;
            var j = i - 1;
            while (j >= 0 && _colliders[j].WorldBounds.XMin > key)
            {
                _colliders[j + 1] = _colliders[j];
                j--;
            }
            _colliders[j + 1] = item;
        }
    }
}
