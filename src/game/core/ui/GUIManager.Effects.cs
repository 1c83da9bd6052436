namespace Pebblemarch.Core;

// The pooled effects that the lobby provides.
public sealed partial class GUIManager
{
    private const int EffectFontSize = 30;

    public Node effectParent = null!;

    public ObjectPool<UIDamageText> TextPool { get; set; } = null!;
    public ObjectPool<UITapEffect> TapEffectPool { get; set; } = null!;
    public ObjectPool<UIMergeEffect> MergeEffectPool { get; set; } = null!;
    public ObjectPool<UIMergeExpEffect> MergeExpEffectPool { get; set; } = null!;

    public void ShowText(Node target, Vector3 offset, string text)
    {
        UIDamageText effect = TextPool.PopObject();
        effect.SetTarget(target, offset, false);
        effect.DrawDamageText(text, Color.White, EffectFontSize);
        effect.Play(UIDamageText.AnimationType.Critical, 1);
    }

    public void ShowTapEffect(Vector3 position, string text, bool vibration, Color color, bool isCritical) =>
        PlayTapEffect(text, vibration, color, isCritical).SetTarget(position);

    public void ShowTapEffect(Node target, Vector3 offset, string text, bool vibration, Color color, bool isCritical) =>
        PlayTapEffect(text, vibration, color, isCritical).SetTarget(target, offset);

    public void ShowMergeEffect(Vector3 position) => MergeEffectPool.PopObject().Play(position);

    public UIMergeExpEffect GetMergeExpEffect() => MergeExpEffectPool.PopObject();

    private UITapEffect PlayTapEffect(string text, bool vibration, Color color, bool isCritical)
    {
        UITapEffect effect = TapEffectPool.PopObject();
        effect.SetText(text, color, EffectFontSize);
        effect.Play(vibration, isCritical);
        return effect;
    }
}
