using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// Emits and simulates pooled particles, drawn as one batch of sprite quads. The pool is sized once when the
/// system plays (and grows only past that estimate), so a running system allocates nothing. Simulated after
/// LateUpdate in game time (or unscaled time); it plays when its object becomes active if <see cref="PlayOnAwake"/>.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>World gravity the <see cref="GravityModifier"/> scales, in units per second squared.</summary>
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private const float MaxSimulationStep = 1f / 30f;

    private readonly List<ParticleBurst> _bursts = new();
    // Room for the one picture most systems get, so the first one (a block breaking mid-shot) allocates nothing.
    private readonly List<Sprite?> _sprites = new(1);
    private Particle[] _particles = [];
    private int _count;
    private float _time;
    private float _emitCarry;
    private bool _playing;
    private bool _emitting;
    private RenderRandom _random = new(1u);
    private int _maxParticles = 1000;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Start the cycle again when it ends; otherwise stop emitting.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Plays whenever the object becomes active; on by default.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Run on the real-time clock, so pauses and slow motion do not affect it.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Seconds a particle lives, picked per particle; 5 by default.</summary>
    public MinMaxCurve StartLifetime { get; set; } = 5f;

    /// <summary>Units per second along the shape's direction.</summary>
    public MinMaxCurve StartSpeed { get; set; } = 5f;

    /// <summary>Height of a particle in world units (the width follows the sprite's aspect).</summary>
    public MinMaxCurve StartSize { get; set; } = 1f;

    /// <summary>Degrees about z.</summary>
    public MinMaxCurve StartRotation { get; set; } = 0f;

    /// <summary>Degrees per second about z over the particle's life.</summary>
    public MinMaxCurve AngularVelocity { get; set; } = 0f;

    /// <summary>Colour of every new particle; white by default.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Gravity"/>; 0 floats, 1 falls like a body.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    /// <summary>Whether particles move with the object or stay where they were emitted; local by default.</summary>
    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;

    /// <summary>Where new particles start and which way they head.</summary>
    public ParticleShape Shape { get; } = new();

    /// <summary>Multiplies the start size over the particle's life (0..1); null keeps it.</summary>
    public FloatCurve? SizeOverLifetime { get; set; }

    /// <summary>Multiplies the start colour over the particle's life (0..1); null keeps it.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    /// <summary>Most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), value, "Max particles cannot be negative.");
            _maxParticles = value;
            if (_count > value) _count = value;
        }
    }

    /// <summary>Particles emitted at set times of each cycle.</summary>
    public IList<ParticleBurst> Bursts => _bursts;

    /// <summary>True from <see cref="Play"/> until it stops emitting and its last particle dies, or <see cref="Stop"/>.</summary>
    public bool IsPlaying => _playing;

    /// <summary>Emitting new particles (playing and within its cycle).</summary>
    public bool IsEmitting => _playing && _emitting;

    /// <summary>Playing, or particles are still alive.</summary>
    public bool IsAlive => _playing || _count > 0;

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => _count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    /// <summary>The live particles, for the host and tests.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Sprite slots, filled or empty.</summary>
    public int SpriteCount => _sprites.Count;

    /// <inheritdoc/>
    public override Texture2D? BatchTexture => _sprites.Count > 0 ? _sprites[0]?.Texture : null;

    /// <summary>Puts a sprite in a slot; each new particle draws one of the filled slots at random. No sprite draws a soft round dot.</summary>
    public void SetSprite(int index, Sprite? sprite)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index), index, "Sprite slot cannot be negative.");
        while (_sprites.Count <= index) _sprites.Add(null);
        var textureChanged = index == 0 && _sprites[0]?.Texture != sprite?.Texture;
        _sprites[index] = sprite;
        if (textureChanged) MarkOrderDirty();
    }

    /// <summary>The sprite in slot <paramref name="index"/>; null for an empty or missing slot.</summary>
    public Sprite? GetSprite(int index) => index >= 0 && index < _sprites.Count ? _sprites[index] : null;

    /// <summary>Starts the cycle from its beginning, unless it is already emitting.</summary>
    public void Play()
    {
        if (IsEmitting) return;
        _playing = true;
        _emitting = true;
        _time = 0f;
        _emitCarry = 0f;
        ReserveParticles();
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> removes them now.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        _emitting = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle; emission carries on if playing.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        var toWorld = Transform.LocalToWorld;
        var rotation = Transform.Rotation;
        var scale = MathF.Abs(Transform.LossyScale.X);
        for (var i = 0; i < count; i++) EmitOne(toWorld, rotation, scale);
    }

    /// <summary>Runs the system <paramref name="seconds"/> ahead at once (starting it if it is not playing).</summary>
    public void Simulate(float seconds)
    {
        if (!_playing) Play();
        Advance(seconds);
    }

    internal void Advance(float deltaTime)
    {
        if (deltaTime <= 0f || (!_playing && _count == 0)) return;
        while (deltaTime > 0f)
        {
            var step = MathF.Min(deltaTime, MaxSimulationStep);
            Step(step);
            deltaTime -= step;
        }
    }

    private void Step(float dt)
    {
        if (IsEmitting) RunEmission(dt);
        else if (_playing && _count == 0) _playing = false;
        Integrate(dt);
    }

    private void RunEmission(float dt)
    {
        var toWorld = Transform.LocalToWorld;
        var rotation = Transform.Rotation;
        var scale = MathF.Abs(Transform.LossyScale.X);
        var duration = MathF.Max(Duration, 1e-3f);
        var start = _time;
        var end = _time + dt;
        while (true)
        {
            var windowEnd = MathF.Min(end, duration);
            foreach (var burst in _bursts)
                if (burst.Time >= start && burst.Time < windowEnd)
                    for (var i = 0; i < burst.Count; i++) EmitOne(toWorld, rotation, scale);
            _emitCarry += RateOverTime * (windowEnd - start);
            while (_emitCarry >= 1f)
            {
                _emitCarry -= 1f;
                EmitOne(toWorld, rotation, scale);
            }
            if (end < duration) { _time = end; return; }
            if (!Looping)
            {
                _time = duration;
                _emitting = false;
                return;
            }
            start = 0f;
            end -= duration;
        }
    }

    private void EmitOne(in Matrix4x4 toWorld, Quaternion rotation, float scale)
    {
        if (_count >= _maxParticles) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(_maxParticles, Math.Max(16, _particles.Length * 2)));
        Shape.Sample(ref _random, out var position, out var direction);
        var speed = StartSpeed.Evaluate(_random.Next());
        ref var p = ref _particles[_count++];
        var local = new Vector3(position, 0f);
        var velocity = new Vector3(direction * speed, 0f);
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            p.Position = Vector3.Transform(local, toWorld);
            p.Velocity = Vector3.Transform(velocity, rotation) * scale;
        }
        else
        {
            p.Position = local;
            p.Velocity = velocity;
        }
        p.Age = 0f;
        p.Lifetime = MathF.Max(StartLifetime.Evaluate(_random.Next()), 1e-3f);
        p.StartSize = StartSize.Evaluate(_random.Next());
        p.Rotation = StartRotation.Evaluate(_random.Next());
        p.AngularVelocity = AngularVelocity.Evaluate(_random.Next());
        p.StartColor = StartColor;
        p.SpriteIndex = _sprites.Count > 1 ? Math.Min((int)(_random.Next() * _sprites.Count), _sprites.Count - 1) : 0;
    }

    private void Integrate(float dt)
    {
        var gravity = Gravity * GravityModifier;
        if (SimulationSpace == ParticleSimulationSpace.Local && gravity != Vector3.Zero)
        {
            var scale = MathF.Abs(Transform.LossyScale.X);
            gravity = Vector3.Transform(gravity, Quaternion.Inverse(Transform.Rotation)) / (scale > 1e-6f ? scale : 1f);
        }
        var dv = gravity * dt;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                i--;
                continue;
            }
            p.Velocity += dv;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
        }
    }

    /// <summary>
    /// Sizes the particle store for what the settings can keep alive at once, so play itself does not allocate. Play
    /// does it too; a system built ahead for play (a pooled burst) calls it once its settings and bursts are in.
    /// </summary>
    public void ReserveParticles()
    {
        var bursts = 0L;
        foreach (var burst in _bursts) bursts += Math.Max(0, burst.Count);
        var cycles = Looping ? Math.Max(1f, StartLifetime.Max / MathF.Max(Duration, 1e-3f) + 1f) : 1f;
        var estimate = bursts * (long)MathF.Ceiling(cycles) + (long)MathF.Ceiling(RateOverTime * MathF.Max(StartLifetime.Min, StartLifetime.Max)) + 1;
        var wanted = (int)Math.Min(estimate, _maxParticles);
        if (_particles.Length < wanted) Array.Resize(ref _particles, wanted);
    }

    /// <summary>The current size and colour of a particle after the over-lifetime settings.</summary>
    public (float Size, Color Color) Evaluate(in Particle particle)
    {
        var t = particle.NormalizedAge;
        var size = particle.StartSize * (SizeOverLifetime?.Evaluate(t) ?? 1f);
        var color = ColorOverLifetime is null ? particle.StartColor : particle.StartColor * ColorOverLifetime.Evaluate(t);
        return (size, color);
    }

    /// <summary>Writes the draw quads of the live particles; returns how many were written.</summary>
    public int GetQuads(Span<ParticleQuad> destination)
    {
        var n = Math.Min(_count, destination.Length);
        var local = SimulationSpace == ParticleSimulationSpace.Local;
        var toWorld = local ? Transform.LocalToWorld : Matrix4x4.Identity;
        var scale = MathF.Abs(Transform.LossyScale.X);
        var baseAngle = local ? Transform.EulerAngles.Z : 0f;
        for (var i = 0; i < n; i++)
        {
            ref readonly var p = ref _particles[i];
            var (size, color) = Evaluate(p);
            var sprite = p.SpriteIndex < _sprites.Count ? _sprites[p.SpriteIndex] : null;
            var center = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            var height = size * scale;
            var width = sprite is null ? height : height * sprite.Rect.Width / Math.Max(1, sprite.Rect.Height);
            var (sin, cos) = MathF.SinCos((p.Rotation + baseAngle) * MathF.PI / 180f);
            var right = new Vector3(cos, sin, 0f) * (width * 0.5f);
            var up = new Vector3(-sin, cos, 0f) * (height * 0.5f);
            ref var q = ref destination[i];
            q.Quad.BottomLeft = center - right - up;
            q.Quad.BottomRight = center + right - up;
            q.Quad.TopRight = center + right + up;
            q.Quad.TopLeft = center - right + up;
            if (sprite is null)
            {
                q.Quad.UvBottomLeft = new Vector2(0f, 1f);
                q.Quad.UvTopRight = new Vector2(1f, 0f);
                q.Texture = null;
            }
            else
            {
                var tex = sprite.Texture;
                var r = sprite.Rect;
                q.Quad.UvBottomLeft = new Vector2((float)r.X / tex.Width, (float)(r.Y + r.Height) / tex.Height);
                q.Quad.UvTopRight = new Vector2((float)(r.X + r.Width) / tex.Width, (float)r.Y / tex.Height);
                q.Texture = tex;
            }
            q.Color = color;
        }
        return n;
    }

    /// <inheritdoc/>
    protected internal override void OnAttached() => _random = new RenderRandom(Runtime.Current.Rendering.NextEffectSeed());

    /// <inheritdoc/>
    protected override void OnRegistered()
    {
        if (PlayOnAwake) Play();
    }

    /// <inheritdoc/>
    protected override void OnUnregistered()
    {
        Stop(clear: true);
    }
}
