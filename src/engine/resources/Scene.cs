namespace Pebblemarch.Engine;

/// <summary>Builds the roots of a scene. They wake in the order given.</summary>
public sealed record Scene(Func<Node[]> Build)
{
    internal static string PathOf(string name) => $"Scenes/{name}";
}
