using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>One character of a text, with its advance as a share of the font size and the colour that a tag gave it.</summary>
public readonly record struct Letter(int Character, SKTypeface Face, ushort Glyph, float Advance, SKColor? Color)
{
    private const string NeverFirst = "、。，．・：；？！ー〜～…）」』】〉》ぁぃぅぇぉっゃゅょァィゥェォッャュョ々.,:;?!)%";
    private const string NeverLast = "（「『【〈《(";

    public bool IsSpace => Character is ' ' or '\u3000';

    // Korean is left out: it has spaces, and reads better broken at them.
    private bool BreaksFreely => Character is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFF9F);

    public bool MayBreakBefore(Letter next) =>
        !next.IsSpace
        && (IsSpace || ((BreaksFreely || next.BreaksFreely) && !next.IsAmong(NeverFirst) && !IsAmong(NeverLast)));

    private bool IsAmong(string characters) => Character <= char.MaxValue && characters.Contains((char)Character);
}
