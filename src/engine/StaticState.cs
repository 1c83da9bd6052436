using System.Collections;
using System.Reflection;

namespace Pebblemarch.Engine;

/// <summary>Remembers every assignable static field of some assemblies, so that a process can run the game afresh.</summary>
/// <remarks>Read-only statics are left alone: they must hold constants and pure caches only.</remarks>
public sealed class StaticState
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly (FieldInfo Field, object? Value)[] initial;

    /// <summary>Takes the values as they are now, which should be before the first run.</summary>
    public StaticState(params Assembly[] assemblies)
    {
        initial = [.. assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBaseTypes) // finds the closed forms of generic bases, each of which has its own statics
            .Distinct()
            .Where(type => assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(member => !member.IsInitOnly && !member.IsLiteral && !member.IsDefined(typeof(ThreadStaticAttribute)))
            .Select(member => (member, member.GetValue(null)))];

        foreach ((FieldInfo member, object? value) in initial)
        {
            if (value is ICollection)
                throw new InvalidOperationException($"{member.DeclaringType}.{member.Name} starts as a collection, which cannot be reset.");
        }
    }

    public void Restore()
    {
        foreach ((FieldInfo member, object? value) in initial) member.SetValue(null, value);
    }

    private static IEnumerable<Type> WithBaseTypes(Type type) => type.BaseType is { } above ? [type, .. WithBaseTypes(above)] : [type];
}
