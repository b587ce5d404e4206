using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Rendering;

/// <summary>Throws camera-facing specks from its object, in a cone about the object's up axis. They then move in world space.</summary>
public sealed class ParticleEmitter : Renderer
{
    readonly List<Particle> particles = [];
    readonly QuadBatch quads = new();
    float playedFor;
    float owed;
    bool hasBurst;

    /// <summary>Seconds between <see cref="Play"/> and the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles thrown at once when the delay is over.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second thrown after that, for <see cref="Duration"/> seconds, which may be infinite.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 1;

    /// <summary>Half the cone's angle in degrees: 180 throws every way.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>The size of the box about the object in which particles start.</summary>
    public Vector3 Area { get; set; }

    public (float Min, float Max) Speed { get; set; } = (5, 10);

    public (float Min, float Max) Lifetime { get; set; } = (1, 2);

    public (float Min, float Max) Size { get; set; } = (0.2f, 0.4f);

    /// <summary>A particle's size at the end of its life, as a multiple of that at the start.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Draws a particle as a streak over the way that it covers in this many seconds.</summary>
    public float Streak { get; set; }

    public float Gravity { get; set; } = 9.81f;

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these, and fades over the second half of its life.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            var min = particles.Count > 0 ? particles[0].Position : Transform.Position;
            var max = min;
            foreach (var particle in particles)
            {
                (min, max) = (Vector3.MinNative(min, particle.Position), Vector3.MaxNative(max, particle.Position));
            }

            var margin = new Vector3(Size.Max * Math.Max(1, Growth) + Speed.Max * Streak);
            return Bounds.Between(min - margin, max + margin);
        }
    }

    public void Play() => (IsEmitting, playedFor, owed, hasBurst) = (true, 0, 0, false);

    /// <summary>Throws no more; those in the air live on unless cleared.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var rise = Between((MathF.Cos(float.DegreesToRadians(Spread)), 1));
            var direction = MeshShapes.Around(ShowRng.Value) * MathF.Sqrt(Math.Max(0, 1 - rise * rise)) + Vector3.UnitY * rise;
            var offset = Area * (new Vector3(ShowRng.Value, ShowRng.Value, ShowRng.Value) - new Vector3(0.5f));
            particles.Add(new()
            {
                Position = Transform.ToWorldPoint(offset),
                Velocity = Transform.ToWorldDirection(direction) * Between(Speed),
                Lifetime = Between(Lifetime),
                Size = Between(Size),
                Color = Colors[ShowRng.Range(0, Colors.Length)],
            });
        }
    }

    public override PlacedMesh MeshFor(Camera camera)
    {
        (var right, var forward) = (camera.Transform.Right, camera.Transform.Forward);
        foreach (var particle in particles)
        {
            var spent = particle.Age / particle.Lifetime;
            var radius = particle.Size * float.Lerp(1, Growth, spent) / 2;
            var tail = (particle.Velocity - forward * Vector3.Dot(particle.Velocity, forward)) * Streak;
            var along = tail.LengthSquared() > 1e-8f ? Vector3.Normalize(tail) : right;
            var side = Vector3.Cross(forward, along) * radius;
            var color = particle.Color with { A = particle.Color.A * Math.Min(1, 2 - 2 * spent) };
            quads.Add(new(particle.Position - along * radius - tail, side, color), new(particle.Position + along * radius, side, color));
        }

        return quads.Finish();
    }

    protected override void OnFrame()
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var slowing = MathF.Exp(-Drag * Time.Delta);
        foreach (ref var particle in all)
        {
            particle.Velocity = particle.Velocity * slowing - Vector3.UnitY * Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Age += Time.Delta;
        }

        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
        if (IsEmitting && (playedFor += Time.Delta) >= Delay)
        {
            owed += Rate * Time.Delta + (hasBurst ? 0 : Burst);
            hasBurst = true;
            Emit((int)owed);
            owed %= 1;
            IsEmitting = playedFor < Delay + Duration;
        }
    }

    static float Between((float Min, float Max) range) => ShowRng.Range(range.Min, range.Max);

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
    }
}
