/*
 * Builds each kind of piece in two steps: Take fetches a pooled object by name and gives it its
 * type and id, then the public method applies what is special to that kind. The caller still has
 * to put the piece into a slot.
 */
namespace Pebblemarch.Board;

/// <summary>Takes pieces from the pool, ready to be placed.</summary>
public static class Pieces
{
    public static UIMergeSlotComponent Animal(AnimalData animal, bool afterImage = false)
    {
        var piece = Take<UI2DAnimalComponent>(animal.Prefab, UIMergeSlotComponent.Type.Animal, animal.ID, afterImage);
        // An after-image keeps the state that SetID gave it.
        if (!afterImage) piece.DisablePacking();
        return piece;
    }

    public static UIMergeSlotComponent PackedAnimal(AnimalData animal)
    {
        UIMergeSlotComponent piece = Animal(animal);
        // Animal has just unpacked the piece, so packing must come last.
        piece.EnablePacking();
        return piece;
    }

    public static UIMergeSlotComponent SelectBox(SelectBoxData data)
    {
        var box = Take<UISelectBoxComponent>("SelectBox", UIMergeSlotComponent.Type.SelectBox, data.ID);
        box.SetBox(data);
        return box;
    }

    /// <summary>A gold box or an animal box.</summary>
    public static UIMergeSlotComponent BonusBox(UIMergeSlotComponent.Type type, bool isAd)
    {
        // The enum member's name selects the pooled object, so renaming a member breaks the
        // lookup.
        var box = Take<UIBonusBoxComponent>(type.ToString(), type, 0);
        box.SetBox(isAd);
        return box;
    }

    private static T Take<T>(string name, UIMergeSlotComponent.Type type, int id, bool alpha = false) where T : UIMergeSlotComponent
    {
        // The pool must know the prefixed name, such as 2D_SelectBox, and its object must carry a
        // T.
        T piece = PoolManager.Instance.GetObject($"2D_{name}")!.Get<T>()!;
        piece.SetID(type, id, alpha);
        return piece;
    }
}
