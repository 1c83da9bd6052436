/*
 * Dresses the island when the lobby is set up. SetLobbyWorld, which Initialize calls, plays the
 * intro once per save and returns before any animal is scattered; otherwise it shows the world at
 * its scale and scatters the animals under animalParent. Apart from that, waking and returning
 * from a pause compare the clock with the install date, and from the day after it they colour the
 * background and the light by the hour.
 */
namespace Pebblemarch.Core;

// The island as the lobby opens: its animals or the first run's intro, by day or by evening.
public sealed partial class LobbySceneMaster
{
    private const string IntroSeenKey = "startDirector";

    public Node animalParent = null!;
    public Timeline? startDirector;
    public Animal3DBoxComponent animal3DBox = null!;
    public Node modeTransform = null!;
    public Image imageBackground = null!, imageBackgroundShadow = null!;
    public Light directionalLight = null!;
    public Color colorDaytimeBackground, colorEveningBackground;
    public Color colorDaytimeBackgroundShadow, colorEveningBackgroundShadow;
    public Color colorDaytimeLight, colorEveningLight;

    /// <summary>
    /// Evening runs from 19:00 to 6:59: at 18:59 the Hour is still 18, which gives the daytime
    /// colours.
    /// </summary>
    public void SetBackgroundColor(DateTime time) =>
        (imageBackground.Color, imageBackgroundShadow.Color, directionalLight.Color) = time.Hour is < 7 or > 18
            ? (colorEveningBackground, colorEveningBackgroundShadow, colorEveningLight)
            : (colorDaytimeBackground, colorDaytimeBackgroundShadow, colorDaytimeLight);

    protected override void OnWake() => CheckChangeBackgroundColorTime(GameTime.LocalNow);

    protected override void OnPause(bool paused)
    {
        if (!paused) CheckChangeBackgroundColorTime(GameTime.LocalNow);
    }

    private void CheckChangeBackgroundColorTime(DateTime now)
    {
        // The date is stored without its time, so an install at 20:00 counts as a day old at the
        // next midnight. Until then this check leaves the colours as they are.
        if (Save.GetDate(ConstValues.key_installdate) is null) Save.SetDate(ConstValues.key_installdate, now.Date);
        else if (IsPastInstallDay(now)) SetBackgroundColor(now);
    }

    private void SetLobbyWorld(UILobbyMain main)
    {
        main.SetCurrentWorldLevel(User.Island);
        if (startDirector is not null && !Save.Has(IntroSeenKey))
        {
            main.slotController.GetNextEmptySlot()?.SetModel(Pieces.Animal(Tables.Animals[1]));
            UIMergeSlotController.RaiseSlotListUpdated();
            // Marked at the start of the show, not at its end, so the next lobby shows the world
            // even if the show was cut short.
            Save.SetInt(IntroSeenKey, 1);
            animal3DBox.SetData(1);
            startDirector.Play();
            TimelineEvents.IsTimelinePlaying = true;
            return;
        }
        main.ShowWorld(User.Island);
        modeTransform.SetScale(User.IslandScale);
        SetLobbyAnimals(User.IslandScale);
    }

    private void SetLobbyAnimals(float scale)
    {
        foreach (AnimalData animal in Tables.Animals.Values.Where(row => row.IsMergeAnimal == 1 && row.ID <= User.LastEnableModelID))
        {
            PlaceAnimal(animal.ID, scale);
            if (animal.FriendID != 0 && User.IsFriendOwned(animal.FriendID)) PlaceAnimal(animal.FriendID, scale);
        }
        // These come on top of the filter above: neither IsMergeAnimal nor LastEnableModelID is
        // asked for them.
        foreach (int id in User.SelectBoxAnimalIDs) PlaceAnimal(id, scale);
    }

    private void PlaceAnimal(int id, float scale)
    {
        Node animal = InstantiationHelper.Instantiate(Catalog.Load<Template>($"3D/{Tables.Animals[id].Prefab}"), animalParent, false)!;
        animal.Get<AnimalAIComponent>()!.id = id;
        // The division shrinks the spread as the scale grows: at scale 2 a z of -3 becomes -1.5.
        // The scale must not be 0.
        animal.LocalPosition = new Vector3(Chance.Integer(-3, 3), 0, Chance.Real(-3, 1.5f)) / scale;
    }
}
