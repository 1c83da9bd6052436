/*
 * Keeps a first-in, first-out queue in memory and rewrites all of it under one save key whenever
 * an entry is added or taken. The public constructor loads the queue through
 * PlayerPrefsSerializer, which calls Read to build a temporary instance; LoadData keeps only that
 * instance's list and filters it with CanBePlaced.
 */
namespace Pebblemarch.Core;

/// <summary>The animals and select boxes that wait for a free board slot, oldest first. Saved after every change.</summary>
public sealed class ReservedAnimalDataList : IPlainRecord<ReservedAnimalDataList>
{
    private List<ReservedAnimalData> reservedAnimalList = [];

    public ReservedAnimalDataList() => LoadData();

    /// <summary>
    /// Used by Read. It must not call LoadData, which would lead back to Read and recurse without
    /// end.
    /// </summary>
    private ReservedAnimalDataList(List<ReservedAnimalData> entries) => reservedAnimalList = entries;

    public void LoadData()
    {
        reservedAnimalList = PlayerPrefsSerializer.GetData<ReservedAnimalDataList>(UserKeys.WaitingAnimals)?.reservedAnimalList ?? [];
        // With three stored entries and one unknown animal, RemoveAll returns 1 and the other two
        // are saved back; at 0 the save stays untouched.
        if (reservedAnimalList.RemoveAll(entry => !CanBePlaced(entry)) == 0) return;
        Save.Damaged(UserKeys.WaitingAnimals, $"The saved \"{UserKeys.WaitingAnimals}\" holds entries that the tables do not know; dropping those.");
        SaveData();
    }

    public void SaveData() => PlayerPrefsSerializer.SetData(UserKeys.WaitingAnimals, this);

    public IReadOnlyList<ReservedAnimalData> Entries => reservedAnimalList;

    public int GetCount() => reservedAnimalList.Count;

    /// <summary>
    /// UserManager.CheckSelectBox adds this to the boxes on the board and opened to find the next
    /// box's index.
    /// </summary>
    public int GetSelectBoxCount() => reservedAnimalList.Count(entry => entry.selectBoxData is not null);

    public void ReserveAnimal(AnimalData animalData, bool isBox) => Reserve(new(animalData, null, isBox));

    public void ReserveSelectBox(SelectBoxData selectBoxData, bool isBox) => Reserve(new(null, selectBoxData, isBox));

    /// <summary>Takes the oldest entry. The queue must not be empty.</summary>
    public ReservedAnimalData PopReservedAnimal()
    {
        var oldest = reservedAnimalList[0];
        reservedAnimalList.RemoveAt(0);
        SaveData();
        return oldest;
    }

    static ReservedAnimalDataList IPlainRecord<ReservedAnimalDataList>.Read(BinaryReader reader)
    {
        // The count may be damaged, so it sizes nothing: the bytes run out first.
        var entries = new List<ReservedAnimalData>();
        // Running out of bytes throws an EndOfStreamException, an IOException that GetData answers
        // by deleting the key.
        for (uint left = reader.ReadUInt32(); left > 0; left--)
            entries.Add(ReservedAnimalData.Read(reader));

        return new(entries);
    }

    void IPlainRecord<ReservedAnimalDataList>.Write(BinaryWriter writer)
    {
        writer.Write((uint)reservedAnimalList.Count);
        foreach (var entry in reservedAnimalList)
            entry.Write(writer);
    }

    /// <summary>
    /// An entry with both parts or neither falls to the last case and is dropped.
    /// </summary>
    private static bool CanBePlaced(ReservedAnimalData entry) => (entry.animalData, entry.selectBoxData) switch
    {
        ({ } animal, null) => Tables.Animals.ContainsKey(animal.ID) && Tables.Animals.Values.Any(row => row.Prefab == animal.Prefab),
        (null, { } box) =>
            Tables.SelectBoxes.ContainsKey(box.ID) && Tables.Animals.ContainsKey(box.animal1) && Tables.Animals.ContainsKey(box.animal2),
        _ => false,
    };

    private void Reserve(ReservedAnimalData entry)
    {
        reservedAnimalList.Add(entry);
        SaveData();
    }
}
