/*
 * Draws one passive upgrade and buys its levels with gems. SetType binds the cell to a passive and
 * redraws it, and TryLevelUp calls it again after each purchase. A click buys through TryLevelUp
 * once, while a press starts a routine that repeats it until a purchase fails or the pointer is
 * released.
 */
using System.Globalization;

namespace Pebblemarch.Lobby;

/// <summary>One passive upgrade: its level, its value now and after the next level, and the button that buys it.</summary>
/// <remarks>Holding the button buys level after level until it is let go, wherever the pointer is by then.</remarks>
public sealed class UIPassiveCell : Component
{
    public const string LevelUpState = "Upgrade_Effect";
    /// <summary>
    /// In seconds: the first level comes after 0.5 and the next ones 0.1 apart, so holding for one
    /// second buys about six.
    /// </summary>
    private const float HoldDelay = 0.5f, HoldStep = 0.1f;

    public PassiveType passiveType = PassiveType.AnimalDiscount;
    public Label textLevel = null!;
    public Label textName = null!;
    public Label textStat = null!;
    public Label textPrice = null!;
    public Node objectLevelUpButton = null!;
    public Node objectMaxLevelText = null!;
    public MotionPlayer animatorLevelUp = null!;
    public Image imageButton = null!;
    public Color pressedColor = new(0.8f, 0.8f, 0.8f, 1);
    public Image icon = null!;
    public List<Sprite> passiveIcons = [];

    private static UserManager User => UserManager.Instance;

    private Passive Current => User.passives[passiveType];

    public void SetType(PassiveType type)
    {
        passiveType = type;
        Passive passive = Current;
        textLevel.Text = FormattableString.Invariant($"Lv.{passive.level}");
        textName.Text = Strings.Get(passive.data.Description);
        // Passive types count from 1 and the icons from 0, so type 1 takes the first icon.
        CommonLogic.EnableSprite(icon, passiveIcons[(int)type - 1]);
        textStat.Text = StatText(passive);
        textPrice.Text = passive.levelUpCost.ToString("n0", CultureInfo.CurrentCulture);
        objectLevelUpButton.SetActive(!passive.IsMaxLevel());
        objectMaxLevelText.SetActive(passive.IsMaxLevel());
    }

    /// <summary>The value now in grey-brown and the next in blue, or only the value once at the top level.</summary>
    public static string StatText(Passive passive)
    {
        // Critical gold is a multiplier and the others are percentages: 2.5 reads x2.5 or 2.5%.
        string unit = passive.type == PassiveType.TapCriticalGold ? "x{0}" : "{0}%";
        string Shown(float value) => string.Format(CultureInfo.CurrentCulture, unit, value.ToString("0.##", CultureInfo.CurrentCulture));
        string now = Shown(passive.value);
        return passive.IsMaxLevel()
            ? $"<color=#09A0D1>{now}</color>"
            : $"<color=#8D8475>{now}  ></color>  <color=#09A0D1>{Shown(passive.value + passive.data.LevelUpValue)}</color>";
    }

    public bool TryLevelUp()
    {
        Passive passive = Current;
        // Checked before the gems, so a finished passive never sends the player to the shop.
        // Either refusal returns false, which also ends a hold.
        if (passive.IsMaxLevel())
        {
            UIToastMessage.Instance.ShowMessage(Strings.Get("message.ismaxlevel"));
            return false;
        }
        if (User.Cash < passive.levelUpCost)
        {
            UIToastMessage.Instance.ShowMessage(Strings.Get("message.notenoughcash"));
            GUIManager.Instance.PopupController.DisplayShopPopup(null);
            return false;
        }
        // The price is taken before LevelUp, which may change it; SetType then shows the new one.
        User.Cash -= passive.levelUpCost;
        passive.LevelUp();
        SetType(passiveType);
        PlayLevelUpEffect();
        return true;
    }

    public void OnPointDown()
    {
        imageButton.Color = pressedColor;
        // The routine runs under its method name, the same key OnPointUp stops it by, so the two
        // must change together.
        RestartRoutine(nameof(PointDownRoutine), PointDownRoutine());
    }

    /// <summary>Any release ends the hold, also one off the button, which brings no click.</summary>
    public void OnPointUp()
    {
        imageButton.Color = Color.White;
        StopRoutine(nameof(PointDownRoutine));
    }

    public void OnClickLevelUpButton()
    {
        // Stops the hold before buying, so a tap shorter than HoldDelay buys only this one level.
        OnPointUp();
        Sfx.Play(AudioClipType.button);
        TryLevelUp();
    }

    protected override void OnEnabled() => animatorLevelUp.Node.SetActive(false);

    protected override void OnDisabled()
    {
        animatorLevelUp.Node.SetActive(false);
        // A cell hidden while pressed may not get its release, and would come back with a darkened
        // button.
        imageButton.Color = Color.White;
    }

    private void PlayLevelUpEffect()
    {
        animatorLevelUp.Node.SetActive(true);
        animatorLevelUp.Play(LevelUpState);
        Sfx.Play(AudioClipType.levelup);
    }

    /// <summary>
    /// Ends at the first refused purchase, so the message or shop appears once, and the button
    /// brightens even if it is still held.
    /// </summary>
    private IEnumerator<Wait> PointDownRoutine()
    {
        yield return Wait.Seconds(HoldDelay);
        while (TryLevelUp()) yield return Wait.Seconds(HoldStep);
        imageButton.Color = Color.White;
    }
}
