/*
 * Listens to the merge slots' drag and release events only while enabled, so both subscriptions
 * must be undone on disabling.
 */
namespace Pebblemarch.Board;

/// <summary>The remove target, which lights up while an animal is dragged.</summary>
public sealed class SellAnimalObjectComponent : Component
{
    public Image image = null!;
    public Node enableEffect = null!;

    protected override void OnEnabled()
    {
        UIMergeSlotController.OnTouchUpSlot += Dim;
        UIMergeSlotController.OnDraggingSlot += LightUp;
    }

    protected override void OnDisabled()
    {
        UIMergeSlotController.OnTouchUpSlot -= Dim;
        UIMergeSlotController.OnDraggingSlot -= LightUp;
    }

    private void LightUp(UIMergeSlot slot) => SetLit(true);

    private void Dim(UIMergeSlot slot) => SetLit(false);

    private void SetLit(bool lit)
    {
        // The plain image and the effect are swapped, so exactly one of them is switched on after
        // each call.
        image.Enabled = !lit;
        enableEffect.SetActive(lit);
    }
}
