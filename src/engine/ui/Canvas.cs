namespace Pebblemarch.Engine;

/// <summary>The coarse drawing order of canvases. The 3D world is drawn between the first two.</summary>
public enum SortLayer { Background, Default, Tutorial, Overlay }

/// <summary>Gives the elements below it their place in the drawing order: by layer, then order, then position in the tree.</summary>
public sealed class Canvas : Tracked<Canvas>
{
    public SortLayer SortLayer { get; set; } = SortLayer.Default;
    public int Order { get; set; }

    /// <summary>The camera whose space the canvas lies in.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Whether the node is sized to the column. A canvas nested in another only changes the order.</summary>
    public bool FillsColumn { get; init; }

    /// <summary>The size that must fit on the screen. On a taller screen the column grows in height.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Fit();
        }
    } = Viewport.ReferenceSize;

    /// <summary>Fills <paramref name="hits"/> with the pointer-taking nodes below this canvas at a screen point, front first.</summary>
    public void Raycast(Vector2 screenPoint, List<Node> hits) => World.Current.DrawList.Raycast(Node, screenPoint, hits);

    /// <summary>The same over the whole interface.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<Node> hits) => World.Current.DrawList.Raycast(null, screenPoint, hits);

    /// <summary>The frontmost pointer-taking node at a screen point.</summary>
    public static Node? HitAt(Vector2 screenPoint) => World.Current.DrawList.HitAt(screenPoint);

    internal void Fit()
    {
        if (!FillsColumn) return;
        float scale = Viewport.ScaleToFit(ReferenceSize);
        Node.Size = new Vector2(ReferenceSize.X, Viewport.ScreenSize.Y / scale);
        Node.SetScale(scale / Viewport.Scale);
    }

    protected override void OnWake() => Fit();

    protected override void OnEnabled() => Fit();
}
