/*
 * Starts the runtime, fills the catalog with scenes, templates, sprites and popups, and then loads
 * the logo scene. Loading comes last, so whatever a scene asks of the catalog is already
 * registered.
 */
namespace Pebblemarch.Scenes;

/// <summary>The game's entry point: registers every resource and opens the logo scene.</summary>
public static class Game
{
    public static void Start(Host host)
    {
        Runtime.Start(host);
        RegisterScenes();
        RegisterAnimals();
        RegisterPopups();
        RewardPopups.Register();
        MenuPopups.Register();
        PieceViews.Register();
        SoundBank.Register();
        Stage.LoadScene("Logo");
    }

    private static void RegisterScenes()
    {
        Catalog.AddScene("Logo", LogoScene.Build);
        Catalog.AddScene("Lobby", LobbyScene.Build);
        Catalog.AddScene("Game", RunnerScene.Build);
        CourseTemplates.Register();
        // The names here must match those given to AddScene above.
        Catalog.Add("LogicData/Scene/SceneDataList", () => new SceneDataListObject([new("Logo", []), new("Lobby", ["Initialize"]), new("Game", [])]));
        Catalog.AddTemplate("SceneTransition/UISceneTransition_Basic", TransitionViews.Basic);
        Catalog.AddTemplate("SceneTransition/UISceneTransition_FadeInOut", TransitionViews.FadeInOut);
    }

    private static void RegisterAnimals()
    {
        foreach (string prefab in AnimalModels.Names)
        {
            // The sprite is made by a delegate, not here. Each pass of the loop has its own prefab
            // variable, so each delegate keeps its own animal's name.
            Catalog.Add<Sprite>($"Sprites/{prefab}", () => Portraits.Of(prefab));
            AnimalTemplates.Register(prefab);
        }
    }

    private static void RegisterPopups()
    {
        PopupFrame.Register(UIPopupType.Alert, AlertView.Build);
    }
}
