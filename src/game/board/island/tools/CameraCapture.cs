namespace Pebblemarch.Board;

/// <summary>The set-up of a camera that saves pictures of the island: the name typed for the next one, and whether it is saving.</summary>
public sealed class CameraCapture : Component
{
    public Label? inputField;
    public bool isSaving;
}
