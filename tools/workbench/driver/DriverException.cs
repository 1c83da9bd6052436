namespace Pebblemarch.Workbench;

/// <summary>The game logged an exception, or did not show what it was expected to.</summary>
public sealed class DriverException(string message) : Exception(message);
