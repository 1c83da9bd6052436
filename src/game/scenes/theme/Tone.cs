namespace Pebblemarch.Scenes;

/// <summary>A face colour on its darker lip, with the plates and text styles that go with the pair.</summary>
public sealed class Tone
{
    /// <summary>How much of a button's lip shows under its face.</summary>
    public const float LipHeight = 8;

    /// <summary>How far a pressed face sinks.</summary>
    public const float Sink = 5;

    private const float Radius = 26;

    public static readonly Tone Panel = new(0xFFF6E3, 0xD4A566, isLight: true);
    public static readonly Tone Slot = new(0xF0DCB2, 0xDFC391, isLight: true);
    public static readonly Tone Confirm = new(0x6CCB3C, 0x3F9424);
    public static readonly Tone Video = new(0x3FA3F0, 0x2673B8);
    public static readonly Tone Title = new(0xFFB52E, 0xC97C10);
    public static readonly Tone Remove = new(0xF2705E, 0xB2403A);
    public static readonly Tone Friends = new(0xF58AA8, 0xBE5578);
    public static readonly Tone Upgrades = new(0xA583F0, 0x6F50BC);
    public static readonly Tone Wood = new(0xB57B48, 0x7E5030);
    public static readonly Tone Locked = new(0xCDBFA8, 0x9C8B72);

    private static readonly Tone[] All = [Panel, Slot, Confirm, Video, Title, Remove, Friends, Upgrades, Wood, Locked];

    private readonly bool isLight;

    private Tone(uint face, uint lip, bool isLight = false)
    {
        (Face, Lip, this.isLight) = (Color.Hex(face), Color.Hex(lip), isLight);
        Raised = Chunky(Face, 0);
        Hovered = Chunky(Face.Lighter(isLight ? 0.5f : 0.14f), 0);
        Pressed = Chunky(Face.Darker(0.05f), Sink);
        Flat = new PlateSprite(new Plate(Face, Radius));
    }

    public Color Face { get; }
    public Color Lip { get; }

    /// <summary>A button at rest.</summary>
    public Sprite Raised { get; }

    public Sprite Hovered { get; }
    public Sprite Pressed { get; }

    /// <summary>A plain rounded patch of the face colour.</summary>
    public Sprite Flat { get; }

    /// <summary>The tone whose <see cref="Raised"/> plate this is.</summary>
    public static Tone? Of(Sprite? sprite)
    {
        foreach (Tone tone in All)
            if (tone.Raised == sprite) return tone;
        return null;
    }

    /// <summary>Text that reads well on the face: ink on the light tones, outlined white on the others.</summary>
    public TextStyle Text(float size = Texts.ButtonSize) => isLight ? Texts.Ink(size) : Texts.Outlined(size, Lip);

    private PlateSprite Chunky(Color face, float sunk) => new(
        new Plate(Color.Black.WithAlpha(0.13f), Radius) { Top = LipHeight, Bottom = -3 },
        new Plate(Lip, Radius) { Top = LipHeight },
        new Plate(face, Radius) { Top = sunk, Bottom = LipHeight - sunk },
        new Plate(Color.White.WithAlpha(isLight ? 0.2f : 0.26f), Radius - 6) { Left = 7, Right = 7, Top = 5 + sunk, HeightShare = 0.36f });
}
