namespace Pebblemarch.Engine;

/// <summary>Builds a detached object with all its references wired, any number of times.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>A new object under the template's name, awake on the stage.</summary>
    public Node Instantiate(Node? parent = null)
    {
        Node node = build();
        node.Name = Name;
        node.SetParent(parent);
        return node;
    }
}
