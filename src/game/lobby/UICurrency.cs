/*
 * Holds the nodes of the status display, plays its reward effects and moves the gem bar that
 * appears above popups. Opening the bar activates its canvas, hides the shop button and slides it
 * in; closing brings the button back at once but keeps the canvas until the slide is over. Both
 * directions share SlideCashBar, so the latest call decides where the bar ends up.
 */
namespace Pebblemarch.Lobby;

/// <summary>The status display: level, experience, gold, gems, income and the selected animal's name.</summary>
public sealed partial class UICurrency : Component
{
    public const string CoinState = "Coin_Effect";
    public const string ExpState = "Animal_FusionEffect_goal";
    public const float CashBarHiddenY = 200;
    private const float CashBarShownY = -20;
    private const float CashBarSeconds = 0.3f;

    public Label textLevel = null!;
    public Slider sliderExp = null!;
    public Label textCoin = null!;
    public Label textCash = null!;
    public Label textCashTop = null!;
    public Node objectCashTopCanvas = null!;
    public Node transformCashTop = null!;
    public Node objectShopButton = null!;
    public Label textSelectedAnimalName = null!;
    public Label textCoinPerSeconds = null!;
    public Label textTapCoin = null!;
    public MotionPlayer animatorCoin = null!;
    public MotionPlayer animatorAddExpEffect = null!;
    public Node transformLevelText = null!;

    public void PlayAddExpEffect()
    {
        animatorAddExpEffect.Node.SetActive(true);
        animatorAddExpEffect.Play(ExpState);
    }

    public void PlayCointEffect()
    {
        animatorCoin.Play(CoinState);
        Sfx.Play(AudioClipType.reward);
    }

    public void PlayCashEffect() => Sfx.Play(AudioClipType.reward);

    // The bar lies over the gems under the dim, but their shop button reaches out beyond it: the button goes while the bar is up.
    public void OpenTopCashUI()
    {
        objectCashTopCanvas.SetActive(true);
        objectShopButton.SetActive(false);
        SlideCashBar(CashBarShownY);
    }

    public void CloseTopCashUI()
    {
        objectShopButton.SetActive(true);
        // Switching the canvas off right away would make the bar vanish instead of sliding out for
        // its 0.3 seconds.
        SlideCashBar(CashBarHiddenY).Then(() => objectCashTopCanvas.SetActive(false));
    }

    public void OnClickSettingButton()
    {
        Sfx.Play(AudioClipType.button);
        GUIManager.Instance.PopupController.DisplaySettingPopup(null);
    }

    public void OnClickShopButton()
    {
        Sfx.Play(AudioClipType.button);
        UIPopupManager popups = GUIManager.Instance.PopupController;
        // A second click while the shop is the current popup plays the sound but does not open the
        // shop again.
        if (popups.GetCurrentEnabledPopup() != UIPopupType.Shop) popups.DisplayShopPopup(null);
    }

    private Tween SlideCashBar(float y)
    {
        // Opening and closing within 0.3 seconds would otherwise leave two tweens pulling the same
        // node towards -20 and 200.
        transformCashTop.KillTweens();
        return transformCashTop.TweenLocalY(y, CashBarSeconds);
    }
}
