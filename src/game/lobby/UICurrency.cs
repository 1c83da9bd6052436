namespace Pebblemarch.Lobby;

// PENDING
public sealed partial class UICurrency : Component { public void PlayCashEffect() { } }
