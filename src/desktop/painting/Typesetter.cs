using System.Text;
using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>Turns tagged text into lines of letters. Needs no window.</summary>
/// <param name="interfaceCulture">The culture whose letter shapes a text has unless its style names another.</param>
public sealed class Typesetter(Func<string> interfaceCulture) : ITextMeter
{
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";
    private const float MeasuringSize = 64;

    private readonly Dictionary<(int Character, string Culture), Letter> known = [];
    private readonly List<Letter> letters = [];
    private readonly Stack<SKColor> colors = [];

    public FontBook Fonts { get; } = new();

    public string InterfaceCulture => interfaceCulture();

    public Vector2 Measure(string text, in TextStyle style, float width) =>
        Set(text, style, new Vector2(width, float.PositiveInfinity)).Size * style.Size;

    /// <summary>Breaks a text into the lines that let it be largest within a box.</summary>
    public TextBlock Set(string text, in TextStyle style, Vector2 box)
    {
        Letter[] read = Read(text, style.Culture ?? InterfaceCulture);
        if (!style.Wraps)
            return new TextBlock(read, style.Outline, float.PositiveInfinity);

        float width = box.X / style.Size;
        var best = new TextBlock(read, style.Outline, width);
        for (float size = style.Size * 0.95f; size > Math.Max(best.SizeWithin(box, style.Size), 1); size *= 0.95f)
        {
            var smaller = new TextBlock(read, style.Outline, box.X / size);
            if (smaller.SizeWithin(box, style.Size) > best.SizeWithin(box, style.Size))
                (best, width) = (smaller, box.X / size);
        }

        return Balanced(read, style.Outline, best, width);
    }

    /// <summary>
    /// The narrowest block with as many lines, so that the lines come out of one length and no last word or letter or two hangs alone
    /// under a full line, as long as its lines end at breaks that are no worse.
    /// </summary>
    private static TextBlock Balanced(Letter[] read, float outline, TextBlock block, float width)
    {
        int count = block.LineCount;
        if (count < 2)
            return block;

        float tooNarrow = width / (count + 1);
        for (int step = 0; step < 10; step++)
        {
            float between = (tooNarrow + width) / 2;
            var narrower = new TextBlock(read, outline, between);
            if (narrower.LineCount == count && narrower.BreakQuality >= block.BreakQuality)
                (block, width) = (narrower, between);
            else
                tooNarrow = between;
        }

        return block;
    }

    /// <summary>
    /// The letters of a text, without its colour tags and break marks: a mark is kept by the letter after it. What only looks like a
    /// tag stays in the text.
    /// </summary>
    public Letter[] Read(ReadOnlySpan<char> text, string culture)
    {
        letters.Clear();
        colors.Clear();
        bool marked = false;
        while (!text.IsEmpty)
        {
            int length;
            if (text.StartsWith(ClosingTag))
            {
                colors.TryPop(out _);
                length = ClosingTag.Length;
            }
            else if (text.StartsWith(OpeningTag) && (length = text.IndexOf('>') + 1) > 0
                && SKColor.TryParse(text[OpeningTag.Length..(length - 1)].ToString(), out SKColor color))
            {
                // A tag puts alpha last, where Skia expects it first.
                bool hasAlpha = length == OpeningTag.Length + "#RRGGBBAA>".Length;
                colors.Push(hasAlpha ? new SKColor(color.Alpha, color.Red, color.Green, color.Blue) : color);
            }
            else
            {
                Rune.DecodeFromUtf16(text, out Rune rune, out length);
                if (rune.Value == Letter.BreakMark)
                {
                    marked = true;
                }
                else if (rune.Value != '\r')
                {
                    SKColor? tint = colors.Count > 0 ? colors.Peek() : null;
                    letters.Add(Find(rune.Value, culture) with { Color = tint, FollowsMark = marked });
                    marked = false;
                }
            }

            text = text[length..];
        }

        return [.. letters];
    }

    private Letter Find(int character, string culture)
    {
        if (known.TryGetValue((character, culture), out Letter letter))
            return letter;

        SKTypeface face = Fonts.FaceFor(character, FontBook.ShapesOf(culture));
        using var font = new SKFont(face, MeasuringSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        ushort glyph = font.GetGlyph(character);
        float advance = font.MeasureText([glyph]) / MeasuringSize + FontBook.WeightOf(face) / 4;
        return known[(character, culture)] = new Letter(character, face, glyph, advance, null);
    }
}
