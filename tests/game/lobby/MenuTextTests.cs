/*
 * Taps through every menu path in one game per language number, 1 to 5, and fails if a text on
 * screen contains "(Empty)". The paths share that game, so the popups of one path are closed
 * before the next one starts from the lobby.
 */
using Pebblemarch.Workbench;

namespace Pebblemarch.Tests;

public sealed class MenuTextTests
{
    // Each menu, opened from the lobby; the last steps open what lies inside the settings.
    private static readonly string[][] Menus =
    [
        ["[tObject]Buttton Animal List"], ["[tObject]Buttton Passive"], ["Button Shop"], ["Button VIP"],
        ["Button Settings", "Button Game Services"], ["Button Settings", "Button Language"],
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryMenuHasAllItsTextsInEveryLanguage(int language)
    {
        using GameDriver game = new GameDriver().Veteran(level: 20).Having(("StringBagLanguage", language)).StartInLobby();
        foreach (string[] steps in Menus)
        {
            foreach (string step in steps)
            {
                game.Tap(step);
                game.Wait(0.5);
            }
            List<string> texts = game.Texts();
            Assert.DoesNotContain(texts, text => text.Contains("(Empty)"));
            // The VIP offer takes no back key.
            for (int left = 3; GUIManager.Instance.PopupController.GetCurrentEnablePopupCount() > 0 && left > 0; left--)
            {
                // The rounds go on while a popup is open, three at most, so that a popup that
                // refuses to close cannot hang the test.
                if (steps is ["Button VIP"]) game.Tap("Button Cancel");
                else game.Back();
                game.Wait(0.5);
            }
        }
    }
}
