namespace Pebblemarch.Scenes;

/// <summary>The lobby's 3D set, by day: camera, sun, sea and the seven islands, all under one detached <see cref="Root"/>.</summary>
public sealed class IslandStage
{
    public const float FieldOfView = 40;
    public const float RestPitch = 35;
    public const float RestDistance = 30;

    public IslandStage()
    {
        Camera = Child("IslandCamera").Add(new Camera { FieldOfView = FieldOfView, LensShift = LensShift, Near = 0.2f });
        Camera.Node.LocalPosition = RestPosition;
        Camera.Node.LocalAngles = RestAngles;
        Center = Child("Center");
        Sun = Child("Sun").Add(new Light { Color = Daylight.DayLight, Shadows = ShadowKind.Soft });
        Background = Child("Background").Add(new Image { Color = Daylight.DayBackground });
        BackgroundShadow = Child("BackgroundShadow").Add(new Image { Color = Daylight.DayBackgroundShadow });
        Seascape = Sea.Build();
        Seascape.Node.SetParent(Root);
        Root.Add(new Daylight(Background, BackgroundShadow, Sun, Seascape));

        IslandRoot = Child("IslandRoot");
        IslandRoot.SetScale(ConstValues.worldScale[0]);
        IslandNodes = [.. Enumerable.Range(1, Islands.Count).Select(Islands.Build)];
        foreach (Node island in IslandNodes)
            island.SetParent(IslandRoot);
    }

    /// <summary>Lifts the middle of the island to between the top bar and the board.</summary>
    public static Vector2 LensShift => new(0, 222);

    public static Vector3 RestAngles => new(RestPitch, 0, 0);
    public static Vector3 RestPosition => Vector3.Transform(new Vector3(0, 0, -RestDistance), Angles.ToRotation(RestAngles));

    public Node Root { get; } = new("IslandStage");
    public Camera Camera { get; }

    /// <summary>The middle of the island, which the resting camera looks at.</summary>
    public Node Center { get; }

    public Light Sun { get; }
    public Seascape Seascape { get; }

    /// <summary>The far sea's colour. Neither image is on a canvas: the sea is drawn in their colours instead.</summary>
    public Image Background { get; }

    /// <summary>The near sea's colour.</summary>
    public Image BackgroundShadow { get; }

    /// <summary>To be scaled by the shown island's world scale.</summary>
    public Node IslandRoot { get; }

    /// <summary>Islands 1 to 7, all inactive.</summary>
    public Node[] IslandNodes { get; }

    private Node Child(string name)
    {
        var child = new Node(name);
        child.SetParent(Root);
        return child;
    }
}
