/*
 * Fills one reusable row of the animal list and handles its taps. SetData stores the row with the
 * list's close callback, then draws the open or the locked look, so it must run before a cell is
 * tapped. A view tap passes an animal's id to the lobby's top UI and closes the list. A video tap
 * shows an ad, and success stores the friend as owned, starts its reveal, raises the event and
 * closes the list.
 */
namespace Pebblemarch.Lobby;

/// <summary>One row of the animal list: the animal with its income, and its friend with the video that invites it.</summary>
public sealed class UIAnimalListCell : Component
{
    private static readonly Color Silhouette = Color.Black.WithAlpha(0.5f);

    public Label textName = null!;
    public Node objectGoldPerSec = null!;
    public Label textGoldPerSec = null!;
    public Node objectGoldPerTap = null!;
    public Label textGoldPerTap = null!;
    public Image imageIcon = null!;
    public Node objectViewButton = null!;
    public Node objectLockButton = null!;
    public Image imageFriendIcon = null!;
    public Node objectFriendAdButton = null!;
    public Node objectFriendViewButton = null!;
    public Node objectFriendLockButton = null!;
    public Node objectReward = null!;
    public Label textReward = null!;
    public Color nameColor = Color.White;
    public Color disableAnimalNameColor = new(0.4f, 0.4f, 0.4f, 1);
    public string disableAnimalName = "?";
    public float pictureScale = 0.5f;

    private UIAnimalListPopup.AnimalStruct str;
    private Action closePopup = null!;
    /// <summary>
    /// Lets one view tap through for each SetData, since a second tap before the list closes would
    /// start the view mode again.
    /// </summary>
    private bool isButtonClicked;

    public static event Action<int>? NewFriendAnimalEvent;

    public void SetData(AnimalData data, bool isOpen, AnimalData? friend, bool acquired, Action closePopup)
    {
        // Cells are reused on each refresh, so without this reset a row viewed once would keep a
        // dead view button.
        isButtonClicked = false;
        (str, this.closePopup) = (new UIAnimalListPopup.AnimalStruct(data, isOpen, friend, acquired), closePopup);

        (textName.Text, textName.Color) = isOpen ? (Strings.Get(data.Name), nameColor) : (disableAnimalName, disableAnimalNameColor);
        textGoldPerSec.Text = data.GoldPerSecAmount.ToAlphabetString();
        textGoldPerTap.Text = data.GoldPerTapAmount.ToAlphabetString();
        objectGoldPerSec.SetActive(isOpen);
        objectGoldPerTap.SetActive(isOpen);

        // ShowPicture reads str.isOpen for the tint, so both calls must come after str is assigned
        // above.
        ShowPicture(imageIcon, data);
        ShowPicture(imageFriendIcon, friend);

        objectLockButton.SetActive(!isOpen);
        objectFriendLockButton.SetActive(!isOpen);
        objectViewButton.SetActive(isOpen);
        objectFriendAdButton.SetActive(isOpen && !acquired);
        objectFriendViewButton.SetActive(isOpen && acquired);
        objectReward.SetActive(!acquired);
        if (friend is not null) textReward.Text = FormattableString.Invariant($"{friend.RewardCash}");
    }

    public void OnClickViewButton(bool isFriend)
    {
        Sfx.Play(AudioClipType.button);
        if (isButtonClicked) return;
        isButtonClicked = true;
        // Asked for a friend the row doesn't have, the view falls back to the row's own animal.
        int id = isFriend && str.friend is { } friend ? friend.ID : str.data.ID;
        (GUIManager.Instance.GetUI(UIType.LobbyTop) as UILobbyTop)?.PlayAnimalViewMode(id);
        closePopup();
    }

    public void OnClickAdButton()
    {
        Sfx.Play(AudioClipType.button);
        if (str.friend is not { } friend) return;
        ADManager.Instance.ShowRewardedVideo("Friend Animal", success =>
        {
            if (!success)
            {
                isButtonClicked = false;
                return;
            }

            // A second video started by a quick second tap must not reveal and pay the friend again.
            if (UserManager.Instance.IsFriendOwned(friend.ID)) return;
            OpenNewAnimal(friend.ID);
            closePopup();
        });
    }

    /// <summary>Stores the friend as unlocked and queues its reveal, whose popup pays its rewards.</summary>
    private static void OpenNewAnimal(int friendID)
    {
        // Stored before the event is raised, so a handler that reads this key already finds the
        // friend owned.
        Save.SetInt(UserKeys.FriendOwned(friendID), 1);
        UILobbyMain.Current?.StartNewAnimalTimeline(friendID);
        NewFriendAnimalEvent?.Invoke(friendID);
    }

    private void ShowPicture(Image image, AnimalData? animal)
    {
        // Cleared first because the cell may still hold another animal's picture; a row without a
        // friend stops here with the image empty.
        CommonLogic.DisableSprite(image);
        if (animal is null) return;
        CommonLogic.EnableSprite(image, Catalog.Load<Sprite>($"Sprites/{animal.Prefab}"), true, pictureScale);
        if (image.Sprite is not null && !str.isOpen) image.Color = Silhouette;
    }
}
