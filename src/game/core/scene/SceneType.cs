namespace Pebblemarch.Core;

/// <summary>The number is the scene's position in the scene list.</summary>
public enum SceneType { Logo, Lobby, Game }

public enum SceneTransitionAnimationType { Basic, FadeInOut }

/// <summary>A scene, with the names of the steps that its master runs behind the transition.</summary>
public sealed record SceneDataObject(string sceneName, IReadOnlyList<string> initializeMethods);

public sealed record SceneDataListObject(IReadOnlyList<SceneDataObject> scenes);
