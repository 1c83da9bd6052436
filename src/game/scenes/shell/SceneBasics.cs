/*
 * Supplies the interface camera and the interface root, where the popup root comes after the
 * screens passed in.
 */
namespace Pebblemarch.Scenes;

/// <summary>What every scene must have.</summary>
internal static class SceneBasics
{
    public static Node InterfaceCamera() => new Node("Interface Camera").Having(new Camera { IsInterface = true });

    public static Node InterfaceRoot(params ReadOnlySpan<Node> screens) => Ui.Box("UI Root").With(screens).With(Ui.Box("Popup Root"));
}
