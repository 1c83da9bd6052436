/*
 * Checks which language a run starts in and how texts follow it. The start tests give the driver a
 * device language and a stored choice, while the label test switches language in a running game.
 */
using System.Globalization;

namespace Pebblemarch.Tests;

public class LanguageTests
{
    /// <summary>
    /// A stored language wins over the device's: 2 gives Korean on a Japanese device. An unknown
    /// stored number such as 7 falls back to 1, English, and not to the device's Japanese.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", null, 1, "Turtle")]
    [InlineData("ja-JP", null, 3, "カメ")]
    [InlineData("zh", null, 4, "乌龟")]
    [InlineData("zh-Hans-HK", null, 4, "乌龟")]
    [InlineData("zh-TW", null, 5, "烏龜")]
    [InlineData("ja-JP", 2, 2, "거북이")]
    [InlineData("ja-JP", 7, 1, "Turtle")]
    public void StartsInTheStoredLanguageOrElseTheDevices(string device, int? stored, long chosen, string turtle)
    {
        using var game = new GameDriver { Device = { Language = device }, Stored = { ["StringBagLanguage"] = stored } }.StartManagers();
        Assert.Equal(chosen, game.Stored["StringBagLanguage"]);
        Assert.Equal(turtle, Strings.Get("animal.turtle"));
    }

    // The device's own settings may write "100 %", as French does; the game writes it as its language does.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheLoadingBarWritesItsPercentageAsTheLanguageDoes(int language)
    {
        // The culture outlives the test, so the finally block puts it back for the tests that
        // follow.
        CultureInfo device = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
        try
        {
            using var game = new GameDriver { Stored = { ["StringBagLanguage"] = language } }.Start();
            game.WaitUntil(() => game.TryFind("Percent")?.Get<Label>()?.Text == "100%", 20);
        }
        finally
        {
            CultureInfo.CurrentCulture = device;
        }
    }

    [Fact]
    public void ALabelFollowsTheLanguageAndCatchesUpWhenShownAgain()
    {
        using var game = new GameDriver().StartManagers();
        var node = new Node("Caption");
        var label = node.Add(new Label(default));
        node.Add(new TextLocalizationComponent { m_message = "{0} / {1}", m_keys = ["animal.fox", "no.key"] });
        Stage.Add(node);
        // A key without a text shows as the key itself with "(Empty)" after it, rather than
        // failing.
        Assert.Equal("Fox / no.key(Empty)", label.Text);

        LogicDataManager.Instance.StringBagStorage.ChangeLanguage(SupportLanguage.kKorean);
        Assert.StartsWith("여우", label.Text);

        // The node is inactive during the change, so the label must refresh when it is activated.
        node.SetActive(false);
        LogicDataManager.Instance.StringBagStorage.ChangeLanguage(SupportLanguage.kJapanese);
        node.SetActive(true);
        Assert.StartsWith("キツネ", label.Text);
    }
}
