/*
 * Assembles the developer's screens for the lobby and returns them for the caller to place. One
 * TestUI is shared: it is wired to the lobby's objects here, given its buttons by
 * DeveloperPanelView, and given the frame rate label that it shows and hides.
 */
using Pebblemarch.Prototype;

namespace Pebblemarch.Scenes;

/// <summary>What <c>--dev</c> adds to the lobby: the log viewer, the frame rate, and the developer panel with its tab.</summary>
internal static class DeveloperViews
{
    public static Node[] Build(LobbySceneMaster master, UILobbyMain main)
    {
        // Players get an empty array, never null.
        if (!Runtime.Host.IsDeveloper) return [];
        var panel = new TestUI
        {
            touchController = main.slotController,
            light = master.directionalLight,
            animalParent = master.animalParent,
            sceneMaster = master,
            transformAnimalParent = master.animalParent,
        };
        // Built before the tools, because the tab needs this node to open.
        Node panelScreen = DeveloperPanelView.Build(panel, master);
        Node tools = Ui.Screen("Canvas (Developer)", 890).With(
            DevKit.Label("Frame Rate", Texts.OverSea(26) with { Culture = DevKit.Korean }, "").Sized(110, 70)
                .At(Anchor.TopLeft, 55, -500).Having(new FrameTextComponent()).Bind(out panel.frameText),
            DeveloperPanelView.OpenButton(panelScreen).At(Anchor.TopLeft, 55, -590));
        return [tools, panelScreen, LogMonitorView.Build()];
    }
}
