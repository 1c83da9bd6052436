namespace Pebblemarch.Engine;

/// <summary>The game cannot start. Unlike other exceptions it is not logged and survived: it reaches the host, which shows its message.</summary>
/// <remarks>The message is for the player, in plain words. What a library said of the failure is its detail, which goes to the log only.</remarks>
public class StartupException(string message, Exception? cause = null, string? detail = null) : Exception(message, cause)
{
    /// <summary>What a library said of the failure, by default the cause's message.</summary>
    public string? Detail { get; } = detail ?? cause?.Message;
}
