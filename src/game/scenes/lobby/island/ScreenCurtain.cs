namespace Pebblemarch.Scenes;

/// <summary>Sweeps the lobby's screens out of the way, still running, and centres the island in the room they leave.</summary>
internal sealed class ScreenCurtain(Camera camera)
{
    private const float Seconds = 0.5f;
    private const float Spread = 0.45f;
    private const float Drop = 170;

    private readonly List<(Node Node, Group Group)> screens = [];

    public void Cover(params ReadOnlySpan<Node> nodes)
    {
        foreach (Node node in nodes) screens.Add((node, node.Get<Group>() ?? node.Add(new Group())));
    }

    public Motion Opening(Motion motion) => motion.Track(0, Seconds, Ease.InOutCubic, Set);

    public Motion Closing(Motion motion) => motion.Track(motion.Duration - Seconds, motion.Duration, Ease.InOutCubic, t => Set(1 - t));

    /// <summary>At 0 the screens are in place; at 1 they are gone.</summary>
    public void Set(float away)
    {
        camera.LensShift = IslandStage.LensShift * (1 - away);
        foreach ((Node node, Group group) in screens)
        {
            // Growing as they fade sends each part out by its own edge: the board down, the bars up, the buttons aside.
            node.At(0, -Drop * away).SetScale(1 + Spread * away);
            (group.Alpha, group.TakesPointer) = (1 - away, away == 0);
        }
    }
}
