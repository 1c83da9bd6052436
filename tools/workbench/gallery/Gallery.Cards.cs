namespace Pebblemarch.Workbench;

// The friend offer with animals of different shapes, and the achievement medals for a new and a seasoned player.
internal sealed partial class Gallery
{
    /// <summary>Friends of different shapes: tiny, long-necked, four-legged, winged, tall and long.</summary>
    private static readonly int[] OfferedFriends = [101, 106, 107, 115, 120, 129];

    private void CardShots(OffscreenDisplay display, SupportLanguage language, string code)
    {
        foreach (int friend in OfferedFriends)
        {
            using GameDriver game = Player(display, language, 20, 12, Noon).Start();
            Settle(game);
            UILobbyMain.Current!.ShowNewFriendButton(Tables.Animals[friend]);
            game.Wait(2.5);
            Shot(display, $"{code}/moment-friend-offer-{friend}.png");
        }

        foreach (int level in new[] { 4, 12 })
        {
            using GameDriver game = Player(display, language, level, 8, Noon).Start();
            Settle(game);
            game.Tap("Button Settings");
            game.Wait(0.5);
            game.Tap("Button Game Services");
            game.Wait(0.5);
            Shot(display, $"{code}/moment-game-services-level-{level}.png");
        }
    }
}
