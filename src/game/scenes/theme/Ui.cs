namespace Pebblemarch.Scenes;

/// <summary>The themed pieces that every screen is built from.</summary>
public static class Ui
{
    /// <summary>Large enough to cover a window of any shape.</summary>
    private const float Everywhere = 8000;

    private static readonly Sprite Capsule = new PlateSprite(new Plate(Color.White, Everywhere));

    public static Node Box(string name) => new(name) { Layer = Layer.Interface };

    /// <summary>A canvas the size of the column.</summary>
    public static Node Screen(string name, int order = 0, SortLayer layer = SortLayer.Default) =>
        Box(name).Having(new Canvas { FillsColumn = true, Order = order, SortLayer = layer });

    /// <summary>A canvas over everything that goes on running while the game is paused under it.</summary>
    public static Node OverlayScreen(string name, int order) =>
        new Node(name) { Layer = Layer.Interface, IsOverlay = true }.Having(new Canvas { FillsColumn = true, Order = order, SortLayer = SortLayer.Overlay });

    public static Node Picture(string name, Sprite? sprite) => Box(name).Having(new Image { Sprite = sprite });

    public static Node Icon(Sprite sprite, float side) => Picture("Icon", sprite).Sized(side);

    /// <summary>A patch of colour with fully round ends.</summary>
    public static Node Pill(string name, Color color) => Picture(name, Capsule).Tinted(color);

    /// <summary>Covers the whole window and stops the pointer.</summary>
    public static Node Backdrop(string name, Color color) => Picture(name, null).Tinted(color).Solid().Sized(Everywhere);

    public static Node Text(string name, TextStyle style, string text = "") => Box(name).Having(new Label(style) { Text = text });

    /// <summary>The text of a string-table key, which follows the language.</summary>
    public static Node Localized(string key, TextStyle style) =>
        Text($"Text ({key})", style).Having(new TextLocalizationComponent { m_keys = [key] });

    /// <summary>Children side by side, centred. Give labels <c>Hugging</c>.</summary>
    public static Node Row(float spacing, params ReadOnlySpan<Node> children) =>
        Box("Row").Having(new Stack { Spacing = spacing }).With(children);

    public static Node Column(float spacing, params ReadOnlySpan<Node> children) =>
        Box("Column").Having(new Stack { Spacing = spacing, IsVertical = true }).With(children);

    /// <summary>A chunky button. Its content sinks with the face; children added afterwards, such as badges, stay put.</summary>
    public static Node Button(string name, Tone tone, Action onClick, params ReadOnlySpan<Node> content)
    {
        Node face = Box("Face").Stretched(0, Tone.LipHeight / 2).At(0, Tone.LipHeight / 2).With(content);
        var button = new Button();
        button.Clicked += onClick;
        return Picture(name, tone.Raised).Solid().Having(button, new ButtonSkin(button, face)).With(face);
    }

    /// <summary>A button with the text of a key, after an icon if one is given.</summary>
    public static Node TextButton(string name, Tone tone, Action onClick, string key, float width = 290, Sprite? icon = null)
    {
        Node text = Localized(key, tone.Text()).Sized(width - 44, 60);
        return Button(name, tone, onClick, icon is null ? text : Row(10, Icon(icon, 52), text.Hugging(width - 106))).Sized(width, 92);
    }

    public static Node IconButton(string name, Tone tone, Action onClick, Sprite icon, float side = 68) =>
        Button(name, tone, onClick, Icon(icon, side * 0.62f)).Sized(side, side + Tone.LipHeight / 2);

    /// <summary>An invisible button that fills its parent.</summary>
    public static Node TapArea(string name, Action onClick)
    {
        var button = new Button();
        button.Clicked += onClick;
        return Picture(name, null).Tinted(Color.Clear).Solid().Stretched().Having(button);
    }

    /// <summary>A rounded bar carrying a <see cref="Slider"/>.</summary>
    public static Node Bar(string name, Color track, Color fill, float margin = 4) =>
        Pill(name, track).With(Box("Track").Stretched(margin, margin).With(Pill("Fill", fill).Stretched().Bind(out Node filling)))
            .Having(new Slider(filling));

    public static Node RedDot() =>
        Pill("Red Dot", Color.White).Sized(28).Having(Sway.Pulse()).With(Pill("Dot", Palette.Alert).Stretched(3, 3));

    /// <summary>Light that turns slowly behind a reward.</summary>
    public static Node Rays(float side) => Picture("Rays", Icons.Rays).Sized(side).Having(Sway.Spin(14));
}
