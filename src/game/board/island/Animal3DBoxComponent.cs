/*
 * Runs the scene in which a new animal leaves its box. SetData stores the ids and sizes the box,
 * and timeline events then open it and zoom the camera in, after which the touch prompt appears.
 * OpenAnimal plays the closing state, GenerateAnimalEvent creates the animal, and ClosedEvent
 * sends the camera back and shows the reward. The camera's starting place and both ids are kept in
 * fields between these steps.
 */
namespace Pebblemarch.Board;

/// <summary>The present on the island that each new animal comes out of.</summary>
public sealed class Animal3DBoxComponent : Component
{
    public const string OpenState = "present-box_Effect_open", CloseState = "present-box_Effect_close";
    public const float ZoomInSeconds = 1.7f, ZoomOutSeconds = 2;

    /// <summary>
    /// Marks a box that did not come from a select box; ShowReward picks its popup by it.
    /// </summary>
    private const int NoSelectBox = -1;

    public Node animalParent = null!;
    public MotionPlayer animator = null!;
    public Timeline endTimeline = null!;
    public Node objectFinger = null!;
    public Node newAnimalTouchUI = null!;
    public Node zoomTransform = null!;
    public Node cameraTransform = null!;

    private Vector3 cameraDefaultPosition;
    private int selectBoxID;
    private int animalID;

    public void SetData(int animalID)
    {
        SetData(NoSelectBox, animalID);
        Node.LocalPosition = new Vector3(0, ConstValues.boxPositions[UserManager.Instance.Island - 1], 0);
        // Animals are pushed away from the box's position, so the box must be placed first.
        ClearSpace(UserManager.Instance.IslandScale);
    }

    public void SetData(int selectBoxID, int animalID)
    {
        (this.selectBoxID, this.animalID) = (selectBoxID, animalID);
        UserManager user = UserManager.Instance;
        // Shrinks the box on later islands: on island 2 with an IslandScale of 1.5 the scale is
        // 1/3.
        if (user.Island != 1) Node.SetScale(1 / (user.IslandScale * user.Island));
    }

    public void Open3DAnimalBoxEvent()
    {
        animator.Play(OpenState);
        Sfx.Play(AudioClipType.animalbox);
    }

    public void ZoomIn()
    {
        // ClosedEvent returns the camera to this point, so ZoomIn has to run before it and before
        // the camera moves.
        cameraDefaultPosition = cameraTransform.Position;
        cameraTransform.TweenPosition(zoomTransform.Position, ZoomInSeconds).Eased(Ease.InOutCubic).Then(() =>
        {
            newAnimalTouchUI.SetActive(true);
            objectFinger.SetActive(true);
        });
    }

    public void OpenAnimal()
    {
        objectFinger.SetActive(false);
        animator.Play(CloseState);
    }

    public void GenerateAnimalEvent()
    {
        Sfx.Play(AudioClipType.openanimal);
        Template? template = Catalog.Load<Template>($"3D/{Tables.Animals[animalID].Prefab}");
        AnimalAIComponent animal = InstantiationHelper.Instantiate<AnimalAIComponent>(template, animalParent, applyChildrenLayer: false)!;
        animal.id = animalID;
        animal.Node.LocalAngles = new Vector3(0, 180, 0);
        // Replaces whatever routine the animal is already running with its debut.
        animal.PlayNewAnimalAI();
        PlayVibration();
    }

    public void ClosedEvent()
    {
        (GUIManager.Instance.GetUI(UIType.LobbyMain) as UILobbyMain)?.slotController.CheckDisableSilhouetteSlots();
        // The reward waits until the camera is back, while the end timeline starts at once.
        cameraTransform.TweenPosition(cameraDefaultPosition, ZoomOutSeconds).Eased(Ease.InOutCubic).Then(ShowReward);
        endTimeline.Play();
    }

    public void PlayVibration() => Vibration.PlayVibrate(150);

    protected override void OnEnabled()
    {
        // Subscribed only while enabled, so a disabled box does not react to the timeline.
        TimelineEvents.Open3DAnimalBoxEvent += Open3DAnimalBoxEvent;
        TimelineEvents.Open3DAnimalBoxZoomInEvent += ZoomIn;
    }

    protected override void OnDisabled()
    {
        TimelineEvents.Open3DAnimalBoxEvent -= Open3DAnimalBoxEvent;
        TimelineEvents.Open3DAnimalBoxZoomInEvent -= ZoomIn;
    }

    private void ClearSpace(float scale)
    {
        foreach (AnimalAIComponent animal in Roaming.AnimalsAround(Node, 5 * scale, raised: 5, drop: 7))
        {
            // Height is dropped so that the push is level.
            Vector3 away = (animal.Node.Position - Node.Position) with { Y = 0 };
            Vector3 local = animal.Node.LocalPosition;
            bool standsOnBox = MathF.Abs(local.X) + MathF.Abs(local.Z) < 0.5f;
            // Almost on the centre, the offset gives no clear direction. Taking 10 from Z turns an
            // offset of (0.1, 0.2) into (0.1, -9.8), which sends the animal towards negative Z.
            if (standsOnBox) away.Z -= 10;
            // The goal, 6 times the scale, lies beyond the search radius of 5. A forced move also
            // ignores timeline events, so a starting timeline does not freeze the animal halfway.
            animal.ForceMove(Node.Position + Roaming.Direction(away) * 6 * scale, 3);
        }
    }

    private void ShowReward()
    {
        // The first animal is the intro's, and has no reward.
        if (animalID <= 1) return;
        UIPopupManager popups = GUIManager.Instance.PopupController;
        if (selectBoxID == NoSelectBox) popups.DisplayOpenNewAnimalPopup(animalID, true, null);
        else popups.DisplaySelectBoxNewAnimalPopup(selectBoxID, animalID, null);
    }
}
