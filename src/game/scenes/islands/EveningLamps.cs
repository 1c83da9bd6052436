namespace Pebblemarch.Scenes;

/// <summary>Windows, halos and fireflies, which fade in with the dusk.</summary>
internal sealed class EveningLamps(MeshView[] views) : Component
{
    public MeshView[] Views => views;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        float dusk = Daylight.All is [var daylight, ..] ? daylight.Dusk : 0;
        foreach (MeshView view in views)
            view.Tint = Color.White.WithAlpha(dusk);
    }
}
