using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pebblemarch.Tests;

public sealed class BannedWaitsTests
{
    /// <summary>Every awaiter of a task can be made to block on it, so the build must refuse each one's GetResult.</summary>
    [Fact]
    public void EveryWaitOnATasksAwaiterIsBanned()
    {
        string[] banned = [.. File.ReadLines(Path.Combine(Repository.Root, "BannedSymbols.txt")).Select(line => line.Split(';')[0])];
        string[] awaiters = [.. typeof(TaskAwaiter).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(TaskAwaiter).Namespace && type.Name.Contains("Task", StringComparison.Ordinal))
            .Where(type => type.GetMethod("GetResult", BindingFlags.Public | BindingFlags.Instance) != null)
            .Select(type => $"M:{type.FullName!.Replace('+', '.')}.GetResult")];

        Assert.NotEmpty(awaiters);
        Assert.Empty(awaiters.Except(banned));
    }
}
