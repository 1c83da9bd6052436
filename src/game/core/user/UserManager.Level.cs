namespace Pebblemarch.Core;

// Experience, levels and the island that goes with them.
public sealed partial class UserManager
{
    private int level;
    private int exp;

    /// <summary>Carries new minus old.</summary>
    public static event Action<int> LevelChanged = _ => { };

    /// <summary>Carries new minus old.</summary>
    public static event Action<int> ExpChanged = _ => { };

    public int Level
    {
        get => level;
        set
        {
            int change = value - level;
            Save.SetInt(UserKeys.Level, level = value);
            LevelChanged(change);
        }
    }

    /// <summary>Experience inside the current level.</summary>
    public int Exp
    {
        get => exp;
        set
        {
            int change = value - exp;
            Save.SetInt(UserKeys.Exp, exp = value);
            ExpChanged(change);
        }
    }

    /// <summary>Experience of merges whose orb is still flying. Not stored.</summary>
    public int DestinedExp { get; set; }

    public bool IsMaxLevel => Level >= Tables.Global.MaxUserLevel;

    /// <summary>The current level's row.</summary>
    public UserLevelData LevelData => Tables.Levels[Level - 1];

    /// <summary>The current level's island, from 1.</summary>
    public int Island => LevelData.Island;

    /// <summary>The factor of every distance and speed on the current island.</summary>
    public float IslandScale => ConstValues.worldScale[Island - 1];

    /// <summary>Adds the experience of a merge as its orb arrives. One gain can raise several levels.</summary>
    public void AddExp(int exp)
    {
        if (!IsMaxLevel)
            Exp = Sum(Exp, exp);

        DestinedExp -= exp;
        while (CheckLevelUp(0))
        {
            int spent = LevelData.Exp;
            LevelUp();
            Exp -= spent;
        }
    }

    /// <summary>Whether the orbs in flight will complete the level.</summary>
    public bool CheckWillLevelUp() => DestinedExp != 0 && CheckLevelUp(DestinedExp);

    /// <summary>Whether so much more experience would complete the level.</summary>
    public bool CheckLevelUp(int addExp) => !IsMaxLevel && Sum(Exp, addExp) >= LevelData.Exp;

    public void LevelUp(UserLevelData? data = null) => Level++;

    private void LoadLevel()
    {
        level = SavedValue.Int(UserKeys.Level, 1, 1, Math.Max(1, (int)Tables.Global.MaxUserLevel));
        exp = SavedValue.Int(UserKeys.Exp, 0);
    }
}
