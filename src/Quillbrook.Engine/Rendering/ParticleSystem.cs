using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Rendering;

/// <summary>
/// A small particle emitter. Particles live in world space (they stay behind when the emitter moves),
/// are kept in a fixed pool of <see cref="MaxParticles"/>, and are stepped with the game's frame time.
/// Sizes, speeds, the emit radius and gravity are in the emitter's own units, so an emitter under a
/// scaled parent looks the same at any scale. Randomness comes from <see cref="Seed"/>, so runs repeat.
/// Hiding the object stops and clears it; with <see cref="PlayOnAwake"/> it starts afresh when shown.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private Particle[] _particles = new Particle[100];
    private DrawVertex[] _vertices = [];
    private int _alive;
    private Random? _random;
    private int _seed = 1;
    private bool _playing;
    private bool _burstPending;
    private float _cycleTime;
    private float _emitDebt;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Start a new cycle (and its burst) when one ends; otherwise emission stops after <see cref="Duration"/>.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Clear and play each time the object is shown.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Particles emitted per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int BurstCount { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>Units per second at birth.</summary>
    public FloatRange StartSpeed { get; set; } = new(1f, 2f);

    /// <summary>Degrees counter-clockwise from the emitter's x axis that particles fly towards (90 is up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Width in degrees of the cone around <see cref="Direction"/>; 360 sprays every way.</summary>
    public float SpreadAngle { get; set; } = 360f;

    /// <summary>Particles are born anywhere within this radius of the emitter.</summary>
    public float EmitRadius { get; set; }

    /// <summary>Acceleration in units per second squared, in world directions (negative y falls).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Width of a particle at birth, in units.</summary>
    public FloatRange StartSize { get; set; } = 0.2f;

    /// <summary>Size at the end of life as a multiple of the start size.</summary>
    public float EndSizeMultiplier { get; set; } = 1f;

    /// <summary>The colour of particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set and not empty, each particle takes one of these colours instead of <see cref="StartColor"/>.</summary>
    public IReadOnlyList<Color>? StartPalette { get; set; }

    /// <summary>The colour at the end of life; when null particles fade their start colour out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Degrees at birth.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    /// <summary>Degrees per second.</summary>
    public FloatRange RotationSpeed { get; set; } = 0f;

    /// <summary>The picture of each particle; none draws a soft round dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Seeds the random numbers; setting it restarts the sequence.</summary>
    public int Seed
    {
        get => _seed;
        set
        {
            _seed = value;
            _random = null;
        }
    }

    /// <summary>The pool size; changing it clears the particles.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            var size = Math.Max(1, value);
            if (size == _particles.Length) return;
            _particles = new Particle[size];
            _vertices = [];
            _alive = 0;
        }
    }

    /// <summary>Played and not stopped; a non-looping system stops by itself once its cycle is over and its particles are gone.</summary>
    public bool IsPlaying => _playing;

    /// <summary>Playing and still within the emission cycle.</summary>
    public bool IsEmitting => _playing && (Loop || _cycleTime < Duration);

    /// <summary>Particles on screen or still to come.</summary>
    public bool IsAlive => _alive > 0 || IsEmitting;

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => _alive;

    private Random Random => _random ??= new Random(_seed);

    /// <summary>Starts a new emission cycle unless one is running; particles already flying carry on.</summary>
    public void Play()
    {
        if (IsEmitting) return;
        _playing = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        _burstPending = true;
    }

    /// <summary>Stops emitting; the particles in flight live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        if (clear) Clear();
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => _alive = 0;

    /// <summary>Emits <paramref name="count"/> particles now, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        var emitter = EmitterFrame.Of(Transform.LocalToWorldMatrix);
        for (var i = 0; i < count && _alive < _particles.Length; i++) Spawn(emitter);
    }

    protected internal override void OnEnable()
    {
        if (!PlayOnAwake) return;
        Clear();
        _playing = false;
        Play();
    }

    protected internal override void OnDisable() => Stop(clear: true);

    protected internal override void Update() => Simulate(Time.DeltaTime);

    private void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var emitter = EmitterFrame.Of(Transform.LocalToWorldMatrix);
        var gravity = Gravity * emitter.Scale * dt;
        for (var i = _alive - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                p = _particles[--_alive];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            p.Rotation += p.RotationSpeed * dt;
        }

        if (IsEmitting) Emission(emitter, dt);
        if (_playing && !IsEmitting && _alive == 0) _playing = false;
    }

    private void Emission(EmitterFrame emitter, float dt)
    {
        if (_burstPending)
        {
            _burstPending = false;
            for (var i = 0; i < BurstCount && _alive < _particles.Length; i++) Spawn(emitter);
        }
        _emitDebt += Math.Max(0f, EmissionRate) * dt;
        while (_emitDebt >= 1f)
        {
            _emitDebt -= 1f;
            if (_alive < _particles.Length) Spawn(emitter);
        }
        _cycleTime += dt;
        if (!Loop || _cycleTime < Duration) return;
        _cycleTime = Duration > 0f ? _cycleTime % Duration : 0f;
        _burstPending = true;
    }

    private void Spawn(EmitterFrame emitter)
    {
        var r = Random;
        var radius = EmitRadius * emitter.Scale * MathF.Sqrt(r.NextSingle());
        var around = r.NextSingle() * MathF.Tau;
        var heading = (Direction + (r.NextSingle() - 0.5f) * SpreadAngle) * Mathf.Deg2Rad + emitter.Angle;
        var speed = StartSpeed.Sample(r) * emitter.Scale;
        var palette = StartPalette;
        _particles[_alive++] = new Particle
        {
            Position = emitter.Position + new Vector2(MathF.Cos(around), MathF.Sin(around)) * radius,
            Velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * speed,
            Age = 0f,
            Lifetime = Math.Max(1e-3f, StartLifetime.Sample(r)),
            Size = StartSize.Sample(r) * emitter.Scale,
            Rotation = StartRotation.Sample(r),
            RotationSpeed = RotationSpeed.Sample(r),
            Color = palette is { Count: > 0 } ? palette[r.Next(palette.Count)] : StartColor,
        };
    }

    public override void Collect(DrawList list)
    {
        if (_alive == 0) return;
        if (_vertices.Length < _particles.Length * 6) _vertices = new DrawVertex[_particles.Length * 6];
        var texture = Sprite?.Texture ?? BuiltInTextures.SoftDot;
        var uv = Sprite is { } s
            ? new Rect(s.PixelRect.X / texture.Width, s.PixelRect.Y / texture.Height, s.PixelRect.Width / texture.Width, s.PixelRect.Height / texture.Height)
            : new Rect(0, 0, 1, 1);
        var aspect = Sprite is { } a ? a.PixelRect.Size / Math.Max(a.PixelRect.Width, a.PixelRect.Height) : Vector2.One;
        var n = 0;
        for (var i = 0; i < _alive; i++)
        {
            ref readonly var p = ref _particles[i];
            var t = p.Age / p.Lifetime;
            var color = Color.Lerp(p.Color, EndColor ?? p.Color.WithAlpha(0f), t);
            if (color.A <= 0f) continue;
            var half = aspect * (p.Size * Mathf.LerpUnclamped(1f, EndSizeMultiplier, t) / 2f);
            var angle = p.Rotation * Mathf.Deg2Rad;
            var ax = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * half.X;
            var ay = new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * half.Y;
            var bl = new DrawVertex(p.Position - ax - ay, new Vector2(uv.XMin, uv.YMax), color);
            var tl = new DrawVertex(p.Position - ax + ay, new Vector2(uv.XMin, uv.YMin), color);
            var tr = new DrawVertex(p.Position + ax + ay, new Vector2(uv.XMax, uv.YMin), color);
            var br = new DrawVertex(p.Position + ax - ay, new Vector2(uv.XMax, uv.YMax), color);
            _vertices[n++] = bl; _vertices[n++] = tr; _vertices[n++] = tl;
            _vertices[n++] = bl; _vertices[n++] = br; _vertices[n++] = tr;
        }
        if (n > 0) list.AddTriangles(texture, _vertices.AsSpan(0, n), SortingLayer, SortingOrder);
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        _particles = new Particle[_particles.Length];
        _vertices = [];
        _alive = 0;
        _random = null;
        _playing = false;
    }

    /// <summary>Where the emitter stands in the world this frame.</summary>
    private readonly record struct EmitterFrame(Vector2 Position, float Angle, float Scale)
    {
        public static EmitterFrame Of(Matrix4x4 m)
        {
            var axisX = new Vector2(m.M11, m.M12);
            var axisY = new Vector2(m.M21, m.M22);
            return new EmitterFrame(new Vector2(m.M41, m.M42), MathF.Atan2(axisX.Y, axisX.X), (axisX.Length() + axisY.Length()) / 2f);
        }
    }
}
