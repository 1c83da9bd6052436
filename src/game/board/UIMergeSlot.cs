using System.Globalization;

namespace Pebblemarch.Board;

/// <summary>One place on the board: its look, the piece it holds and the gold that piece earns.</summary>
public sealed partial class UIMergeSlot : Component
{
    public const int RestingOrder = 2;
    private const int LiftedOrder = 3;
    private const int IncomeSeconds = 3;

    public int slotId;
    public Node objectEmptySlot = null!;
    public Node objectDefaultSlot = null!;
    public Node objectLockSlot = null!;
    public Node objectAdLockSlot = null!;
    public Label textGrade = null!;
    public Node gradePanel = null!;
    public Node panelEffect = null!;
    public Canvas modelCanvas = null!;

    public UIMergeSlotComponent? slotComponent;
    public bool isAdSlot;
    public bool isMerging;
    public bool isEnabled;

    public bool IsEnabled() => isEnabled && !isMerging;

    public bool IsEmptySlot() => slotComponent is null;

    public bool IsAdLockOpened() => !isAdSlot;

    public void Enable(bool enable, bool isAdSlot)
    {
        (isEnabled, this.isAdSlot) = (enable, isAdSlot);
        Refresh();
    }

    public void Refresh()
    {
        objectEmptySlot.SetActive(isEnabled && IsEmptySlot());
        objectDefaultSlot.SetActive(isEnabled && !IsEmptySlot());
        objectLockSlot.SetActive(!isEnabled && !isAdSlot);
        objectAdLockSlot.SetActive(!isEnabled && isAdSlot);
    }

    /// <summary>The one way to put a piece here or to clear the slot. Either is stored at once.</summary>
    public void SetModel(UIMergeSlotComponent? piece)
    {
        StopRoutine(nameof(AddCoinRoutine));
        slotComponent = piece;
        Refresh();
        SetGradeText(piece is null || piece.IsPacking() ? "" : piece.id.ToString(CultureInfo.CurrentCulture));
        if (piece is null)
        {
            StoreEmpty();
            return;
        }
        piece.SetParentSlot(this);
        SetTransformParent(piece.Node);
        Store(piece.type, piece.id, piece.IsPacking());
        if (piece.type == UIMergeSlotComponent.Type.Animal) StartIncome();
    }

    public void RemoveModel() => SetModel(null);

    /// <summary>Places a new piece with its arrival animation.</summary>
    public void Receive(UIMergeSlotComponent piece)
    {
        piece.PlayAnimation(PieceStates.Appear);
        SetModel(piece);
    }

    public void SetGradeText(string text)
    {
        textGrade.Text = text;
        gradePanel.SetActive(text.Length > 0);
    }

    public void SetTransformParent(Node piece) => InstantiationHelper.SetParent(piece, modelCanvas.Node);

    public void SetModelCanvasOrder() => modelCanvas.Order = LiftedOrder;

    public void SetDefaultModelCanvasOrder() => modelCanvas.Order = RestingOrder;

    public void ResetModelPosition() => slotComponent?.Node.LocalPosition = Vector3.Zero;

    // A hidden slot's routines end with it, so its animal takes up its income again once the slot is back. A slot is enabled only as
    // its node comes live, so an income routine that it has by then began in this same frame, and starting it again changes nothing.
    private void ResumeIncome()
    {
        if (slotComponent is { type: UIMergeSlotComponent.Type.Animal }) StartIncome();
    }

    private void StartIncome() => RestartRoutine(nameof(AddCoinRoutine), AddCoinRoutine());

    private IEnumerator<Wait> AddCoinRoutine()
    {
        // Staggered, so that the slots do not all pay in the same frame.
        for (int i = 0; i < slotId; i++) yield return CommonLogic.WaitForSeconds_02;
        if (slotComponent is not { type: UIMergeSlotComponent.Type.Animal } animal) yield break;
        BigInteger plain = Tables.Animals[animal.id].GoldPerSecAmount * IncomeSeconds;
        while (true)
        {
            yield return Wait.Seconds(IncomeSeconds);
            if (animal.IsPacking()) continue;
            BigInteger amount = Earnings.OverTime(plain);
            UserManager.Instance.Coin += amount;
            if (!TimelineEvents.IsTimelinePlaying) GUIManager.Instance.ShowText(Node, Vector3.Zero, Earnings.Caption(amount));
        }
    }
}
