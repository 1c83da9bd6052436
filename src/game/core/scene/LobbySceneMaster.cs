namespace Pebblemarch.Core;

public sealed class LobbySceneMaster : Component // PENDING
{
    public Node textParent = null!;
    public Template textPrefab = null!, tapEffectPrefab = null!, mergeEffectPrefab = null!, mergeExpEffectPrefab = null!;
    public Node animalParent = null!;
    public Timeline? startDirector;
    public Node modeTransform = null!;
    public Image imageBackground = null!, imageBackgroundShadow = null!;
    public Light directionalLight = null!;
    public Color colorDaytimeBackground, colorEveningBackground;
    public Color colorDaytimeBackgroundShadow, colorEveningBackgroundShadow;
    public Color colorDaytimeLight, colorEveningLight;

    public void Initialize(Action<bool, float> taskDone) => taskDone(true, 1);
}
