namespace Pebblemarch.Scenes;

/// <summary>Puts the lobby's pieces together and hands each its references to the others.</summary>
internal static class LobbyScene
{
    public static Node[] Build()
    {
        var master = new LobbySceneMaster();

        // Over the screens and under the popups.
        Node effects = Ui.Screen("Canvas (Effects)", 400).Bind(out master.textParent);

        return
        [
            SceneBasics.InterfaceCamera(),
            SceneBasics.InterfaceRoot(effects),
            new Node("SceneMaster").Having(master),
        ];
    }
}
