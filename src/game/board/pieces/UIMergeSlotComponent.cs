/*
 * Holds the state and the pictures that animals and boxes share while they sit on the board. SetID
 * readies a piece, the packing and silhouette methods then switch what it shows, and FreeObject
 * hands its node back to the pool. The subclasses decide what a tap does.
 */
using System.Globalization;

namespace Pebblemarch.Board;

/// <summary>A piece on the board: an animal or a box.</summary>
public abstract class UIMergeSlotComponent : Component
{
    public Image imageIcon = null!;
    public Image imagePacking = null!;
    public MotionPlayer animator = null!;
    public Node objectSilhouette = null!;

    public Type type;
    public int id;
    public bool isPacking;
    public bool isSilhouette;
    /// <summary>
    /// Set when a box starts to open, so that further taps on it do nothing.
    /// </summary>
    public bool isDestroying;
    public UIMergeSlot? parentSlot;

    /// <summary>The numbers are stored in the save.</summary>
    public enum Type { Animal, GoldBox, AnimalBox, CashBox, SelectBox }

    /// <summary>
    /// A box answers true whatever isPacking holds.
    /// </summary>
    public abstract bool IsPacking();

    /// <summary>What a tap does: unpacks an animal, opens a box.</summary>
    public abstract void DisablePacking();

    public void SetID(Type type, int id, bool alpha)
    {
        (this.type, this.id, isDestroying) = (type, id, false);
        imageIcon.Color = Color.White.WithAlpha(alpha ? 0.5f : 1);
        objectSilhouette.SetActive(false);
        Node.SetActive(true);
    }

    public void PlayAnimation(string state) => animator.Play(state);

    /// <summary>
    /// The slot is not told, so a caller that must empty it does so first, while parentSlot is
    /// still set, as the box's Destroy does.
    /// </summary>
    public void FreeObject()
    {
        parentSlot = null;
        PoolManager.Instance.FreeObject(Node);
    }

    public void EnablePacking()
    {
        imagePacking.SetNativeSize();
        ShowPacked(true);
    }

    public void EnableSilhouetteState() => ShowSilhouette(true);

    public void DisableSilhouetteState() => ShowSilhouette(false);

    public bool IsSilhouette() => isSilhouette;

    public void UpdateGradeText() => parentSlot?.SetGradeText(id.ToString(CultureInfo.CurrentCulture));

    public void SetParentSlot(UIMergeSlot? slot) => parentSlot = slot;

    /// <summary>
    /// Keeps the flag and both images in step, so that just one of the two images is active.
    /// </summary>
    protected void ShowPacked(bool packed)
    {
        isPacking = packed;
        imagePacking.Node.SetActive(packed);
        imageIcon.Node.SetActive(!packed);
    }

    private void ShowSilhouette(bool hidden)
    {
        isSilhouette = hidden;
        imageIcon.Color = hidden ? Color.Black.WithAlpha(0.7f) : Color.White;
        objectSilhouette.SetActive(hidden);
    }
}
