using System.Runtime.CompilerServices;

namespace Pebblemarch.Engine;

/// <summary>How a mesh's surface is presented: it turns the mesh as modelled into the mesh that is lit and drawn.</summary>
/// <remarks>The lighting itself is the same for every mesh, so a shader works on what it is given: normals and colours.</remarks>
public sealed class Shader(string name, Func<Mesh, Mesh> shade)
{
    private readonly ConditionalWeakTable<Mesh, Mesh> shaded = [];

    public string Name { get; } = name;

    /// <summary>The shaded form of a mesh, made once for each.</summary>
    public Mesh Apply(Mesh mesh) => shaded.GetValue(mesh, modelled => shade(modelled));

    public override string ToString() => Name;
}
