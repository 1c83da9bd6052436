namespace Pebblemarch.Workbench;

// What drifts or rises over the lobby: the gift on its way down behind the amounts, over the island and into the board, and the
// auto-tapper's gold while both boosters run.
internal sealed partial class Gallery
{
    private void DriftingShots(OffscreenDisplay display, SupportLanguage language, string code)
    {
        using (GameDriver game = Player(display, language, 20, 12, Noon).Start())
        {
            Settle(game);
            UIPresentButtom present = UILobbyMain.Current!.presentButton;
            present.Show();
            game.Wait(0.5);

            // Held where a drift passes, as the drawing steps no frame.
            foreach ((string name, Vector2 at) in new[]
            {
                ("top-bar", new Vector2(40, -200)), ("boosters", new Vector2(-290, -480)), ("island", new Vector2(-80, -560)),
                ("board", new Vector2(120, -820)),
            })
            {
                present.rect.AnchoredPosition = at;
                Shot(display, $"{code}/moment-gift-{name}.png");
            }
        }

        // Beside the plain stream of moment-boosters, one with many critical taps.
        using (GameDriver game = Player(display, language, 20, 12, Noon).Having(("isvip", 1), ("passivelevel_4", 21)).Start())
        {
            Settle(game);
            Shot(display, $"{code}/moment-auto-tap-critical.png");
        }
    }
}
