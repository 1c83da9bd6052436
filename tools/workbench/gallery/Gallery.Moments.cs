/*
 * Takes one language's pictures in turn, the drifting shots first and the card shots last. Between
 * them each scene gets its own game, which starts from a prepared save, settles, is led to its
 * moment by taps or a direct call, and is drawn by Shot after some frames. Each driver is disposed
 * before the next one starts, because GameDriver.Start resets the static state that runs share. A
 * tap or wait that finds nothing throws, which ends the method there.
 */
using System.Globalization;
using Pebblemarch.Desktop;

namespace Pebblemarch.Workbench;

// Moments in which something pops up or rises over what the player reads: the boosters at work, the friend step, notices over
// the store, the settings and the lobby, and the desktop's interstitial after a popup.
internal sealed partial class Gallery
{
    private void MomentShots(OffscreenDisplay display, SupportLanguage language, string code)
    {
        DriftingShots(display, language, code);
        // Ticks as text are the form in which MemorySave keeps a DateTime; both boosters get this
        // one end, four minutes after Noon.
        string minutesOn = Noon.AddMinutes(4).Ticks.ToString(CultureInfo.InvariantCulture);
        using (GameDriver game = Player(display, language, 20, 12, Noon)
            .Having(("tapgoldbonusexpiredtime", minutesOn), ("autotouchexpiredtime", minutesOn)).Start())
        {
            Settle(game);
            Shot(display, $"{code}/moment-boosters.png");
        }

        // The step is cast to int because the save turns an int into a long but would keep an enum
        // value as it is.
        using (GameDriver game = Player(display, language, (int)Tables.Global.TutorialFriendAnimalUnlockLevel, 5, Noon)
            .Having(("clearedtutorialtype", (int)TutorialManager.TutorialType.Step7_Title)).Start())
        {
            Settle(game);
            game.WaitUntil(() => game.Sees("Hint"));
            game.Wait(1);
            Shot(display, $"{code}/moment-friend-step.png");
        }

        string receipts = Directory.CreateTempSubdirectory("gallery-store-").FullName;
        using (GameDriver game = Player(display, language, 20, 12, Noon, services => services.Set<IStore>(new LocalStore(receipts, LocalServices.Listing))).Start())
        {
            Settle(game);
            game.Tap("Button Shop");
            game.Wait(0.5);
            game.Tap("Product 1/Button Buy");
            game.Wait(0.5);
            Shot(display, $"{code}/moment-store-sheet.png");
            // The longer path tells this button from the product's own Button Buy, which the bare
            // name would match too.
            game.Tap("Store Sheet/Sheet/Row/Button Buy");
            game.WaitUntil(() => Popups.GetCurrentEnabledPopup() == UIPopupType.Alert);
            game.Wait(0.6);
            Shot(display, $"{code}/moment-toast-shop.png");
        }
        // Deleted only once the using block has ended the run that was given the folder.
        Directory.Delete(receipts, true);

        using (GameDriver game = Player(display, language, 20, 12, Noon).Start())
        {
            Settle(game);
            game.Tap("Button Settings");
            game.Wait(0.5);
            game.Tap("Button Restore");
            game.Wait(0.6);
            Shot(display, $"{code}/moment-toast-settings.png");
        }

        // The desktop's own interstitial, which is drawn, unlike the driver's.
        foreach ((string name, Action open, string button) in new (string, Action, string)[]
        {
            ("new-animal", () => Popups.DisplayOpenNewAnimalPopup(12, true, null), "Button Okay"),
            ("offline", () => Popups.DisplayOfflineRewardPopup(3 * 3600, UserManager.Instance.GetGoldPerSec() + 10, null), "Button Okay"),
        })
        {
            using GameDriver game = Player(display, language, 20, 12, Noon, services => services.Set<IAdMediation>(new LocalAds())).Start();
            Settle(game);
            // Called after Start, as the offline case reads UserManager.Instance, which has to be
            // this run's.
            open();
            game.Wait(2.5);
            game.Tap(button);
            game.Wait(0.4);
            Shot(display, $"{code}/moment-interstitial-{name}.png");
            game.WaitUntil(() => game.Sees("Interstitial/Panel/Button Close"));
            game.Tap("Interstitial/Panel/Button Close");
            // 0.1 s is six steps of 1/60 s, so the picture comes just after the close.
            game.Wait(0.1);
            Shot(display, $"{code}/moment-toast-after-{name}.png");
        }

        CardShots(display, language, code);
    }
}
