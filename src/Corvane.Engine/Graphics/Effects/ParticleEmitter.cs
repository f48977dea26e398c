using System.Runtime.InteropServices;

namespace Corvane.Engine.Graphics.Effects;

/// <summary>Throws out and draws short-lived dots, pictures or small meshes. It is stopped until <see cref="Play"/>.</summary>
public sealed class ParticleEmitter : BillboardView
{
    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private Vector3 _lastPosition;

    /// <summary>The seconds of one round of emission.</summary>
    public float Duration { get; set; } = 5;

    /// <summary>Whether a round is followed by the next, until stopped.</summary>
    public bool Loops { get; set; } = true;

    /// <summary>No particle leaves while this many are alive.</summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>How many particles leave at once at the start of each round.</summary>
    public int BurstCount { get; set; }

    /// <summary>Particles a second.</summary>
    public RandomRange RateOverTime { get; set; } = 10;

    /// <summary>Particles for each unit that the object travels.</summary>
    public RandomRange RateOverDistance { get; set; }

    /// <summary>The seconds that a particle lives, drawn for each.</summary>
    public RandomRange StartLifetime { get; set; } = 5;

    /// <summary>The speed at which a particle leaves, in units a second.</summary>
    public RandomRange StartSpeed { get; set; } = 5;

    /// <summary>A particle's size when it leaves, in world units.</summary>
    public RandomRange StartSize { get; set; } = 1;

    /// <summary>Multiplied by the material's colour.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Where particles start and which way they fly.</summary>
    public EmitterShape Shape { get; set; }

    /// <summary>The radius of the disc or the ball that particles start from.</summary>
    public float ShapeRadius { get; set; } = 1;

    /// <summary>The half angle of the cone, in degrees.</summary>
    public float ShapeAngle { get; set; } = 25;

    /// <summary>From 0, the shape's own direction, to 1, any direction.</summary>
    public float RandomDirection { get; set; }

    /// <summary>The share of the world's gravity that pulls on particles.</summary>
    public float GravityScale { get; set; }

    /// <summary>A factor on the size, over a particle's life from 0 to 1.</summary>
    public Curve? SizeOverLifetime { get; set; }

    /// <summary>A factor on <see cref="SizeOverLifetime"/>.</summary>
    public float SizeMultiplier { get; set; } = 1;

    /// <summary>A factor on the start colour's opacity, over a particle's life from 0 to 1.</summary>
    public Curve? AlphaOverLifetime { get; set; }

    /// <summary>A convex mesh to draw for each particle, in place of a flat picture.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Whether new particles still leave.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting, or some particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    /// <summary>Starts a round from its beginning, burst included; living particles stay.</summary>
    public void Play()
    {
        (IsEmitting, _time, _lastPosition) = (true, 0, Transform.Position);
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; living particles fly on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            Clear();
    }

    /// <summary>Removes the living particles.</summary>
    public void Clear()
    {
        _particles.Clear();
        Billboards.Clear();
    }

    /// <summary>Throws out some particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var (position, direction) = Launch();
            if (UsesWorldSpace)
                (position, direction) = (
                    Transform.Position + Transform.Rotation * position,
                    Transform.Rotation * direction
                );
            _particles.Add(
                new Particle(
                    position,
                    direction * StartSpeed.Draw(),
                    StartLifetime.Draw(),
                    StartSize.Draw(),
                    StartColor
                )
            );
        }
    }

    internal override void Build(Camera camera, List<EffectVertex> triangles)
    {
        if (Mesh is null)
        {
            base.Build(camera, triangles);
            return;
        }
        foreach (var billboard in Billboards)
            AddMesh(Mesh, billboard, camera.Transform.Position, triangles);
    }

    protected override void LateUpdate()
    {
        if (IsEmitting)
            RunEmission(GameTime.Delta);
        var fall = PhysicsWorld.Gravity * (GravityScale * GameTime.Delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += GameTime.Delta;
            particle.Velocity += fall;
            particle.Position += particle.Velocity * GameTime.Delta;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        Billboards.Clear();
        foreach (var particle in _particles)
        {
            var age = particle.Age / particle.Lifetime;
            var growth = SizeOverLifetime?.Evaluate(age) * SizeMultiplier ?? 1;
            var color = AlphaOverLifetime is { } fade
                ? particle.Color.WithAlpha(particle.Color.A * Math.Clamp(fade.Evaluate(age), 0, 1))
                : particle.Color;
            Billboards.Add(new Billboard(particle.Position, particle.Size * Math.Max(0, growth), color));
        }
    }

    private void RunEmission(float seconds)
    {
        _owed +=
            RateOverTime.Draw() * seconds
            + RateOverDistance.Draw() * Vector3.Distance(_lastPosition, Transform.Position);
        _lastPosition = Transform.Position;
        Emit((int)_owed);
        _owed %= 1;
        _time += seconds;
        if (_time < Duration)
            return;
        if (Loops)
            Play();
        else
            Stop();
    }

    private (Vector3 Position, Vector3 Direction) Launch()
    {
        var offset = Shape == EmitterShape.Sphere ? Rng.InsideUnitSphere : new Vector3(Rng.InsideUnitCircle, 0);
        var (spread, ahead) = float.SinCos(ShapeAngle * Scalar.DegreesToRadians);
        var direction = Shape == EmitterShape.Sphere ? offset : offset * spread + Vector3.Forward * ahead;
        return (offset * ShapeRadius, Vector3.Lerp(direction.Normalized, Rng.OnUnitSphere, RandomDirection).Normalized);
    }

    /// <summary>Effects are unlit and write no depth, so the far faces are left out and the rest shaded here.</summary>
    private void AddMesh(Mesh mesh, Billboard particle, Vector3 eye, List<EffectVertex> triangles)
    {
        var (center, vertices, corners) = (ToWorld(particle.Position), mesh.Vertices, mesh.Triangles);
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var face = new Triangle(vertices[corners[i]], vertices[corners[i + 1]], vertices[corners[i + 2]]);
            var normal = face.Normal;
            if (Vector3.Dot(normal, eye - center - face.A * particle.Size) <= 0)
                continue;
            var color = (particle.Color * (0.8f + 0.2f * normal.Y + 0.08f * normal.X)).WithAlpha(particle.Color.A);
            foreach (var corner in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
                triangles.Add(new EffectVertex(center + corner * particle.Size, new Vector2(0.5f), color));
        }
    }

    private record struct Particle(
        Vector3 Position,
        Vector3 Velocity,
        float Lifetime,
        float Size,
        Color Color,
        float Age = 0
    );
}
