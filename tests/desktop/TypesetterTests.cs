using System.Text.RegularExpressions;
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
    // A Japanese or Chinese text may mark where its phrases end ("^" stands for the mark here), and then breaks only there, as long
    // as no closing mark starts a line and no opening bracket ends one. A space is no break in such a text. A phrase too wide for a
    // line starts one and breaks inside by the rules above.
    [InlineData("セーブデータが^見つかりませんでした。^最後の^正常な^コピーから^再開します。", "セーブデータが見つかりません",
        "セーブデータが|見つかりませんでした。|最後の正常なコピーから|再開します。")]
    [InlineData("ご購入の^ジェム100個が^届きました。^ありがとうございます！", "ご購入のジェム100個が届",
        "ご購入のジェム100個が|届きました。|ありがとうございます！")]
    [InlineData("找不到^存档。^游戏^将从^最近一次^完好的^备份^继续。", "找不到存档。游戏将从最近", "找不到存档。游戏将从|最近一次完好的备份继续。")]
    [InlineData("游戏^将从^最近一次^完好的^备份^继续。", "游戏将从最", "游戏将从|最近一次|完好的备份|继续。")]
    [InlineData("あい^うえ^」おか^きく", "あいうえ」", "あい|うえ」おか|きく")]
    [InlineData("あい^うえ「^おか^きく", "あいうえ「", "あい|うえ「おか|きく")]
    [InlineData("データは ^save-1 として^別に^保管", "データは save-1 とし", "データは|save-1 として|別に保管")]
    [InlineData("あい^うえおかきくけこさし^す", "あいうえ", "あい|うえおか|きくけこ|さしす")]
    [InlineData("ね^あいうえっおかきく", "あいうえ", "ね|あいう|えっお|かきく")]
    public void Lines_break_where_each_script_allows(string text, string asWideAs, string expected)
    {
        float width = typesetter.Measure(asWideAs, Style, 1000).X;

        TextBlock block = typesetter.Set(text.Replace('^', Letter.BreakMark), Style, new Vector2(width, 1000));

        Assert.Equal(expected, string.Join('|', block.Lines));
    }

    [Fact]
    public void A_break_mark_takes_no_room_and_is_never_drawn()
    {
        const string Marked = "\u200Bあ\u200Bい\u200B\u200Bう\u200B";

        Assert.Equal(typesetter.Measure("あいう", Style, 1000), typesetter.Measure(Marked, Style, 1000));
        Assert.Equal("あいう", string.Concat(typesetter.Read(Marked, "ja-jp").Select(letter => (char)letter.Character)));
    }

    // What the save and the store tell the player, read as the game reads it and set as the alert sets it (the restore's two words
    // are toasts, which never wrap). The notices once broke inside the words below.
    [LinuxFact]
    public void Each_notice_breaks_only_between_its_phrases_in_the_alert()
    {
        string[] notices =
        [
            "message.saverecovered", "message.savemissing", "message.savelost", "message.savelostboth", "message.savereset",
            "message.saveresetnocopy", "message.cannotsave", "message.savereadonly", "message.savefailed", "message.purchasearrived",
            "message.purchasearrived.noads", "message.purchasearrived.vip", "uishop_buysuccess", "uishop_buyfail",
            "ui.option.restoresuccess", "ui.option.restorefail", "message.purchasearrived.unknown", "message.storereceiptsdamaged",
            "message.storereceiptsdamagedmany", "message.storereceiptsunread",
        ];
        using var game = new GameDriver().StartManagers();
        Label message = Catalog.Load<Template>($"UI/{UIPopupManager.NameOf(UIPopupType.Alert)}")!.Instantiate().Subtree()
            .Select(node => node.Get<UIAlertPopup>()).OfType<UIAlertPopup>().Single().textMessage;
        var alert = new Typesetter(GameDisplay.InterfaceCulture);
        string[] seenInsideWords = ["壊れていたた|め、", "見つかりませ|んでした", "ありがと|うございます！", "反映されまし|た。", "読み|込めなかった", "最|近"];
        IEnumerable<int> amounts = LogicDataManager.Instance.StoreDataStorage.StoreDataIdDict.Values.Select(row => row.Amount).Distinct();
        foreach (SupportLanguage language in new[] { SupportLanguage.kJapanese, SupportLanguage.kChineseSC, SupportLanguage.kChineseTC })
        {
            LogicDataManager.Instance.StringBagStorage.ChangeLanguage(language);
            foreach (string key in notices)
            {
                IEnumerable<string> texts = key.StartsWith("message.purchasearrived", StringComparison.Ordinal)
                    ? amounts.Select(amount => Strings.Format(key, amount))
                    : key.StartsWith("message.storereceipts", StringComparison.Ordinal)
                        ? [Strings.Format(key, "store-receipts.damaged-1.json"), Strings.Format(key, "store-receipts.json")]
                        : [Strings.Format(key, "save.damaged-1.db", "save.damaged-2.db")];
                foreach (string text in texts)
                {
                    string lines = string.Join('|', alert.Set(text, message.Style, message.Node.Rect.Size).Lines);
                    Assert.True(text.Contains(Letter.BreakMark, StringComparison.Ordinal), $"{language}: {key} marks no phrases.");
                    Assert.True(BrokenAtMarks(text, lines), $"{language}: {key} breaks inside a phrase: {lines}");
                    Assert.DoesNotContain(seenInsideWords, seen => lines.Contains(seen, StringComparison.Ordinal));
                }
            }
        }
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

    /// <summary>
    /// Whether lines joined by "|" are the text with some of its marks made breaks, and the spaces before those dropped, and the
    /// other marks left out.
    /// </summary>
    private static bool BrokenAtMarks(string text, string lines)
    {
        IEnumerable<string> parts = Regex.Split(text, $"( *{Letter.BreakMark})")
            .Select(part => part.EndsWith(Letter.BreakMark) ? $"(?:{Regex.Escape(part[..^1])}|\\|)" : Regex.Escape(part));
        return Regex.IsMatch(lines, $"^{string.Concat(parts)}$");
    }
}
