/*
 * Turns one queue entry into a flat run of binary fields and back. Write puts a presence flag
 * before each optional part and hands the part to WriteAnimal or WriteBox; Read follows the same
 * steps through ReadAnimal and ReadBox. The bytes carry no field names or version, so each reader
 * must take the same types in the same order as its writer, and a changed layout would misread
 * entries already saved.
 */
namespace Pebblemarch.Core;

/// <summary>An animal or a select box, never both, that waits for a free slot. It keeps the table row as it was when queued.</summary>
public sealed record ReservedAnimalData(AnimalData? animalData, SelectBoxData? selectBoxData, bool isBox)
    : IPlainRecord<ReservedAnimalData>
{
    /// <summary>
    /// Arguments are evaluated left to right, which matches the order of Write. An entry with only
    /// a box reads false, then true and the box's fields, then isBox. Both parts or neither can
    /// come out of this; ReservedAnimalDataList drops such entries on load.
    /// </summary>
    public static ReservedAnimalData Read(BinaryReader reader) =>
        new(reader.ReadBoolean() ? ReadAnimal(reader) : null, reader.ReadBoolean() ? ReadBox(reader) : null, reader.ReadBoolean());

    public void Write(BinaryWriter writer)
    {
        writer.Write(animalData is not null);
        if (animalData is not null)
            WriteAnimal(writer, animalData);

        writer.Write(selectBoxData is not null);
        if (selectBoxData is not null)
            WriteBox(writer, selectBoxData);

        writer.Write(isBox);
    }

    /// <summary>
    /// Gold amounts go out as text, which ReadAnimal parses through ReadGold into the matching
    /// Amount properties.
    /// </summary>
    private static void WriteAnimal(BinaryWriter writer, AnimalData animal)
    {
        writer.Write(animal.ID);
        writer.Write(animal.Name);
        writer.Write(animal.GoldPerSec);
        writer.Write(animal.MergeExp);
        writer.Write(animal.Prefab);
        writer.Write(animal.PriceGold);
        writer.Write(animal.GoldPerTap);
        writer.Write(animal.PriceCoefficient);
        writer.Write(animal.PriceCoefficient16);
        writer.Write(animal.PriceCash);
        writer.Write(animal.RewardGold);
        writer.Write(animal.RewardCash);
        writer.Write(animal.FriendID);
        writer.Write(animal.IsMergeAnimal);
        writer.Write(animal.SlotGoldBoxAdjustedGold);
    }

    private static AnimalData ReadAnimal(BinaryReader reader) => new()
    {
        ID = reader.ReadInt32(),
        Name = reader.ReadString(),
        GoldPerSecAmount = ReadGold(reader),
        MergeExp = reader.ReadInt32(),
        Prefab = reader.ReadString(),
        PriceGoldAmount = ReadGold(reader),
        GoldPerTapAmount = ReadGold(reader),
        PriceCoefficient = reader.ReadDouble(),
        PriceCoefficient16 = reader.ReadDouble(),
        PriceCash = reader.ReadInt32(),
        RewardGoldAmount = ReadGold(reader),
        RewardCash = reader.ReadInt32(),
        FriendID = reader.ReadInt32(),
        IsMergeAnimal = reader.ReadInt32(),
        SlotGoldBoxAdjustedGold = reader.ReadDouble(),
    };

    /// <summary>
    /// The FormatException makes PlayerPrefsSerializer.GetData discard the whole saved queue, not
    /// just this entry.
    /// </summary>
    private static BigInteger ReadGold(BinaryReader reader) =>
        reader.ReadString() is { Length: > 0 } text ? new BigInteger(text, 10) : throw new FormatException("A gold amount is empty.");

    private static void WriteBox(BinaryWriter writer, SelectBoxData box)
    {
        writer.Write(box.ID);
        writer.Write(box.MinAnimal);
        writer.Write(box.AppearDay);
        writer.Write(box.AppearHour);
        writer.Write(box.message);
        writer.Write(box.animal1);
        writer.Write(box.animal2);
        writer.Write(box.RewardCash);
    }

    private static SelectBoxData ReadBox(BinaryReader reader) => new()
    {
        ID = reader.ReadInt32(),
        MinAnimal = reader.ReadInt32(),
        AppearDay = reader.ReadInt32(),
        AppearHour = reader.ReadInt32(),
        message = reader.ReadString(),
        animal1 = reader.ReadInt32(),
        animal2 = reader.ReadInt32(),
        RewardCash = reader.ReadInt32(),
    };
}
