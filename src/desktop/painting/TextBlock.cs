using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>A text broken into lines. Its lengths are shares of the font size, so one block serves every scale.</summary>
public sealed class TextBlock
{
    /// <summary>How far accents, tails and outlines may reach outside the block.</summary>
    public const float Margin = 0.25f;

    private const float FirstLineHeight = 1.1f;
    private const float LineSpacing = 1.25f;
    private const float Baseline = 0.9f;

    /// <summary>The least share of its width that a line broken between words fills before a word may be split instead.</summary>
    private const float EvenLine = 0.6f;

    /// <summary>How far a line may reach beyond its width, so that a text fits a box that was sized by measuring it.</summary>
    private const float Tolerance = 0.001f;

    private readonly Letter[] letters;
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly float outline;

    /// <summary>Whether the text marks where its phrases end, so that its lines break only there.</summary>
    private readonly bool isMarked;

    /// <summary>
    /// Breaks lines that are wider than <paramref name="width"/>. A word that is wider stays whole and widens the block, but a
    /// marked phrase that is wider breaks inside as an unmarked text would.
    /// </summary>
    public TextBlock(Letter[] letters, float outline, float width)
    {
        this.letters = letters;
        this.outline = outline;
        isMarked = letters.Any(letter => letter.FollowsMark);
        float widest = 0;
        for (int start = 0; start <= letters.Length;)
        {
            (int end, int next, LineBreak kind) = FindBreak(start, width - 2 * outline);
            BreakQuality += (int)kind;
            float lineWidth = WidthOf(start, end);
            lines.Add((start, end, lineWidth));
            widest = Math.Max(widest, lineWidth);
            start = next;
        }

        Size = new Vector2(widest + 2 * outline, FirstLineHeight + (lines.Count - 1) * LineSpacing);
    }

    public Vector2 Size { get; }

    public int LineCount => lines.Count;

    /// <summary>How good its line breaks are, summed: a block with as many lines and a lower sum splits more words.</summary>
    public int BreakQuality { get; }

    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Character))));

    /// <summary>The largest font size, up to <paramref name="size"/>, at which the block fits a box.</summary>
    public float SizeWithin(Vector2 box, float size) => Math.Min(size, Math.Min(box.X / Math.Max(Size.X, 0.01f), box.Y / Size.Y));

    /// <summary>Draws the block with its top-left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, float fontSize, TextAlign align, SKColor color, SKColor outlineColor)
    {
        using var font = new SKFont { Size = fontSize, Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        if (outline > 0)
            DrawLetters(canvas, font, paint, align, outlineColor, isOutline: true);
        DrawLetters(canvas, font, paint, align, color, isOutline: false);
    }

    private void DrawLetters(SKCanvas canvas, SKFont font, SKPaint paint, TextAlign align, SKColor color, bool isOutline)
    {
        using var builder = new SKTextBlobBuilder();
        float fontSize = font.Size;
        for (int row = 0; row < lines.Count; row++)
        {
            (int start, int end, float width) = lines[row];
            float x = outline + (Size.X - 2 * outline - width) * align.Share();
            float y = MathF.Round((Baseline + row * LineSpacing) * fontSize);
            while (start < end)
            {
                Letter first = letters[start];
                int count = 1;
                while (start + count < end && letters[start + count].Face == first.Face && letters[start + count].Color == first.Color)
                    count++;

                font.Typeface = first.Face;
                SKRawRunBuffer<float> run = builder.AllocateRawHorizontalRun(font, count, y);
                for (int i = 0; i < count; i++, start++)
                {
                    run.Glyphs[i] = letters[start].Glyph;
                    run.Positions[i] = x * fontSize;
                    x += letters[start].Advance;
                }

                paint.Color = isOutline ? color : first.Color ?? color;
                paint.StrokeWidth = (FontBook.WeightOf(first.Face) + (isOutline ? 2 * outline : 0)) * fontSize;
                using SKTextBlob? blob = builder.Build();
                canvas.DrawText(blob, 0, 0, paint);
            }
        }
    }

    /// <summary>
    /// Ends a line of a marked text at a mark. Only a phrase too wide for a line of its own is broken inside, and such a break counts
    /// as the worst kind, so that evening out the lines never trades a mark for one.
    /// </summary>
    private (int End, int Next, LineBreak Kind) FindBreak(int start, float width)
    {
        if (!isMarked)
            return FindBreak(start, width, atMarks: false);

        (int End, int Next, LineBreak Kind) atMark = FindBreak(start, width, atMarks: true);
        if (WidthOf(start, atMark.End) <= width + Tolerance)
            return atMark;
        (int end, int next, LineBreak kind) = FindBreak(start, width, atMarks: false);
        return (end, next, kind == LineBreak.None ? kind : LineBreak.Letters);
    }

    /// <summary>
    /// Ends a line at the best kind of break that still fills most of it, so that a word is split only when no break between words
    /// keeps the lines even.
    /// </summary>
    private (int End, int Next, LineBreak Kind) FindBreak(int start, float width, bool atMarks)
    {
        Span<int> lastOfKind = stackalloc int[(int)LineBreak.Pause + 1];
        Span<float> reachedAt = stackalloc float[(int)LineBreak.Pause + 1];
        float reached = 0;
        int lastChance = start;
        for (int i = start; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
                return (i, i + 1, LineBreak.Pause);
            LineBreak kind = i > start ? BreakBefore(i, atMarks) : LineBreak.None;
            if (kind != LineBreak.None)
                (lastOfKind[(int)kind], reachedAt[(int)kind], lastChance) = (i, reached, i);
            reached += letters[i].Advance;

            if (reached > width + Tolerance && lastChance > start && !letters[i].IsSpace)
            {
                int next = lastChance;
                for (int best = (int)LineBreak.Pause; best > (int)LineBreak.Letters; best--)
                {
                    if (lastOfKind[best] > start && reachedAt[best] >= EvenLine * width)
                    {
                        next = lastOfKind[best];
                        break;
                    }
                }

                int end = next;
                while (end > start && letters[end - 1].IsSpace)
                    end--;
                return (end, next, BreakBefore(next, atMarks));
            }
        }

        return (letters.Length, letters.Length + 1, LineBreak.None);
    }

    private LineBreak BreakBefore(int i, bool atMarks) => !atMarks ? letters[i - 1].BreakBefore(letters[i])
        : letters[i].FollowsMark ? letters[i - 1].MarkedBreakBefore(letters[i])
        : LineBreak.None;

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Advance;
        return width;
    }
}
