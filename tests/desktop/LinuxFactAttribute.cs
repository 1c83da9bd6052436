namespace Pebblemarch.Tests;

/// <summary>A test that relies on what test.sh installs on Linux.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
