using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>Finds, among the system's fonts, the one that draws each character. Usable from any thread.</summary>
public sealed class FontBook
{
    private static readonly string[] RoundFamilies =
        ["Quicksand", "Arial Rounded MT Bold", "SF Pro Rounded", "Nunito", "Varela Round", "Segoe UI", "sans-serif"];

    private readonly Lazy<SKTypeface> latin = new(FindLatin);
    private readonly Dictionary<string, List<SKTypeface>> fallbacks = [];

    public SKTypeface Latin => latin.Value;

    /// <summary>The tag by which fonts know a culture's letter shapes. Fontconfig takes "zh-Hans" and "zh-Hant" for Japanese.</summary>
    public static string ShapesOf(string culture) => culture.ToLowerInvariant().Split('-') switch
    {
        ["ko", ..] => "ko",
        ["ja", ..] => "ja",
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh-hk",
        ["zh", ..] => "zh-cn",
        _ => "en",
    };

    /// <summary>The extra weight a face needs to look chunky, as a share of the font size.</summary>
    public static float WeightOf(SKTypeface face) => face.FamilyName == "Quicksand" ? 0.04f : 0.008f;

    public SKTypeface FaceFor(int character, string shapes)
    {
        if (character < 128 || Has(Latin, character))
            return Latin;

        lock (fallbacks)
        {
            if (!fallbacks.TryGetValue(shapes, out List<SKTypeface>? known))
            {
                // The language's own font goes first, or one found for another script would lend its shapes.
                fallbacks[shapes] = known = [];
                if (shapes != "en" && Match(shapes == "ko" ? '한' : shapes == "ja" ? 'あ' : '汉', shapes) is { } own)
                    known.Add(own);
            }

            foreach (SKTypeface face in known)
            {
                if (Has(face, character))
                    return face;
            }

            if (Match(character, shapes) is not { } found)
                return Latin;
            known.Add(found);
            return found;
        }
    }

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private static SKTypeface? Match(int character, string shapes) =>
        SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [shapes], character);

    private static SKTypeface FindLatin() =>
        RoundFamilies.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(face => face != null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
}
