/*
 * Runs the developer panel's actions, each a public method that a button calls and that acts at
 * once on the user's data, the light, the time scale or the lobby. Spawned animals go into one
 * list, which adding, clearing and counting share. Clearing is a routine spread over frames, so
 * entries may already be destroyed while the list still holds them. The node's active state drives
 * the rest: enabling it turns the lobby's touch off, and Close turns it on again through
 * OnDisabled.
 */
namespace Pebblemarch.Prototype;

/// <summary>The developer panel over the lobby: animals, gold, gems, experience, islands, language, light and a wiped save.</summary>
/// <remarks>Its labels are Korean and fixed: it is a tool for the team, not a screen for players.</remarks>
public sealed class TestUI : Component
{
    private const string ClearRoutine = "ClearAnimalRoutine";
    private const float Spread = 1.05f;
    private const float ScaleStep = 0.02f;
    private const int ExpSmall = 5, ExpLarge = 10, GemGift = 1000, GoldGift = 10_000;

    /// <summary>
    /// Holds what this panel spawned, destroyed animals included, until a clearing runs to its end.
    /// Test each entry with Exists before using it.
    /// </summary>
    public readonly List<AnimalAIComponent> addedAnimals = [];
    /// <summary>
    /// These fields are set from outside and used without a null check. DeveloperViews passes the
    /// same node as animalParent and transformAnimalParent, so the scale buttons resize the spawned
    /// animals too.
    /// </summary>
    public TouchController touchController = null!;
    public Light light = null!;
    public Node animalParent = null!;
    public Label addedAnimalCount = null!;
    public Label frameText = null!;
    public LobbySceneMaster sceneMaster = null!;
    public Node transformAnimalParent = null!;
    public Label textScale = null!;

    private static UserManager User => UserManager.Instance;

    public void Shadow_Hard() => light.Shadows = ShadowKind.Hard;

    public void Shadow_None() => light.Shadows = ShadowKind.None;

    public void Shadow_Soft() => light.Shadows = ShadowKind.Soft;

    public void AddAnimal_Random()
    {
        // A clearing still under way rereads the list's length on each step, so it would reach the
        // new animal and destroy it.
        StopRoutine(ClearRoutine);
        float scale = User.IslandScale;
        AnimalData row = Tables.Animals.Values.ElementAt(Chance.Integer(0, Tables.Animals.Count));
        Node animal = InstantiationHelper.Instantiate(Catalog.Load<Template>($"3D/{row.Prefab}"), animalParent, false)!;
        AnimalAIComponent ai = animal.Get<AnimalAIComponent>()!;
        ai.id = row.ID;
        // Dividing by the island's scale widens the range in local units as the island shrinks: a
        // scale of 0.5 gives 2.1 each way.
        float reach = Spread / scale;
        animal.LocalPosition = new Vector3(Chance.Real(-reach, reach), 0, Chance.Real(-reach, reach));
        addedAnimals.Add(ai);
        ShowCount();
    }

    public void ClearAnimals() => RestartRoutine(ClearRoutine, ClearAnimalRoutine());

    public void Close() => Node.SetActive(false);

    public void AddExp_5() => AddExp(ExpSmall);

    public void AddExp_10() => AddExp(ExpLarge);

    public void AddCash_50() => User.Cash += GemGift;

    public void SetTimeScale(int timeScale) => GameTime.Scale = timeScale;

    public void LevelUp()
    {
        if (User.Level >= Tables.Global.MaxUserLevel) return;
        // Adds just what is missing: with 100 in LevelData.Exp and 30 in hand, 70.
        AddExp(User.LevelData.Exp - User.Exp);
    }

    public void ChangeWorld(int world)
    {
        // The first row of the island in table order decides the level. With no such row nothing
        // changes and the panel stays open.
        if (Tables.Levels.FirstOrDefault(row => row.Island == world) is not { } row) return;
        UILobbyMain.Current!.UpdateWorldLevel(row.Level);
        Close();
    }

    public void ChangeLanguage_ko() => LogicDataManager.Instance.StringBagStorage.ChangeLanguage(SupportLanguage.kKorean, false);

    public void ChangeLanguage_en() => LogicDataManager.Instance.StringBagStorage.ChangeLanguage(SupportLanguage.kEnglish, false);

    /// <summary>Wipes the save and quits. Nothing written afterwards, not even on the way out, is kept.</summary>
    public void ResetData()
    {
        Save.EraseForGood();
        CommonLogic.ApplicationQuit();
    }

    public void FrameTextControll() => frameText.Node.SetActive(!frameText.Node.IsActive);

    public void ChangeBackground_Daytime() => sceneMaster.SetBackgroundColor(new DateTime(2021, 1, 1, 8, 0, 0));

    public void ChangeBackground_Evening() => sceneMaster.SetBackgroundColor(new DateTime(2021, 1, 1, 20, 0, 0));

    public void ResetGolds()
    {
        // This comes before the zero, so that nothing it adds to Coin outlives the reset.
        User.ApplyRewardGolds();
        User.Coin = 0;
    }

    public void AddGolds_10k() => User.Coin += GoldGift;

    public void IncreaseAnimalParentScale() => transformAnimalParent.LocalScale += new Vector3(ScaleStep);

    public void DecreaseAnimalParentScale() => transformAnimalParent.LocalScale -= new Vector3(ScaleStep);

    protected override void OnWake() => ShowCount();

    protected override void OnEnabled() => touchController.TouchEnabled = false;

    protected override void OnDisabled() => touchController.TouchEnabled = true;

    /// <summary>
    /// X stands for all three axes, as the buttons step them alike: one press up from 1 shows 1.02.
    /// </summary>
    protected override void OnFrame() => textScale.Text = transformAnimalParent.LocalScale.X.ToString("f2", System.Globalization.CultureInfo.InvariantCulture);

    private static void AddExp(int exp)
    {
        User.DestinedExp += exp;
        User.AddExp(exp);
    }

    /// <summary>
    /// Counts living animals rather than entries, so the number falls during a clearing.
    /// </summary>
    private void ShowCount() => addedAnimalCount.Text = $"추가된동물\n{addedAnimals.Count(animal => animal.Exists())}";

    private IEnumerator<Wait> ClearAnimalRoutine()
    {
        // The list keeps its length during the loop, so the index stays true. Three animals show
        // 2, 1 and 0 on successive frames, and only then is the list emptied.
        for (int i = 0; i < addedAnimals.Count; i++)
        {
            if (addedAnimals[i].Exists()) addedAnimals[i].Node.DestroyNow();
            ShowCount();
            yield return Wait.Frame;
        }
        addedAnimals.Clear();
        ShowCount();
    }
}
