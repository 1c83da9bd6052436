namespace Pebblemarch.Tests;

internal static class LogoStart
{
    /// <summary>Starts a run and stays at the logo: the tables and the player are loaded, and nothing else acts on them.</summary>
    public static GameDriver StartManagers(this GameDriver game)
    {
        game.Start().WaitUntil(() => UserManager.HasInstance);
        game.Step();
        return game;
    }
}
