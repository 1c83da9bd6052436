namespace Pebblemarch.Engine;

public sealed partial class Node
{
    private Vector3 offset;
    private Matrix4x4 worldMatrix;
    private Box rect;
    private Vector2 anchorPoint;

    // A stale node's descendants are all stale too, which lets Invalidate stop early.
    private bool isStale = true;

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The lower anchor, as a share of the parent's rectangle. Anchors that differ stretch the node with its parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The rectangle's size, beyond the span between its anchors.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => offset.AsVector2();
        set => Change(ref offset, new Vector3(value, offset.Z));
    }

    public Vector3 LocalPosition
    {
        get => offset + new Vector3(Fresh().anchorPoint, 0);
        set => Change(ref offset, value - new Vector3(Fresh().anchorPoint, 0));
    }

    /// <summary>The local rotation in degrees: see <see cref="Angles"/>.</summary>
    public Vector3 LocalAngles
    {
        get => Angles.Of(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (parent is null) LocalPosition = value;
            else if (Matrix4x4.Invert(parent.WorldMatrix, out Matrix4x4 toParent)) LocalPosition = Vector3.Transform(value, toParent);
        }
    }

    public Quaternion Rotation
    {
        get => parent is null ? LocalRotation : parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : Quaternion.Inverse(parent.Rotation) * value);
    }

    public Vector3 WorldScale => parent is null ? LocalScale : parent.WorldScale * LocalScale;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Matrix4x4 WorldMatrix => Fresh().worldMatrix;

    /// <summary>The node's rectangle in its own space.</summary>
    public Box Rect => Fresh().rect;

    /// <summary>From an interface node's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            ref Matrix4x4 m = ref Fresh().worldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * Viewport.InterfaceToScreen;
        }
    }

    /// <summary>The pixels that an interface node's rectangle covers.</summary>
    public Box ScreenRect => Rect.Transformed(ToScreen);

    public void SetScale(float uniform) => LocalScale = new Vector3(uniform);

    /// <summary>Finds a screen point in an interface node's own space; false while the node is scaled to nothing.</summary>
    public bool TryFromScreen(Vector2 screenPoint, out Vector2 local)
    {
        bool invertible = Matrix3x2.Invert(ToScreen, out Matrix3x2 fromScreen);
        local = invertible ? Vector2.Transform(screenPoint, fromScreen) : default;
        return invertible;
    }

    /// <summary>Turns the node's forward axis to a world point, with no roll.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = point - Position;
        if (direction.LengthSquared() > 1e-10f) Rotation = Angles.Facing(direction);
    }

    /// <summary>Swings the node around an axis through a world point.</summary>
    public void Orbit(Vector3 center, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
        Position = center + Vector3.Transform(Position - center, turn);
        Rotation = turn * Rotation;
    }

    private void Change<T>(ref T slot, T value) where T : struct, IEquatable<T>
    {
        if (slot.Equals(value)) return;
        slot = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        foreach (Node child in children) child.Invalidate();
    }

    private Node Fresh()
    {
        if (!isStale) return this;
        isStale = false;
        Box around = parent?.Rect ?? default;
        Vector2 span = around.Size * (AnchorMax - AnchorMin);
        Vector2 size = span + Size;
        anchorPoint = around.Min + around.Size * AnchorMin + span * Pivot;
        rect = new Box(-size * Pivot, size * (Vector2.One - Pivot));

        worldMatrix = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity) worldMatrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = offset + new Vector3(anchorPoint, 0);
        if (parent is not null) worldMatrix *= parent.worldMatrix;
        return this;
    }
}
