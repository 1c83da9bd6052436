namespace Pebblemarch.Core;

/// <summary>Owns the string table and the six balance tables, which it loads once at start-up.</summary>
public sealed class LogicDataManager : TMonoSingleton<LogicDataManager>
{
    private const string databasePath = "";

    private StringBagStorage? stringBagStorage;

    public StringBagStorage StringBagStorage
    {
        get
        {
            if (stringBagStorage is null)
                (stringBagStorage = new()).Announce();

            return stringBagStorage;
        }
    }

    public AnimalDataStorage AnimalDataStorage { get => field ??= new(databasePath); private set; }

    public UserLevelDataStorage UserLevelDataStorage { get => field ??= new(databasePath); private set; }

    public GlobalValueDataStorage GlobalValueDataStorage { get => field ??= new(databasePath); private set; }

    public PassiveDataStorage PassiveDataStorage { get => field ??= new(databasePath); private set; }

    public StoreDataStorage StoreDataStorage { get => field ??= new(databasePath); private set; }

    public SelectBoxDataStorage SelectBoxDataStorage { get => field ??= new(databasePath); private set; }

    /// <summary>Drops the string table; the next access loads it again.</summary>
    public void ResetDataStorage() => stringBagStorage = null;

    protected override void Initialize()
    {
        // The language is stored only once every table has loaded, so that a failed start leaves the save untouched.
        stringBagStorage = new();
        AnimalDataStorage = new(databasePath);
        UserLevelDataStorage = new(databasePath);
        GlobalValueDataStorage = new(databasePath);
        PassiveDataStorage = new(databasePath);
        StoreDataStorage = new(databasePath);
        SelectBoxDataStorage = new(databasePath);
        TableRules.Check(this);
        stringBagStorage.Announce();
    }
}
