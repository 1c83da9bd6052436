namespace Pebblemarch.Core;

/// <summary>The player's level in one passive upgrade, with its value and the gems that the next level costs.</summary>
public sealed class Passive
{
    public readonly PassiveType type;
    public readonly PassiveData data;
    public int level;
    public float value;
    public int levelUpCost;

    public Passive(PassiveType type)
    {
        this.type = type;
        data = LogicDataManager.Instance.PassiveDataStorage.PassiveDataList.First(row => row.SkillType == (int)type);
        LoadData();
        UpdateValue();
    }

    public static event Action<Passive>? PassiveLevelUpEvent;

    public void LoadData() => level = SavedValue.Int(UserKeys.PassiveLevel(type), 1, 1, Math.Max(1, data.MaxLevel));

    public void SaveData() => Save.SetInt(UserKeys.PassiveLevel(type), level);

    public void UpdateValue()
    {
        value = level == 0 ? 0 : data.BaseValue + data.LevelUpValue * (level - 1);
        levelUpCost = data.LevelUpCost + data.CostUp * Math.Max(level - 1, 0);
    }

    public bool IsMaxLevel() => level >= data.MaxLevel;

    /// <summary>The caller checks the maximum and takes the gems.</summary>
    public void LevelUp()
    {
        level++;
        SaveData();
        UpdateValue();
        PassiveLevelUpEvent?.Invoke(this);
    }
}
