namespace Pebblemarch.Board;

// PENDING
public sealed partial class UIMergeSlotController : Component { public List<UIMergeSlot> mergeSlots = []; }
