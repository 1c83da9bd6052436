/*
 * Unpacks an animal piece and, if it sits in a slot, records its id there and plays its
 * appearance.
 */
namespace Pebblemarch.Board;

/// <summary>An animal on the board.</summary>
public sealed class UI2DAnimalComponent : UIMergeSlotComponent
{
    public override bool IsPacking() => isPacking || type != Type.Animal;

    public override void DisablePacking()
    {
        UpdateGradeText();
        ShowPacked(false);
        DisableSilhouetteState();
        // A piece without a slot only changes its looks.
        if (parentSlot is null) return;
        parentSlot.StoreAnimal(id);
        PlayAnimation(PieceStates.Appear);
    }
}
