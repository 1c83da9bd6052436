namespace Pebblemarch.Core;

// PENDING
public enum UIType { LobbyMain, LobbyTop }
