/*
 * Lends out pooled effects for texts, taps and merges. The pools come in through the setters,
 * which must run before the first effect is asked for. Each Show method pops an object, fills it
 * in and starts it, while GetMergeExpEffect only hands one out.
 */
namespace Pebblemarch.Core;

// The pooled effects that the lobby provides.
public sealed partial class GUIManager
{
    private const int EffectFontSize = 30;

    /// <summary>The layer under which effects are placed.</summary>
    public Node effectParent = null!;

    /// <summary>
    /// These stay null until their setters are called, and a pop before that throws.
    /// </summary>
    private ObjectPool<UIDamageText> textPool = null!;
    private ObjectPool<UITapEffect> tapEffectPool = null!;
    private ObjectPool<UIMergeEffect> mergeEffectPool = null!;
    private ObjectPool<UIMergeExpEffect> mergeExpEffectPool = null!;

    public void SetEffectParent(Node parent) => effectParent = parent;

    public void SetTextPool(ObjectPool<UIDamageText> pool) => textPool = pool;

    public void SetTapEffectPool(ObjectPool<UITapEffect> pool) => tapEffectPool = pool;

    public void SetMergeEffectPool(ObjectPool<UIMergeEffect> pool) => mergeEffectPool = pool;

    public void SetMergeExpEffectPool(ObjectPool<UIMergeExpEffect> pool) => mergeExpEffectPool = pool;

    public void ShowText(Node target, Vector3 offset, string text)
    {
        UIDamageText effect = textPool.PopObject();
        effect.SetTarget(target, offset, false);
        effect.DrawDamageText(text, Color.White, EffectFontSize);
        effect.Play(UIDamageText.AnimationType.Critical, 1);
    }

    /// <summary>
    /// Stays at a fixed position, where the other overload is given a node and an offset and
    /// returns the effect to its caller.
    /// </summary>
    public void ShowTapEffect(Vector3 position, string text, bool vibration, Color color, bool isCritical) =>
        PlayTapEffect(text, vibration, color, isCritical).SetTarget(position);

    public UITapEffect ShowTapEffect(Node target, Vector3 offset, string text, bool vibration, Color color, bool isCritical)
    {
        UITapEffect effect = PlayTapEffect(text, vibration, color, isCritical);
        effect.SetTarget(target, offset);
        return effect;
    }

    public void ShowMergeEffect(Vector3 position) => mergeEffectPool.PopObject().Play(position);

    /// <summary>
    /// Handed out without being started or placed, which is left to the caller.
    /// </summary>
    public UIMergeExpEffect GetMergeExpEffect() => mergeExpEffectPool.PopObject();

    /// <summary>
    /// The shared part of both tap overloads. The effect is already playing when they set its
    /// target.
    /// </summary>
    private UITapEffect PlayTapEffect(string text, bool vibration, Color color, bool isCritical)
    {
        UITapEffect effect = tapEffectPool.PopObject();
        effect.SetText(text, color, EffectFontSize);
        effect.Play(vibration, isCritical);
        return effect;
    }
}
