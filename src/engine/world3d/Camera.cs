namespace Pebblemarch.Engine;

/// <summary>Maps the nodes of some layers to the screen: the world in perspective, or the interface flat.</summary>
public sealed class Camera : Tracked<Camera>
{
    /// <summary>The first running camera that looks at the world.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in All)
                if (!camera.IsInterface) return camera;
            return null;
        }
    }

    public bool IsInterface { get; init; }

    /// <summary>One bit for each <see cref="Layer"/> that the camera draws.</summary>
    public int LayerMask => IsInterface ? MaskOf(Layer.Interface) | MaskOf(Layer.Tutorial) : MaskOf(Layer.Default) | MaskOf(Layer.AnimalModel);

    /// <summary>Degrees over the reference height of the column, so that the picture keeps its size beside the interface.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Where the camera's axis meets the screen, in interface units from its middle.</summary>
    public Vector2 LensShift { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 500;

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>From view space (z forward) to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 toClip = new Vector2(2) / Viewport.ScreenSize;
            Vector2 zoom = FocalPixels * toClip;
            Vector2 shift = LensShift * Viewport.Scale * toClip;
            return new Matrix4x4(
                zoom.X, 0, 0, 0,
                0, zoom.Y, 0, 0,
                shift.X, shift.Y, (Far + Near) / (Far - Near), 1,
                0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    /// <summary>The pixels that one world unit covers at a distance of one.</summary>
    public float FocalPixels => Viewport.ReferenceSize.Y * Viewport.Scale / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public static int MaskOf(Layer layer) => 1 << ((int)layer & 31);

    /// <summary>A point's place in screen pixels, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        if (IsInterface) return new Vector3(Viewport.ToScreen(point.AsVector2()), 0);
        Vector3 seen = Vector3.Transform(point, View);
        return new Vector3(Viewport.ToScreen(LensShift) + seen.AsVector2() * FocalPixels / seen.Z, seen.Z);
    }

    /// <summary>The point under a screen point, at a distance in front of the camera. The interface has no depth.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float distance = 0)
    {
        if (IsInterface) return new Vector3(Viewport.FromScreen(screenPoint), 0);
        var seen = new Vector3((screenPoint - Viewport.ToScreen(LensShift)) * distance / FocalPixels, distance);
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }
}
