/*
 * Offers one friend at a time through a chain of tweens: two seconds to slide in, a timed bounce,
 * then Hide, which takes a second to slide out and switch the node off. isShowing turns false as
 * Hide begins, while the node stays active until the slide ends. Hide also runs early when a
 * timeline starts, when the friend is obtained elsewhere or when the video is rewarded.
 */
namespace Pebblemarch.Lobby;

/// <summary>A friend on offer for a video: it slides in from the right edge, bounces for a while and slides out again.</summary>
public sealed class UIRightAdButtom : Component
{
    public Node rect = null!;
    public Ease easeType = Ease.InOutBounce;
    public Image imageAnimal = null!;
    public Label textRewardAmount = null!;
    public Vector2 startPosition = new(30, 754);
    public Vector2 endPosition = new(-187, 754);
    public bool isShowing;
    public AnimalData? animalData;

    public void Show(AnimalData animalData)
    {
        // The node is still active during the slide out, so a new offer cannot replace one that is
        // leaving.
        if (Node.IsActive || TimelineEvents.IsTimelinePlaying || TutorialManager.Instance.ClearedTutorialType < TutorialManager.TutorialType.Step8_FriendAnimal) return;
        this.animalData = animalData;
        isShowing = true;
        CommonLogic.EnableSprite(imageAnimal, Catalog.Load<Sprite>($"Sprites/{animalData.Prefab}"), true);
        rect.AnchoredPosition = startPosition;
        textRewardAmount.Text = FormattableString.Invariant($"{animalData.RewardCash}");
        Node.SetActive(true);
        rect.TweenAnchoredPosition(endPosition, 2).Eased(easeType).Then(() =>
            rect.TweenJump(endPosition, 10, 1, Tables.Global.LimitedFriendAnimalButtonEnableSeconds).Then(Hide));
    }

    public void Hide()
    {
        isShowing = false;
        // The slide in or the bounce may still be running. Left alive, it would pull against the
        // slide out and later call Hide again.
        rect.KillTweens();
        rect.TweenAnchoredPosition(startPosition, 1).Eased(easeType).Then(() => Node.SetActive(false));
    }

    public void OnClickPresentButton()
    {
        Sfx.Play(AudioClipType.button);
        // Taps during the slide out do nothing. The local friend keeps the reward tied to the
        // animal that was tapped, even if animalData changes during the video.
        if (!isShowing || animalData is not { } friend) return;
        if (UserManager.Instance.IsFriendOwned(friend.ID))
        {
            Hide();
            return;
        }
        ADManager.Instance.ShowRewardedVideo("Friend Animal", success =>
        {
            // The friend may have come meanwhile, from the list or from a second video of a quick second tap.
            if (!success || IsDestroyed || UserManager.Instance.IsFriendOwned(friend.ID)) return;
            Hide();
            // Saved before the lobby is looked up, so the friend is owned even when there is no
            // main screen to reveal it.
            Save.SetInt(UserKeys.FriendOwned(friend.ID), 1);
            if (UILobbyMain.Current is { } main)
            {
                main.StartNewAnimalTimeline(friend.ID);
                main.CheckAnimalFriendRedDot();
            }
            // Finishes at once the slide out that Hide has just begun.
            rect.CompleteTweens();
        });
    }

    protected override void OnEnabled()
    {
        TimelineEvents.TimelinePlayingEvent += TimelinePlayingEvent;
        UIAnimalListCell.NewFriendAnimalEvent += NewFriendAnimalEvent;
    }

    protected override void OnDisabled()
    {
        TimelineEvents.TimelinePlayingEvent -= TimelinePlayingEvent;
        UIAnimalListCell.NewFriendAnimalEvent -= NewFriendAnimalEvent;
    }

    private void TimelinePlayingEvent(bool isPlaying)
    {
        // Without the isShowing check, a slide out already under way would start over.
        if (isPlaying && isShowing) Hide();
    }

    private void NewFriendAnimalEvent(int friendID)
    {
        if (isShowing && animalData?.ID == friendID) Hide();
    }
}
