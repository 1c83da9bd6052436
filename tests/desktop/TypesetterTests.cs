using Pebblemarch.Desktop;
using SkiaSharp;

namespace Pebblemarch.Tests;

public sealed class TypesetterTests
{
    private static readonly TextStyle Style = new TextStyle(10, Color.White).Wrapped;

    private readonly Typesetter typesetter = new(() => "ja-jp");

    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one two three four", "one two three", "one two|three four")]
    [InlineData("数分間、もらえるゴールドが増えます！", "数分間、もらえるゴールドが増えま", "数分間、もらえるゴー|ルドが増えます！")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("<color=#FF0000>one</color> two", "one two", "one two")]
    [InlineData("島に動物が来た。", "島に動物", "島に動物|が来た。")]
    [InlineData("動物が来た。島", "動物が来た", "動物が来|た。島")]
    [InlineData("동물 합치기", "동물 합치", "동물|합치기")]
    public void Lines_break_where_each_script_allows(string text, string asWideAs, string expected)
    {
        float width = typesetter.Measure(asWideAs, Style, 1000).X;

        Assert.Equal(expected, string.Join('|', typesetter.Set(text, Style, new Vector2(width, 1000)).Lines));
    }

    [Fact]
    public void Text_that_must_shrink_is_wrapped_anew_to_stay_large()
    {
        const string Text = "one two three four five six seven eight";
        var box = new Vector2(60, 20);

        TextBlock block = typesetter.Set(Text, Style, box);

        Assert.Equal(Text, string.Join(' ', block.Lines));
        Assert.InRange(block.SizeWithin(box, Style.Size), 5, 9);
    }

    [Fact]
    public void Colour_tags_nest_and_broken_ones_stay_text()
    {
        Letter[] letters = typesetter.Read("a<color=#FF0000>b<color=#0000FF80>c</color>d</color>e<color=", "en-us");

        Assert.Equal([null, SKColors.Red, SKColors.Blue.WithAlpha(128), SKColors.Red, null], letters[..5].Select(letter => letter.Color));
        Assert.Equal("abcde<color=".Length, letters.Length);
    }

    [LinuxFact]
    public void Each_language_has_its_own_letter_shapes()
    {
        string[] cultures = ["ko-kr", "ja-jp", "zh-cn", "zh-hk"];

        Assert.Equal(["KR", "JP", "SC", "HK"], cultures.Select(culture => typesetter.Read("한直", culture)[1].Face.FamilyName[^2..]));
        Assert.DoesNotContain(typesetter.Read("A∞×한あ直", "en-us"), letter => letter.Glyph == 0);
    }
}
