namespace Pebblemarch.Engine;

/// <summary>The game cannot start. Unlike other exceptions it is not logged and survived: it reaches the host, which shows its message.</summary>
public class StartupException(string message, Exception? cause = null) : Exception(message, cause);
