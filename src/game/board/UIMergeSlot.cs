namespace Pebblemarch.Board;

// PENDING
public sealed partial class UIMergeSlot : Component { public UIMergeSlotComponent? slotComponent; }
