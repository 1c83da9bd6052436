using System.Diagnostics.CodeAnalysis;

namespace Pebblemarch.Engine;

/// <summary>A destroyed object counts as missing, like null.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
