namespace Pebblemarch.Scenes;

/// <summary>Throws wooden splinters where a crate breaks.</summary>
internal sealed class Splinters(ParticleEmitter emitter) : Component
{
    private const int Pieces = 16;

    // A crate is hidden when a racer breaks it; a scene that unloads destroys the emitter first.
    protected override void OnDisabled()
    {
        if (!emitter.Exists() || !emitter.IsRunning) return;
        emitter.Node.Position = Node.Position + new Vector3(0, 0.35f, 0);
        emitter.Burst(Pieces);
    }

    public static ParticleEmitter Emitter() => new Node("Splinters").Add(new ParticleEmitter
    {
        Lifetime = 0.7f,
        Size = 0.09f,
        Area = new Vector3(0.3f),
        Velocity = new Vector3(0, 2.6f, 1.5f),
        Scatter = 2.2f,
        Gravity = 9,
        Colors = [Paints.Plank, Paints.DarkWood, Paints.Straw],
    });
}
