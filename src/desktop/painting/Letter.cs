using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>How good a place to end a line the gap before a letter is, from none to the best.</summary>
public enum LineBreak
{
    None,

    /// <summary>Between two letters of one script, which may well be inside a word.</summary>
    Letters,

    /// <summary>Where kana follows a word in kanji or katakana, mostly before a particle or an ending.</summary>
    BeforeKana,

    /// <summary>Where a run of kanji, katakana, Latin letters or digits begins, mostly a word's start (not a counter after its number), or after を.</summary>
    Word,

    /// <summary>After a space, a punctuation mark or a closing bracket, or before an opening bracket.</summary>
    Pause,
}

/// <summary>One character of a text, with its advance as a share of the font size and the colour that a tag gave it.</summary>
public readonly record struct Letter(int Character, SKTypeface Face, ushort Glyph, float Advance, SKColor? Color)
{
    /// <summary>The zero-width space with which a Japanese or Chinese text marks where its phrases end. It is never drawn.</summary>
    public const char BreakMark = '\u200B';

    private const string ClosingMarks = "、。，．・：；？！‼⁇⁈⁉…‥）」』】〉》〕〗〙〛］｝”’｡､｣.,:;?!)]}";
    private const string NeverFirst = ClosingMarks + "ー〜～々%ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶゝゞヽヾｧｨｩｪｫｬｭｮｯｰ";
    private const string NeverLast = "（「『【〈《〔〖〘〚［｛“‘｢([{";

    private enum Script { Other, Hiragana, Katakana, Han, Mark }

    public bool IsSpace => Character is ' ' or '\u3000';

    /// <summary>Whether the text marked a break before this letter with a <see cref="BreakMark"/>.</summary>
    public bool FollowsMark { get; init; }

    // Korean is left out: it has spaces, and reads better broken at them.
    private bool BreaksFreely => Character is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFF9F);

    private Script Kind => Character switch
    {
        0x3005 or 0x3006 or 0x3007 or (>= 0x3400 and <= 0x9FFF) => Script.Han,
        (>= 0x3041 and <= 0x309F) and not 0x309B and not 0x309C => Script.Hiragana,
        (>= 0x30A1 and <= 0x30FF) and not 0x30FB => Script.Katakana,
        >= 0xFF66 and <= 0xFF9F => Script.Katakana,
        (>= 0x3000 and <= 0x303F) or 0x30FB or (>= 0xFF00 and <= 0xFF0F) or (>= 0xFF1A and <= 0xFF20) or (>= 0xFF3B and <= 0xFF40)
            or (>= 0xFF5B and <= 0xFF65) or (>= 0x2000 and <= 0x206F) => Script.Mark,
        _ => Script.Other,
    };

    /// <summary>
    /// Where Japanese and Chinese, which have no spaces, may end a line: never before small kana, a prolonged sound mark or closing
    /// punctuation, nor after an opening bracket; best after punctuation, then where the script changes, as words mostly do.
    /// </summary>
    public LineBreak BreakBefore(Letter next)
    {
        if (next.IsSpace)
            return LineBreak.None;
        if (IsSpace)
            return LineBreak.Pause;
        if (!(BreaksFreely || next.BreaksFreely) || next.IsAmong(NeverFirst) || IsAmong(NeverLast))
            return LineBreak.None;
        if (IsAmong(ClosingMarks) || next.IsAmong(NeverLast))
            return LineBreak.Pause;

        // The object particle is the one kana that always ends a phrase.
        if (Character == 'を')
            return LineBreak.Word;

        // A number stays with its counter, as in 100個.
        (Script before, Script after) = (Kind, next.Kind);
        if (before == after || before == Script.Mark || after == Script.Mark || IsDigit)
            return LineBreak.Letters;
        return after == Script.Hiragana ? LineBreak.BeforeKana : LineBreak.Word;
    }

    /// <summary>
    /// How good a place to end a line a mark before the next letter is: a phrase's end, as good as a word's start at least, unless
    /// the rules for what may start or end a line forbid it.
    /// </summary>
    public LineBreak MarkedBreakBefore(Letter next) => next.IsSpace || next.IsAmong(NeverFirst) || IsAmong(NeverLast)
        ? LineBreak.None
        : (LineBreak)Math.Max((int)BreakBefore(next), (int)LineBreak.Word);

    private bool IsDigit => Character is (>= '0' and <= '9') or (>= 0xFF10 and <= 0xFF19);

    private bool IsAmong(string characters) => Character <= char.MaxValue && characters.Contains((char)Character);
}
