/*
 * Builds the logo screen, with the toast and the busy indicator beside it. The picture starts
 * clear and is bound to the scene master's logo field; a Sway copies that picture's alpha to the
 * lettering's group, so fading the logo alone brings in the words too.
 */
namespace Pebblemarch.Scenes;

internal static class LogoScene
{
    public static Node[] Build()
    {
        var master = new LogoSceneMaster();
        var lettering = new Group { Alpha = 0 };
        Node screen = Ui.Screen("Canvas (Logo)").With(
            Ui.Backdrop("Sea", Palette.SeaNear),
            Ui.Picture("Logo", Portraits.Of("Chick")).Sized(340).At(0, 130).Tinted(Color.Clear).Bind(out master.logo),
            Ui.Box("Lettering").Having(lettering, new Sway((_, _) => lettering.Alpha = master.logo.Alpha)).With(
                Ui.Text("Title", Texts.OverSea(92), "Pebblemarch").Sized(700, 130).At(0, -100),
                Ui.Text("Maker", new TextStyle(34, Palette.DeepSea), "Quorvane").Sized(400, 50).At(0, -190)));
        return
        [
            SceneBasics.InterfaceCamera(),
            SceneBasics.InterfaceRoot(screen),
            NoticeViews.Toast(),
            NoticeViews.Indicator(),
            new Node("SceneMaster").Having(master),
        ];
    }
}
