/*
 * Checks the engine's trigger pass on a crowd of randomly placed colliders. One test compares its
 * touching pairs with a plain comparison of all pairs, the other measures that repeated passes
 * allocate no memory. Both fill the shared collider list first and then move the objects between
 * passes.
 */
using System.Numerics;
using Quillbrook.Engine.Physics;

namespace Quillbrook.Engine.Tests.Physics;

public class BroadPhaseTests
{
    private readonly PhysicsScene _scene = new();
    private readonly List<Collider2D> _colliders = [];
    /// <summary>
    /// The fixed seed repeats the same layout, so a failure can be reproduced.
    /// </summary>
    private readonly Random _random = new(7);

    /// <summary>
    /// Every third object is a circle, so 150 objects give 50 circles and 100 boxes. Roughly seven
    /// in ten become triggers, which leaves some solid pairs that must not count as touching.
    /// </summary>
    private void Scatter(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var position = new Vector2(_random.NextSingle() * 20, _random.NextSingle() * 20);
            var go = _scene.Object("c" + i, position);
            go.Transform.LocalEulerAngles = new Vector3(0, 0, _random.NextSingle() * 360);
            Collider2D c = i % 3 == 0
                ? go.AddComponent<CircleCollider2D>()
                : go.AddComponent<BoxCollider2D>();
            if (c is BoxCollider2D box) box.Size = new Vector2(0.3f + _random.NextSingle() * 2, 0.3f + _random.NextSingle());
            c.IsTrigger = _random.NextSingle() < 0.7f;
            _colliders.Add(c);
        }
    }

    /// <summary>
    /// Reach is the full span per axis: 8 shifts each object by -4 up to 4.
    /// </summary>
    private void MoveAll(float reach)
    {
        foreach (var c in _colliders)
            c.Transform.Position += new Vector3((_random.NextSingle() - 0.5f) * reach, (_random.NextSingle() - 0.5f) * reach, 0);
    }

    [Fact]
    public void Sweep_finds_exactly_the_pairs_a_full_comparison_finds()
    {
        Scatter(150);
        var physics = _scene.Engine.Physics;
        for (var round = 0; round < 3; round++)
        {
            // The pass must run before the comparison, because IsTouching is checked here against
            // the positions of the latest step.
            _scene.PhysicsSteps(1);
            var expected = 0;
            for (var i = 0; i < _colliders.Count; i++)
            for (var j = i + 1; j < _colliders.Count; j++)
            {
                var a = _colliders[i];
                var b = _colliders[j];
                var touching = (a.IsTrigger || b.IsTrigger) && a.Overlaps(b);
                if (touching) expected++;
                Assert.Equal(touching, physics.IsTouching(a, b));
            }
            Assert.True(expected > 20, $"only {expected} pairs touch; the scatter is too sparse to test much");
            MoveAll(reach: 8);
        }
    }

    [Fact]
    public void Steady_trigger_pass_allocates_nothing()
    {
        Scatter(200);
        var physics = _scene.Engine.Physics;
        // Rocking every object back and forth keeps the shapes rebuilding and the pairs changing
        // at the edges, the same few pairs each time once both positions have been seen.
        void Rock(int step)
        {
            // Even steps add 0.05 and odd steps take it back, so an even number of steps ends
            // where it began.
            var dx = step % 2 == 0 ? 0.05f : -0.05f;
            foreach (var c in _colliders) c.Transform.Position += new Vector3(dx, 0, 0);
            physics.Step();
        }
        // Warm-up passes visit both positions before measuring, so buffers that grow on first use
        // are not counted.
        for (var i = 0; i < 4; i++) Rock(i);

        // The counter covers this thread only, which keeps tests running in parallel out of the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Rock(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
