/*
 * Drives the settings popup of a running lobby through taps and the Back key, then checks what the
 * player sees, what is stored and what the fake services were asked to do. A test first sets its
 * fakes and saved values, then calls OpenSettings, which starts the lobby and opens the popup; the
 * game services question skips that helper and raises its popup directly. Popups and Sound are
 * looked up through their singletons at each use, so they refer to whatever the running game has
 * set up. The waits between steps give popups time to open or close before the next check.
 */
using Pebblemarch.Desktop;
using Pebblemarch.Scenes;
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Veteran(level: 17);

    private static UIPopupManager Popups => GUIManager.Instance.PopupController;

    private static SoundManager Sound => SoundManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSoundSwitchMutesAndUnmutesEveryChannelAndIsStored()
    {
        OpenSettings();
        // Muting one channel beforehand makes the three disagree. A switch that flipped each
        // channel by itself would leave this one unmuted after the first tap, so the expected
        // triple of true proves that they are set together.
        Sound.ENVMute = true;
        game.Tap("Button Sound");
        Assert.Equal((true, true, true), (Sound.BGMMute, Sound.ENVMute, Sound.SFXMute));
        Assert.Equal("True", game.Stored["bgmmute"]);

        game.Tap("Button Sound");
        Assert.Equal((false, false, false), (Sound.BGMMute, Sound.ENVMute, Sound.SFXMute));
        // The sound is muted once more before the restart, so the muted state found afterwards has
        // to come from storage.
        game.Tap("Button Sound");
        game.Tap("Button Okay");
        game.Quit();
        game.StartInLobby();
        Assert.Equal((true, true, true), (Sound.BGMMute, Sound.ENVMute, Sound.SFXMute));
    }

    [Theory]
    [InlineData("Button Vibration", "vibrate", "False")]
    [InlineData("Button Push", "pushsetting", 0L)]
    public void TheOtherSwitchesTurnOffAndShowIt(string button, string key, object stored)
    {
        OpenSettings();
        Image background = game.Find(button).Get<Image>()!;
        // The sprite is compared with the raised one before and after the tap; without the first
        // check, a switch that began in the off state would pass.
        Assert.Equal(Tone.Confirm.Raised, background.Sprite);
        game.Tap(button);
        Assert.Equal(stored, game.Stored[key]);
        Assert.NotEqual(Tone.Confirm.Raised, background.Sprite);
    }

    [Fact]
    public void ALanguageIsOnlyChosenByOkAndThenEveryTextFollows()
    {
        OpenSettings();
        game.Tap("Button Language");
        game.Wait(0.5);
        // Not seeing a button of the settings popup shows that the language popup has taken its
        // place; line by line below, its return shows that cancelling led back to the settings.
        Assert.False(game.Sees("Button Restore"));
        Assert.Equal([true, false, false, false, false], CheckMarks());
        game.Tap("Button Language 3");
        // Buttons count from 1 and check marks from 0, so "Button Language 3" lights index 2. The
        // mark moves at once, while the language itself stays English after Cancel.
        Assert.Equal([false, false, true, false, false], CheckMarks());
        game.Tap("Button Cancel");
        game.Wait(0.5);
        Assert.Equal(SupportLanguage.kEnglish, LogicDataManager.Instance.StringBagStorage.CurrentSupportedLanguage);
        Assert.True(game.Sees("Button Restore"));

        game.Tap("Button Language");
        game.Wait(0.5);
        game.Tap("Button Language 3");
        game.Tap("Button Okay");
        game.Wait(0.5);
        Assert.Equal(3L, game.Stored["StringBagLanguage"]);
        Assert.Contains("日本語", game.Texts());
        // The first Okay confirmed the language, this one closes the settings, so that the texts
        // gathered next are those of the lobby.
        game.Tap("Button Okay");
        game.Wait(0.5);
        List<string> lobby = game.Texts();
        Assert.Contains(Strings.Get("ui.persecond"), lobby);
        Assert.DoesNotContain("/ sec", lobby);
        int selected = UserManager.Instance.SelectModelID;
        // Guards the lookup below: with no animal selected, there would be no name to look for.
        Assert.NotEqual(0, selected);
        Assert.Contains(Strings.Get(Tables.Animals[selected].Name), lobby);
    }

    [Theory]
    [InlineData(17, true, new[] { "pebblemarchLevel05", "pebblemarchLevel10", "pebblemarchLevel15" })]
    [InlineData(3, true, new string[0])]
    [InlineData(30, false, new[] { "pebblemarchLevel05", "pebblemarchLevel10", "pebblemarchLevel15", "pebblemarchLevel20", "pebblemarchLevel30" })]
    public void TheAchievementsShowAfterTheLevelsReachedAreReported(int level, bool signedIn, string[] reported)
    {
        game.Achievements.IsSignedIn = signedIn;
        // Replaces the level 17 given by the fixture, and has to come before OpenSettings starts
        // the lobby.
        game.Having(("level", level));
        OpenSettings();
        game.Tap("Button Game Services");
        game.Tap("Button Achievements");
        Assert.Equal(reported, game.Achievements.Reports.Select(report => report.Id));
        Assert.All(game.Achievements.Reports, report => Assert.Equal(100, report.Percent));
        // The first report that asks for an answer must be the last one sent: three reports expect
        // index 2. With no reports both sides are -1, since FindIndex finds nothing and 0 - 1 is
        // -1.
        Assert.Equal(reported.Length - 1, game.Achievements.Reports.FindIndex(report => report.WithAnswer) is var i and >= 0 ? i : -1);
        Assert.Equal(1, game.Achievements.Showings);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(12, 2)]
    [InlineData(20, 4)]
    [InlineData(30, 5)]
    public void ThePanelLightsTheMedalsOfTheLevelsReachedOnly(int level, int lit)
    {
        game.Having(("level", level));
        OpenSettings();
        game.Tap("Button Game Services");
        int[] levels = [5, 10, 15, 20, 30];
        // Take and Skip split the medals at the count lit. At level 12 with 2 lit, 5 and 10 must
        // show as reached and 15, 20 and 30 as still to reach; checking both halves catches a
        // medal that shows both states or neither.
        Assert.Equal(levels.Take(lit), levels.Where(medal => game.Sees($"Medal {medal}/Reached")));
        Assert.Equal(levels.Skip(lit), levels.Where(medal => game.Sees($"Medal {medal}/To Reach")));
    }

    [Fact]
    public void AFailedSignInShowsNothingAndTheBackKeyClosesThePanelFirst()
    {
        game.Achievements.SignInSucceeds = false;
        OpenSettings();
        game.Tap("Button Game Services");
        game.Tap("Button Achievements");
        Assert.Equal((0, 0), (game.Achievements.Reports.Count, game.Achievements.Showings));

        // The first Back closes the services panel and leaves the settings as the current popup;
        // the second closes the settings.
        game.Back();
        Assert.False(game.Sees("Button Achievements"));
        Assert.Equal(UIPopupType.Settings, Popups.GetCurrentEnabledPopup());
        game.Wait(0.3);
        game.Back();
        game.Wait(0.5);
        Assert.Equal(UIPopupType.Nothing, Popups.GetCurrentEnabledPopup());
    }

    /// <summary>
    /// Language 2 gets the Korean page and 3 the Japanese one, while 5 falls back to the default
    /// page. The page of more games is the same whatever the language, hence no suffix in the case
    /// for language 2.
    /// </summary>
    [Theory]
    [InlineData(1, "Button Terms", "pages/terms.html")]
    [InlineData(2, "Button Terms", "pages/terms-ko.html")]
    [InlineData(3, "Button Privacy", "pages/privacy-ja.html")]
    [InlineData(5, "Button Privacy", "pages/privacy.html")]
    [InlineData(2, "Button More Games", "pages/more-games.html")]
    public void TheLinksOpenThePageOfTheLanguage(int language, string button, string page)
    {
        game.Having(("StringBagLanguage", language));
        OpenSettings();
        game.Tap(button);
        Assert.Equal([page], game.Device.OpenedLinks);
    }

    [Fact]
    public void EveryShippedLinkLeadsToAShippedPage()
    {
        BuildSettings shipped = BuildSettingsFile.Read(BuildSettingsFile.Shipped);
        // Two documents in three languages give six links; the developer page and the market link
        // make eight. Resolve must find a target for each in the shipped assets, so a page that is
        // renamed or left out fails here.
        string[] links = [.. new[] { shipped.Terms, shipped.Privacy }.SelectMany(link => new[] { link.Default, link.Korean, link.Japanese }),
            shipped.DeveloperPage, "market://details?id=com.Quorvane.Pebblemarch"];
        Assert.All(links, link => Assert.NotNull(Links.Resolve(link, shipped, AssetFolder.Shipped)));
    }

    [Theory]
    [InlineData(Outcome.Succeed, "ui.option.restoresuccess")]
    [InlineData(Outcome.Fail, "ui.option.restorefail")]
    public void ARestoreSaysHowItWent(Outcome restoring, string message)
    {
        game.Store.Restoring = restoring;
        OpenSettings();
        game.Tap("Button Restore");
        game.Wait(0.2);
        Assert.Contains(Strings.Get(message), game.Texts());
        Assert.False(UIIndicator.checkEnable());
    }

    [Theory]
    [InlineData("Button Okay", 1)]
    [InlineData("Button Cancel", 0)]
    [InlineData(null, 0)]
    public void TheGameServicesQuestionAnswersItsButtonsAndTheBackKey(string? button, int expected)
    {
        // Starting from null tells a callback that never ran apart from one that answered 0, which
        // Cancel and the Back key both give.
        int? answer = null;
        game.StartInLobby();
        Popups.DisplayGPGSPopup(new PopupViewDelegate(index => answer = index));
        game.Wait(0.5);
        if (button is null) game.Back();
        else game.Tap(button);
        game.Wait(0.5);
        Assert.Equal((expected, UIPopupType.Nothing), (answer, Popups.GetCurrentEnabledPopup()));
    }

    /// <summary>
    /// Starts the lobby itself, so saved values and fake outcomes that the start should see must be
    /// set before the call. The wait lets the popup finish opening.
    /// </summary>
    private void OpenSettings()
    {
        game.StartInLobby().Tap("Button Settings");
        game.Wait(0.5);
    }

    private static bool[] CheckMarks()
    {
        // The cast and the list need the language popup to exist, so call this after it was
        // opened.
        var popup = (UILanguagePopup)Popups.GetCurrentPopup(UIPopupType.Language)!;
        return [.. popup.imageCheckMarks.Select(mark => mark.IsActive)];
    }
}
