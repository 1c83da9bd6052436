using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pebblemarch.Engine;

/// <summary>How a body takes part in the physics.</summary>
public enum BodyMotion
{
    /// <summary>Never moves by itself; the game may still place it.</summary>
    Static,

    /// <summary>Falls, is pushed and spins.</summary>
    Dynamic,
}

/// <summary>The rotations that a dynamic body may not make, about the world's axes.</summary>
[Flags]
public enum BodyFreeze { None = 0, RotationX = 1, RotationY = 2, RotationZ = 4 }

/// <summary>A rigid box at its node. The game may move the node; the physics then carries on from there.</summary>
/// <remarks>The box is measured in the node's own units, and follows the node's scale.
/// Contacts are reported after the step, never in the middle of it.</remarks>
public sealed class Body : Tracked<Body>
{
    private RigidBody? rigid;
    private Vector3 placedAt;
    private Quaternion placedAs;
    private Vector3 shapedAt;

    /// <summary>The box's full extents, in the node's own axes.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>The box's middle, in the node's own axes from its origin.</summary>
    public Vector3 Center { get; init; }

    public BodyMotion Motion { get; init; } = BodyMotion.Dynamic;
    public float Mass { get; init; } = 1;

    /// <summary>Whether its box touches anything. Without it, the body still falls and spins.</summary>
    public bool ColliderEnabled
    {
        get;
        set
        {
            field = value;
            if (!value) rigid?.ClearContactCache();
        }
    } = true;

    public BodyFreeze Freeze
    {
        get;
        set
        {
            field = value;
            if (rigid is not null) rigid.AllowedMotion = AllowedBy(value);
        }
    }

    public Vector3 Velocity
    {
        get => rigid is null ? default : ToVector(rigid.Velocity);
        set
        {
            if (rigid is not null) rigid.Velocity = ToJ(value);
        }
    }

    /// <summary>Raised once when its box begins to touch another's, with the other.</summary>
    public event Action<Body>? Collided;

    /// <summary>Pushes the body at a world point, which also sets it spinning, or at its middle.</summary>
    public void AddImpulse(Vector3 impulse, Vector3? at = null)
    {
        if (rigid is null) return;
        JVector push = ToJ(impulse);
        if (at is { } point) rigid.ApplyImpulse(push, ToJ(point));
        else rigid.ApplyImpulse(push);
    }

    /// <summary>Stops it moving and turning.</summary>
    public void Halt()
    {
        if (rigid is null) return;
        rigid.Velocity = JVector.Zero;
        rigid.AngularVelocity = JVector.Zero;
    }

    internal bool Touches => IsRunning && ColliderEnabled;

    internal void Report(Body other) => Collided?.Invoke(other);

    protected override void OnEnabled()
    {
        rigid = PhysicsSpace.Current.Add(this);
        Shape();
        rigid.MotionType = Motion == BodyMotion.Static ? MotionType.Static : MotionType.Dynamic;
        rigid.AllowedMotion = AllowedBy(Freeze);
        rigid.Friction = 0.4f;
        rigid.Tag = this;
        rigid.BeginCollide += arbiter => PhysicsSpace.Current.Touched(this, arbiter);
        PlaceFromNode();
    }

    protected override void OnDisabled()
    {
        if (rigid is not null) PhysicsSpace.Current.Remove(rigid);
        rigid = null;
    }

    /// <summary>Takes the node's pose if the game has moved it since the last step.</summary>
    internal void BeforeStep()
    {
        if (Node.WorldScale != shapedAt) Shape();
        if (Node.Position != placedAt || Node.Rotation != placedAs) PlaceFromNode();
    }

    internal void AfterStep()
    {
        if (rigid is null || Motion == BodyMotion.Static) return;
        Node.Rotation = ToQuaternion(rigid.Orientation);
        Node.Position = ToVector(rigid.Position) - Vector3.Transform(Center * Node.WorldScale, Node.Rotation);
        (placedAt, placedAs) = (Node.Position, Node.Rotation);
    }

    private void Shape()
    {
        shapedAt = Node.WorldScale;
        rigid!.ClearShapes();
        rigid.AddShape(new BoxShape(ToJ(Size * shapedAt)));
        if (Motion == BodyMotion.Dynamic) rigid.SetMassInertia(Mass);
        PlaceFromNode();
    }

    private void PlaceFromNode()
    {
        if (rigid is null) return;
        (placedAt, placedAs) = (Node.Position, Node.Rotation);
        rigid.Orientation = new JQuaternion(placedAs.X, placedAs.Y, placedAs.Z, placedAs.W);
        rigid.Position = ToJ(placedAt + Vector3.Transform(Center * Node.WorldScale, placedAs));
    }

    private static MotionAxes AllowedBy(BodyFreeze freeze)
    {
        MotionAxes allowed = MotionAxes.All;
        if (freeze.HasFlag(BodyFreeze.RotationX)) allowed &= ~MotionAxes.AngularX;
        if (freeze.HasFlag(BodyFreeze.RotationY)) allowed &= ~MotionAxes.AngularY;
        if (freeze.HasFlag(BodyFreeze.RotationZ)) allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }

    private static JVector ToJ(Vector3 v) => new(v.X, v.Y, v.Z);

    private static Vector3 ToVector(JVector v) => new(v.X, v.Y, v.Z);

    private static Quaternion ToQuaternion(JQuaternion q) => Quaternion.Normalize(new Quaternion(q.X, q.Y, q.Z, q.W));
}
