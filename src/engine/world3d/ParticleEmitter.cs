using System.Runtime.InteropServices;

namespace Pebblemarch.Engine;

/// <summary>One spark in world space. <paramref name="Age"/> runs from 0 to 1 over its life.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Age);

/// <summary>Throws out small glowing sparks, steadily or in bursts. All measures are in world units, whatever the node's scale.</summary>
public sealed class ParticleEmitter : Tracked<ParticleEmitter>
{
    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 1;
    public float Size { get; set; } = 0.1f;

    /// <summary>How far from the node a particle may be born, along each axis.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Velocity { get; set; } = Vector3.UnitY;

    /// <summary>The greatest random speed added along each axis.</summary>
    public float Scatter { get; set; }

    public float Gravity { get; set; }
    public Color[] Colors { get; set; } = [Color.White];

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Burst(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Color color = Colors[Chance.Integer(0, Colors.Length)];
            particles.Add(new Particle(
                Node.Position + Chance.InCube() * Area, Velocity + Chance.InCube() * Scatter, color, Size * Chance.Real(0.6f, 1.3f), 0));
        }
    }

    protected override void OnAnimate()
    {
        owed += Rate * GameTime.Delta;
        Burst((int)owed);
        owed %= 1;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity -= Vector3.UnitY * Gravity * GameTime.Delta;
            particle.Position += particle.Velocity * GameTime.Delta;
            particle.Age += GameTime.Delta / Lifetime;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected override void OnDisabled() => particles.Clear();
}
