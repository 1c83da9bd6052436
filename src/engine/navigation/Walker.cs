namespace Pebblemarch.Engine;

/// <summary>Walks its node over the walkable area, around obstacles and other walkers. All measures are in world units.</summary>
/// <remarks>While it runs it owns the node's position, which therefore stays put when a parent is rescaled.</remarks>
public sealed class Walker : Tracked<Walker>
{
    private const float TurnRate = 9;
    private const float GiveWayRate = 7;
    private const float LookAhead = 0.8f;
    private const float OverheadClearance = 0.7f;

    private WalkableArea? area;
    private Vector2 spot;
    private Vector2 destination;

    public float Speed { get; set; } = 1;
    public float Radius { get; set; } = 0.3f;

    /// <summary>How far above the ground the node is carried.</summary>
    public float HeightOffset { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Whether it stays where its node is put, and makes the others give way at any height.</summary>
    public bool IsPost { get; init; }

    public float RemainingDistance => Vector2.Distance(spot, destination);

    private float Room => Radius * 0.6f;

    /// <summary>Heads for the walkable point nearest to a point. Refuses while it is disabled or has no ground.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!IsRunning || FindGround() is not { } ground || !float.IsFinite(point.X + point.Z)) return false;
        destination = ground.Nearest(Flat(point), Room);
        return true;
    }

    protected override void OnEnabled() => (area, spot, destination) = (null, Flat(Node.Position), Flat(Node.Position));

    protected override void OnAnimate()
    {
        if (IsPost) spot = Flat(Node.Position);
        if (IsPost || FindGround() is not { } ground) return;

        float stride = IsStopped ? 0 : MathF.Min(Speed * GameTime.Delta, RemainingDistance);
        Vector2 step = Jostle() * MathF.Min(1, GiveWayRate * GameTime.Delta);
        if (stride > 1e-5f)
        {
            Vector2 heading = Steer(ground);
            step += heading * stride;
            Quaternion facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Y));
            Node.Rotation = Quaternion.Lerp(Node.Rotation, facing, MathF.Min(1, TurnRate * GameTime.Delta));
        }
        if (step.LengthSquared() > 1e-9f && ground.TrySlide(spot + step, Room, out Vector2 next)) spot = next;

        var position = new Vector3(spot.X, ground.Node.Position.Y + HeightOffset, spot.Y);
        if (Vector3.DistanceSquared(Node.Position, position) > 1e-10f) Node.Position = position;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private WalkableArea? FindGround()
    {
        WalkableArea? current = WalkableArea.All is [.., var last] ? last : null;
        if (current != area && current is not null) (spot, destination) = (current.Nearest(spot, Room), current.Nearest(destination, Room));
        return area = current;
    }

    /// <summary>Straight for the destination, or along the side of the nearest obstacle in the way.</summary>
    private Vector2 Steer(WalkableArea ground)
    {
        Vector2 straight = WalkableArea.DirectionOf(destination - spot), heading = straight;
        float nearest = LookAhead, remaining = RemainingDistance;
        foreach (Obstacle obstacle in ground.Obstacles)
        {
            Vector2 to = obstacle.Center - spot;
            float reach = obstacle.Radius + Room, ahead = Vector2.Dot(to, straight), aside = Vector2.Cross(straight, to);
            if (ahead <= 0 || ahead > remaining || MathF.Abs(aside) >= reach || to.Length() - reach >= nearest) continue;
            nearest = to.Length() - reach;
            float swerve = MathF.Asin(MathF.Min(1, reach / to.Length()));
            heading = Vector2.Transform(WalkableArea.DirectionOf(to), Matrix3x2.CreateRotation(aside > 0 ? -swerve : swerve));
        }
        return heading;
    }

    /// <summary>The move that would free it from its neighbours. The smaller of two gives way more.</summary>
    private Vector2 Jostle()
    {
        Vector2 push = default;
        foreach (Walker other in All)
        {
            Vector2 away = spot - other.spot;
            float reach = Radius + other.Radius;
            if (away.LengthSquared() >= reach * reach || other == this) continue;
            if (!other.IsPost && MathF.Abs(HeightOffset - other.HeightOffset) > OverheadClearance) continue;
            Vector2 direction = WalkableArea.DirectionOf(away);

            // A little to the side as well, so that two who meet head-on pass each other.
            if (!IsStopped) direction += new Vector2(-direction.Y, direction.X) * 0.5f;
            push += direction * (reach - away.Length()) * 2 * other.Radius / reach;
        }
        return push;
    }
}
