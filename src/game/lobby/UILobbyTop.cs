namespace Pebblemarch.Lobby;

// PENDING
public sealed partial class UILobbyTop : Component { public void CheckVIPButton() { } }
