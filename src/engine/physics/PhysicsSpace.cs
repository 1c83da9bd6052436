using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Pebblemarch.Engine;

/// <summary>The physics world of one run. It exists while some body does, and steps after the components' physics steps.</summary>
internal sealed class PhysicsSpace : IBroadPhaseFilter
{
    private readonly Jitter2.World world = new() { AllowDeactivation = false };
    private readonly List<(Body Self, Body Other)> touches = [];
    private int bodies;

    public static PhysicsSpace Current => World.Current.Physics ??= new PhysicsSpace();

    private PhysicsSpace()
    {
        world.BroadPhaseFilter = this;
        world.SubstepCount = 2;
    }

    public RigidBody Add(Body body)
    {
        bodies++;
        return world.CreateRigidBody();
    }

    public void Remove(RigidBody rigid)
    {
        world.Remove(rigid);
        if (--bodies > 0) return;
        world.Dispose();
        World.Current.Physics = null;
    }

    public void Touched(Body self, Arbiter arbiter)
    {
        if ((arbiter.Body1.Tag == self ? arbiter.Body2 : arbiter.Body1).Tag is Body other) touches.Add((self, other));
    }

    public void Step(float seconds)
    {
        foreach (Body body in Body.All) body.BeforeStep();
        world.Step(seconds, multiThread: false);
        foreach (Body body in Body.All) body.AfterStep();

        // Handlers may switch bodies off, or end the space, so they run on a copy once the step is over.
        (Body Self, Body Other)[] due = [.. touches];
        touches.Clear();
        foreach ((Body self, Body other) in due)
            if (self.Touches && other.Touches) self.Report(other);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is RigidBodyShape { RigidBody.Tag: Body a } && proxyB is RigidBodyShape { RigidBody.Tag: Body b } && a.Touches && b.Touches
        && (a.Motion, b.Motion) is not (BodyMotion.Static, BodyMotion.Static);
}
