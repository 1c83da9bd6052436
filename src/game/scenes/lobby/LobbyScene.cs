namespace Pebblemarch.Scenes;

/// <summary>Puts the lobby's pieces together and hands each its references to the others.</summary>
internal static class LobbyScene
{
    public static Node[] Build()
    {
        var master = new LobbySceneMaster { audioClipBox = new AudioClipBox() };
        var main = new UILobbyMain();
        var island = new IslandSet();
        Node mainScreen = MainScreenView.Build(main).With(FriendOfferView.Build(out main.newFriendButton));

        // Over the screens and under the popups.
        Node effects = Ui.Screen("Canvas (Effects)", 400).Bind(out master.textParent);
        EffectViews.Provide(master);
        island.Wire(main, effects);
        island.Wire(master);
        return
        [
            SceneBasics.InterfaceCamera(),
            TutorialView.Build(),
            island.Root,
            SceneBasics.InterfaceRoot([mainScreen, .. island.Screens, effects]),
            new Node("SceneMaster").Having(master, master.audioClipBox),
            .. DeveloperViews.Build(master, main),
        ];
    }
}
