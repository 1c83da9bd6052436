/*
 * Compares the button's state and sprite with the last ones shown on each late frame, and only on
 * a change swaps the plate and moves the face.
 */
namespace Pebblemarch.Scenes;

/// <summary>Brightens a button under the pointer and sinks it while it is pressed.</summary>
internal sealed class ButtonSkin(Button button, Node face) : Component
{
    private (bool Hovered, bool Pressed, Sprite? Plate) shown;
    private Image image = null!;

    protected override void OnWake() => image = button.Image;

    protected override void OnLateFrame()
    {
        bool hovered = button.IsHovered && button.Interactable;
        bool pressed = hovered && button.IsPressed;
        if (shown == (hovered, pressed, image.Sprite)) return;
        shown = (hovered, pressed, image.Sprite);

        // Of recognises only a Raised plate, so the variants go in StandIn and Sprite stays as the
        // key.
        Tone? tone = Tone.Of(image.Sprite);
        image.StandIn = pressed ? tone?.Pressed : hovered ? tone?.Hovered : null;
        // The face rests at 4 and drops to -1 when pressed.
        face.At(0, Tone.LipHeight / 2 - (pressed ? Tone.Sink : 0)).SetScale(hovered && !pressed ? 1.04f : 1);
    }
}
