namespace Pebblemarch.Lobby;

/// <summary>A gift that drifts down the screen and gives an animal for a video.</summary>
public sealed class UIPresentButtom : Component
{
    public float duration = 10;
    public Node rect = null!;
    public Ease easeType = Ease.Linear;

    private Tween? drift;

    public void Show()
    {
        if (Node.IsActive || TimelineEvents.IsTimelinePlaying) return;
        rect.AnchoredPosition = new Vector2(CommonLogic.GetRandomValue(-300, 300), 0);

        // The way is measured in interface units, so that it crosses a window of any size.
        float way = rect.Size.Y + Viewport.ScreenSize.Y / Viewport.Scale;
        Node.SetActive(true);
        drift = rect.TweenAnchoredPosition(new Vector2(CommonLogic.GetRandomValue(-200, 200), -way), duration).Eased(easeType).Then(Hide);
    }

    public void Hide()
    {
        drift?.Kill();
        Node.SetActive(false);
    }

    public void OnClickPresentButton()
    {
        Sfx.Play(AudioClipType.button);
        ADManager.Instance.ShowRewardedVideo("Present", success =>
        {
            if (!success) return;
            UserManager user = UserManager.Instance;
            user.ReservedAnimalDataList.ReserveAnimal(Tables.Animals[user.PurchaseButtonModelID], false);
            Hide();
        }, null, 0);
    }

    protected override void OnEnabled() => TimelineEvents.TimelinePlayingEvent += TimelinePlayingEvent;

    protected override void OnDisabled() => TimelineEvents.TimelinePlayingEvent -= TimelinePlayingEvent;

    private void TimelinePlayingEvent(bool isPlaying)
    {
        if (isPlaying) drift?.Complete();
    }
}
