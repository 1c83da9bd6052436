namespace Pebblemarch.Tests;

/// <summary>A test that relies on what test.sh installs on Linux.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>A table of cases that relies on what test.sh installs on Linux.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>A test that needs the administrator on Linux, as in CI, to mount a disk of its own.</summary>
public sealed class PrivilegedLinuxFactAttribute : FactAttribute
{
    public PrivilegedLinuxFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "Needs the administrator on Linux.";
}

/// <summary>A table of cases that needs the administrator on Linux, as in CI, to mount a disk of its own.</summary>
public sealed class PrivilegedLinuxTheoryAttribute : TheoryAttribute
{
    public PrivilegedLinuxTheoryAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "Needs the administrator on Linux.";
}
