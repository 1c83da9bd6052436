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
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("<color=#FF0000>one</color> two", "one two", "one two")]
    [InlineData("동물 합치기", "동물 합치", "동물|합치기")]
    // Japanese and Chinese break after punctuation or where the script changes, as long as the lines stay even.
    [InlineData("購入が完了しました。ありがとうございます！", "購入が完了しました。ありがと", "購入が完了しました。|ありがとうございます！")]
    [InlineData("みんなに友だちがいるよ。動画を見て島に招待しよう！", "みんなに友だちがいるよ。動画を見", "みんなに友だちがいるよ。|動画を見て島に招待しよう！")]
    [InlineData("これはテスト用のストアです。料金はかかりません。", "これはテスト用のストアです。料", "これはテスト用のストアです。|料金はかかりません。")]
    [InlineData("サインインすると、レベルアップで得た実績が記録されます。", "サインインすると、レベルアップで得", "サインインすると、レベルアップで|得た実績が記録されます。")]
    [InlineData("数分間、もらえるゴールドが増えます！", "数分間、もらえるゴールドが増えま", "数分間、もらえる|ゴールドが増えます！")]
    [InlineData("島に動物が来た。", "島に動物", "島に動物|が来た。")]
    [InlineData("動物が来た。島", "動物が来た", "動物が|来た。島")]
    [InlineData("ジェムを100個もらおう", "ジェムを100個も", "ジェムを|100個もらおう")]
    [InlineData("どうぶつをあつめてみよう", "どうぶつをあつめ", "どうぶつを|あつめてみよう")]
    [InlineData("你不在的时候，动物们收集了金币。", "你不在的时候，动物们", "你不在的时候，|动物们收集了金币。")]
    // Where no such break fills most of a line, any letter may end it, but no small kana, prolonged sound mark or closing mark may
    // start one, and no opening bracket end one.
    [InlineData("ありがとうございます", "ありがと", "ありがと|うござい|ます")]
    [InlineData("あいうえっおかきくけ", "あいうえ", "あいう|えっおか|きくけ")]
    [InlineData("アイウエーオカキクケ", "アイウエ", "アイウ|エーオカ|キクケ")]
    [InlineData("あいうえ」かきくけこ", "あいうえ", "あいう|え」かき|くけこ")]
    [InlineData("あいうえ！かきくけこ", "あいうえ", "あいう|え！かき|くけこ")]
    [InlineData("あ「いうえ", "あ「", "あ|「い|うえ")]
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
