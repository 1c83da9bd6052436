/*
 * Searches five assemblies by reflection for static readonly fields that are not private and whose
 * type is an array, List, Dictionary or HashSet, and fails with their names.
 */
using System.Reflection;

namespace Pebblemarch.Tests;

public sealed class SharedTablesTests
{
    private static readonly Type[] Changeable = [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>)];

    /// <summary>Read-only statics are not restored between runs, so a table that other types can reach must not be changeable.</summary>
    [Fact]
    public void NoStaticTableOutsideItsTypeCanBeChanged()
    {
        Assembly[] assemblies =
            [typeof(Runtime).Assembly, typeof(PoolManager).Assembly, typeof(UserManager).Assembly, typeof(Desktop.LocalStore).Assembly, typeof(GameDriver).Assembly];
        string[] open = [.. assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => field.IsInitOnly && !field.IsPrivate && IsChangeable(field.FieldType))
            .Select(field => $"{field.DeclaringType}.{field.Name}")];
        Assert.Empty(open);
    }

    /// <summary>
    /// Judges the declared type alone: a field declared as IReadOnlyList passes even with a List
    /// behind it. List&lt;int&gt; matches through its open form, List&lt;&gt;.
    /// </summary>
    private static bool IsChangeable(Type type) =>
        type.IsArray || type.IsGenericType && Changeable.Contains(type.GetGenericTypeDefinition());
}
