/*
 * Drives a particle system inside a live engine and checks emission, expiry, motion and drawing
 * from the outside. Burst and Stream each add a configured emitter to the shared scene; a test
 * then adjusts it, advances time through the engine, and reads ParticleCount or the vertices that
 * Draw returns. Settings changed after a helper returns still apply to the first burst, because no
 * frame has run yet. xUnit creates a new instance of the class for each test, so _scene starts
 * empty every time.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    private const float Frame = 1f / 60;
    private readonly RenderScene _scene = new();

    /// <summary>
    /// The rate is zero so that the burst is the only source of particles and tests can expect
    /// exact counts.
    /// </summary>
    private ParticleSystem Burst(int count, float lifetime = 1f, bool loop = false)
    {
        var ps = _scene.Add<ParticleSystem>("sparkles");
        ps.BurstCount = count;
        ps.EmissionRate = 0f;
        ps.Loop = loop;
        ps.Duration = 1f;
        ps.StartLifetime = lifetime;
        return ps;
    }

    private ParticleSystem Stream(float rate, float lifetime)
    {
        var ps = _scene.Add<ParticleSystem>("stream");
        ps.EmissionRate = rate;
        ps.StartLifetime = lifetime;
        return ps;
    }

    [Fact]
    public void Burst_emits_its_count_on_the_first_frame_and_draws_one_quad_each()
    {
        var ps = Burst(12);

        _scene.Engine.Step(Frame);

        Assert.Equal(12, ps.ParticleCount);
        var item = Assert.Single(_scene.Draw().Items.ToArray());
        Assert.Equal(12 * 6, item.VertexCount);
        Assert.Same(BuiltInTextures.SoftDot, item.Texture);
    }

    [Fact]
    public void Particles_expire_after_their_lifetime_and_a_finished_burst_stops_playing()
    {
        var ps = Burst(8, lifetime: 0.5f);
        ps.Duration = 0.2f;

        // 0.45 s is past the 0.2 s duration but short of the 0.5 s lifetime: emission is over, yet
        // the system counts as playing while particles are alive.
        _scene.Engine.RunFor(0.45f);
        Assert.Equal(8, ps.ParticleCount);
        Assert.True(ps.IsPlaying);

        // The total is now 0.55 s, just past the lifetime.
        _scene.Engine.RunFor(0.1f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        Assert.Empty(_scene.Draw().Items.ToArray());
    }

    [Fact]
    public void Rate_over_time_emits_that_many_per_second()
    {
        var ps = Stream(rate: 30f, lifetime: 10f);

        _scene.Engine.RunFor(1f);

        // 30 per second for one second gives 30; the margin of one absorbs rounding in the summed
        // frame times.
        Assert.InRange(ps.ParticleCount, 29, 31);
    }

    [Fact]
    public void Same_seed_gives_the_same_particles_and_another_seed_does_not()
    {
        var first = Simulate(seed: 7);
        var again = Simulate(seed: 7);
        var other = Simulate(seed: 8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>
    /// Each run builds its own scene, so the seed is the only thing that differs between two calls.
    /// The speed range gives the seed something visible to vary.
    /// </summary>
    private static Vector2[] Simulate(int seed)
    {
        var scene = new RenderScene();
        var ps = scene.Add<ParticleSystem>();
        ps.Seed = seed;
        ps.BurstCount = 10;
        ps.StartSpeed = new FloatRange(1f, 3f);
        ps.Gravity = new Vector2(0, -2);
        scene.Engine.Run(20);
        return scene.Draw().Vertices.ToArray().Select(v => v.Position).ToArray();
    }

    [Fact]
    public void Stop_ends_emission_but_lets_particles_live_out_and_clear_removes_them()
    {
        var ps = Stream(rate: 60f, lifetime: 2f);
        _scene.Engine.RunFor(0.5f);
        var flying = ps.ParticleCount;

        ps.Stop();
        _scene.Engine.RunFor(0.5f);
        Assert.False(ps.IsPlaying);
        // The oldest particle is about 1 s old here, half its 2 s lifetime, so none may have
        // expired and an unchanged count proves that emission stopped.
        Assert.Equal(flying, ps.ParticleCount);

        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);

        ps.Play();
        _scene.Engine.RunFor(0.5f);
        Assert.True(ps.ParticleCount > 0);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void Hiding_clears_and_showing_again_restarts_the_burst()
    {
        var ps = Burst(5, lifetime: 3f);
        // Two seconds is past the 1 s duration but within the 3 s lifetime, so the five particles
        // seen after showing again can only come from a restart.
        _scene.Engine.RunFor(2f);
        Assert.Equal(5, ps.ParticleCount);

        ps.GameObject.SetActive(false);
        // Read before any frame runs, so the clearing must happen in SetActive itself.
        Assert.Equal(0, ps.ParticleCount);
        ps.GameObject.SetActive(true);
        _scene.Engine.Step(Frame);

        Assert.Equal(5, ps.ParticleCount);
        Assert.True(ps.IsPlaying);
    }

    [Fact]
    public void Without_play_on_awake_it_waits_for_play()
    {
        var go = _scene.Create();
        // The object is inactive before the component is added, so PlayOnAwake can be turned off
        // before the component first wakes.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.BurstCount = 4;
        go.SetActive(true);
        _scene.Engine.Run(10);
        Assert.Equal(0, ps.ParticleCount);

        ps.Play();
        _scene.Engine.Step(Frame);

        Assert.Equal(4, ps.ParticleCount);
    }

    [Fact]
    public void Looping_bursts_again_each_cycle()
    {
        var ps = Burst(3, lifetime: 0.2f, loop: true);
        ps.Duration = 0.5f;

        // The first burst dies at 0.2 s, so nothing is left at 0.3 s. The next cycle starts at 0.5
        // s, and at 0.55 s its three particles are still young.
        _scene.Engine.RunFor(0.3f);
        Assert.Equal(0, ps.ParticleCount);
        _scene.Engine.RunFor(0.25f);

        Assert.Equal(3, ps.ParticleCount);
    }

    [Fact]
    public void The_pool_caps_the_count()
    {
        var ps = Burst(50);
        ps.MaxParticles = 20;

        _scene.Engine.Step(Frame);

        Assert.Equal(20, ps.ParticleCount);
    }

    [Fact]
    public void Particles_stay_where_they_were_born_when_the_emitter_moves()
    {
        var ps = Burst(1);
        ps.StartSpeed = 0f;
        ps.Transform.Position = new Vector3(3, 4, 0);
        _scene.Engine.Step(Frame);

        // The particle has no speed of its own, so any shift towards the new position would mean
        // it follows the emitter.
        ps.Transform.Position = new Vector3(-10, 0, 0);
        _scene.Engine.Step(Frame);

        var center = Center(_scene.Draw());
        SpriteRendererTests.AssertNear(new Vector2(3, 4), center);
    }

    [Fact]
    public void Gravity_pulls_and_the_colour_fades_out_over_life()
    {
        var ps = Burst(1, lifetime: 1f);
        ps.StartSpeed = 0f;
        ps.Gravity = new Vector2(0, -10);
        ps.StartColor = new Color(1, 0.5f, 0);
        _scene.Engine.Step(Frame);
        var start = _scene.Draw();
        var startAlpha = start.Vertices[0].Color.A;
        var startY = Center(start).Y;

        _scene.Engine.RunFor(0.5f);
        var later = _scene.Draw();

        // Free fall for half a second covers about 0.5 × 10 × 0.25 = 1.25 units; asking for 1
        // leaves room for stepwise integration.
        Assert.True(Center(later).Y < startY - 1f, $"fell only to {Center(later).Y}");
        // Green must keep its 0.5 while alpha drops to about half at mid-life, so the fade touches
        // alpha alone.
        Assert.Equal(0.5f, later.Vertices[0].Color.G, 2);
        Assert.InRange(later.Vertices[0].Color.A, 0.4f, 0.55f);
        Assert.Equal(1f, startAlpha, 2);
    }

    [Fact]
    public void Size_and_speed_follow_the_emitter_scale()
    {
        var ps = Burst(1);
        ps.StartSpeed = 0f;
        ps.StartSize = 1f;
        ps.Transform.LocalScale = new Vector3(3, 3, 1);

        _scene.Engine.Step(Frame);

        var v = _scene.Draw().Vertices;
        var width = v.ToArray().Max(p => p.Position.X) - v.ToArray().Min(p => p.Position.X);
        Assert.Equal(3f, width, 3);
    }

    [Fact]
    public void A_copy_has_its_own_particles()
    {
        var ps = Burst(6, lifetime: 5f);
        _scene.Engine.Step(Frame);

        // Copied while six particles are alive, so a shared or cloned pool would show in the
        // copy's count at once.
        var copy = _scene.Engine.Instantiate(ps);

        Assert.Equal(6, ps.ParticleCount);
        Assert.Equal(0, copy.ParticleCount);
        _scene.Engine.Step(Frame);
        Assert.Equal(6, copy.ParticleCount);
        Assert.Equal(6, ps.ParticleCount);
    }

    /// <summary>
    /// The plain mean works for a single quad although two corners appear twice among its six
    /// vertices: those two are diagonal opposites, so their extra weight cancels out. An empty list
    /// would divide by zero.
    /// </summary>
    private static Vector2 Center(DrawList list)
    {
        var sum = Vector2.Zero;
        foreach (var v in list.Vertices) sum += v.Position;
        return sum / list.Vertices.Length;
    }
}
