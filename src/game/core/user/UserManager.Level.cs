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
            OwesLevelUpPopup = true;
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

    /// <summary>
    /// Whether the popup of a new level is still to be drawn. It pays the level's gems, so it must outlive a kill
    /// between the level and its popup; drawing it clears this in the same frame as the payment.
    /// </summary>
    public bool OwesLevelUpPopup
    {
        get => SavedValue.Flag(UserKeys.LevelUpPopupOwed);
        set => StoreOrDelete(UserKeys.LevelUpPopupOwed, value ? 1 : null);
    }

    /// <summary>Whether the popup that follows a level-up popup, the free booster or the review, has yet to be asked for.</summary>
    public bool OwesLevelUpFollowUp
    {
        get => SavedValue.Flag(UserKeys.LevelUpFollowUpOwed);
        set => StoreOrDelete(UserKeys.LevelUpFollowUpOwed, value ? 1 : null);
    }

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
        DestinedExp -= exp;
        GainExp(exp);
    }

    private void GainExp(int exp)
    {
        if (!IsMaxLevel)
            Exp = Sum(Exp, exp);

        while (CheckLevelUp(0))
        {
            int spent = LevelData.Exp;
            LevelUp();
            Exp -= spent;
        }
    }

    /// <summary>
    /// Keeps the experience of a merge whose result the save already holds, until its orb arrives, so that a kill
    /// in between loses neither. A negative amount lets it go.
    /// </summary>
    public void HoldMergeExp(int exp)
    {
        int held = Math.Max(0, Sum(SavedValue.Int(UserKeys.HeldMergeExp, 0), exp));
        StoreOrDelete(UserKeys.HeldMergeExp, held > 0 ? held : null);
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

    // The orbs of the last run that never arrived.
    private void CollectHeldMergeExp()
    {
        int held = SavedValue.Int(UserKeys.HeldMergeExp, 0);
        Save.Delete(UserKeys.HeldMergeExp);
        if (held > 0) GainExp(held);
    }
}
