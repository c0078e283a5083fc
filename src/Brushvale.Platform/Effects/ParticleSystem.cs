using System.Numerics;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;

namespace Brushvale.Platform.Effects;

/// <summary>
/// Emits particles from its object's position into the world: a steady stream
/// (<see cref="EmissionRate"/> a second) and <see cref="Bursts"/>, over cycles of
/// <see cref="Duration"/> seconds that repeat while <see cref="Looping"/>. Each particle starts
/// with the start colour and a size, speed and lifetime from their ranges, flies in a direction
/// within <see cref="SpreadAngle"/> of <see cref="Direction"/>, falls with <see cref="GravityModifier"/>
/// × earth gravity and fades out as it ages. Particles live on where they were emitted when the
/// object moves. Stepped on game time after the tasks; drawn as round dots (or <see cref="Texture"/>).
/// With <see cref="PlayOnAwake"/> it starts each time it is enabled, so pooled effects replay.
/// </summary>
public sealed class ParticleSystem : Scenes.Component, IDrawable
{
    private readonly List<ParticleBurst> _bursts = new();
    private Particle[] _particles = Array.Empty<Particle>();
    private int _count;
    private float _time;
    private float _emitDebt;
    private Random _random = new();

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Particles a second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    public List<ParticleBurst> Bursts => _bursts;

    /// <summary>At most this many particles live at once; further ones are not emitted.</summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Seconds a particle lives.</summary>
    public ParticleRange StartLifetime { get; set; } = new(1f);

    /// <summary>World units a second.</summary>
    public ParticleRange StartSpeed { get; set; } = new(1f);

    /// <summary>Diameter in world units.</summary>
    public ParticleRange StartSize { get; set; } = new(0.2f);

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Share of earth gravity pulling the particles (0: none).</summary>
    public float GravityModifier { get; set; }

    /// <summary>Degrees, counter-clockwise from +x: the middle of the directions particles fly in.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Degrees of the fan of directions; 360 sends particles every way.</summary>
    public float SpreadAngle { get; set; } = 360f;

    /// <summary>Particles start anywhere within this distance of the object.</summary>
    public float EmitRadius { get; set; }

    /// <summary>The particle picture; none draws a soft round dot.</summary>
    public Texture2D? Texture { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Playing: emitting, or waiting for its last particles to die.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => _count;

    int IDrawable.CreationOrder { get; set; }

    /// <summary>Makes the random picks repeatable.</summary>
    public void SetRandomSeed(int seed) => _random = new Random(seed);

    /// <summary>Starts emitting from the start of a cycle; nothing changes when already emitting.</summary>
    public void Play()
    {
        if (IsEmitting)
            return;
        IsPlaying = true;
        IsEmitting = true;
        _time = 0f;
        _emitDebt = 0f;
    }

    /// <summary>Stops emitting; the live particles play out, or vanish with <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            _count = 0;
        IsPlaying = _count > 0;
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        Vector3 at = Transform.Position;
        var origin = new Vector2(at.X, at.Y);
        for (int i = 0; i < count; i++)
            Spawn(origin);
        if (_count > 0)
            IsPlaying = true;
    }

    protected internal override void OnEnable()
    {
        EffectsSystem.Of(Engine).Add(this);
        Engine.Graphics.AddWorldDrawable(this);
        if (PlayOnAwake)
        {
            _count = 0;
            IsEmitting = false;
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        EffectsSystem.Of(Engine).Remove(this);
        Engine.Graphics.RemoveWorldDrawable(this);
    }

    /// <summary>Ages, moves and removes particles, then emits for this step.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f)
            return;
        Vector2 pull = PhysicsWorld2D.DefaultGravity * (GravityModifier * dt);
        for (int i = _count - 1; i >= 0; i--)
        {
            ref Particle p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter for round dots: the last one takes the place.
                _particles[i] = _particles[--_count];
                continue;
            }

            p.Velocity += pull;
            p.Position += p.Velocity * dt;
        }

        if (IsEmitting)
            EmitFor(dt);
        if (!IsEmitting && _count == 0)
            IsPlaying = false;
    }

    void IDrawable.AddDrawCommands(DrawList list, Camera? camera)
    {
        if (camera is null || _count == 0)
            return;
        Texture2D texture = Texture is { IsDestroyed: false } own ? own : EffectsSystem.Of(Engine).SoftDot;
        float pixelsPerUnit = camera.PixelsPerUnit;
        float z = Transform.Position.Z;
        for (int i = 0; i < _count; i++)
        {
            ref readonly Particle p = ref _particles[i];
            float remaining = 1f - p.Age / p.Lifetime;
            Color color = p.Color;
            color.A *= remaining;
            if (color.A <= 0f)
                continue;
            Vector3 centre = camera.WorldToScreenPoint(new Vector3(p.Position, z));
            float half = p.Size * 0.5f * pixelsPerUnit;
            ref DrawCommand command = ref list.Add();
            command.Kind = DrawCommandKind.Quad;
            command.Texture = texture;
            command.BottomLeft = new Vector2(centre.X - half, centre.Y - half);
            command.TopLeft = new Vector2(centre.X - half, centre.Y + half);
            command.TopRight = new Vector2(centre.X + half, centre.Y + half);
            command.BottomRight = new Vector2(centre.X + half, centre.Y - half);
            command.Uv = new Rect(0f, 0f, 1f, 1f);
            command.Color = color;
        }
    }

    private void EmitFor(float dt)
    {
        Vector3 at = Transform.Position;
        var origin = new Vector2(at.X, at.Y);
        float end = _time + dt;
        float cycle = Duration > 0f ? Duration : float.PositiveInfinity;
        while (true)
        {
            float until = MathF.Min(end, cycle);
            bool cycleEnds = end >= cycle;
            foreach (ParticleBurst burst in _bursts)
            {
                // Each step covers [from, until); the last step of a cycle also takes its end.
                if (burst.Time >= _time && (burst.Time < until || (cycleEnds && burst.Time <= until)))
                {
                    for (int i = 0; i < burst.Count; i++)
                        Spawn(origin);
                }
            }

            _emitDebt += EmissionRate * (until - _time);
            while (_emitDebt >= 1f)
            {
                _emitDebt -= 1f;
                Spawn(origin);
            }

            if (end < cycle)
            {
                _time = end;
                return;
            }

            if (!Looping)
            {
                IsEmitting = false;
                _time = cycle;
                return;
            }

            // A new cycle: bursts fire again; the rest of the step carries over.
            end -= cycle;
            _time = 0f;
        }
    }

    private void Spawn(Vector2 origin)
    {
        if (_count >= MaxParticles)
            return;
        if (_particles.Length < MaxParticles)
            Array.Resize(ref _particles, Math.Max(MaxParticles, 16));

        float direction = (Direction + (_random.NextSingle() - 0.5f) * SpreadAngle) * (MathF.PI / 180f);
        var heading = new Vector2(MathF.Cos(direction), MathF.Sin(direction));
        Vector2 offset = Vector2.Zero;
        if (EmitRadius > 0f)
        {
            float angle = _random.NextSingle() * MathF.Tau;
            // Square root: even over the disc's area, not crowded at its centre.
            float distance = EmitRadius * MathF.Sqrt(_random.NextSingle());
            offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
        }

        ref Particle p = ref _particles[_count++];
        p.Position = origin + offset;
        p.Velocity = heading * StartSpeed.Pick(_random);
        p.Age = 0f;
        p.Lifetime = MathF.Max(StartLifetime.Pick(_random), 1e-3f);
        p.Size = StartSize.Pick(_random);
        p.Color = StartColor;
    }
}
