namespace Pebblemarch.Lobby;

// PENDING
public sealed partial class UILobbyMain : Component { public UICurrency curreny = null!; public UIMergeSlotController slotController = null!; public int GetSelectBoxCount() => 0; }
