namespace Pebblemarch.Desktop;

/// <summary>The game cannot start. The message completes "Pebblemarch cannot start: " and tells the player why.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
