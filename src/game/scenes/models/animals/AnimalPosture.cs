namespace Pebblemarch.Scenes;

/// <summary>One moment of an animal's movement. Angles are radians; turns are (pitch, yaw, roll), and a positive pitch bows.</summary>
internal record struct AnimalPosture
{
    public float Lift;

    /// <summary>Taller and thinner above 0, squashed below.</summary>
    public float Stretch;
    public Vector3 Body;
    public Vector3 Head;
    public Vector3 Tail;

    /// <summary>How far the (right, left) limb swings back.</summary>
    public Vector2 Arms;
    public Vector2 Legs;
    public float WingsRaised;

    /// <summary>1 with folded wings swung out for flight.</summary>
    public float WingsUnfolded;
    public float EarsDrooped;

    /// <summary>1 with the eyes shut.</summary>
    public float Blink;
}
