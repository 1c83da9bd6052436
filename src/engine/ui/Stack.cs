namespace Pebblemarch.Engine;

/// <summary>Lines up its node's active children, left to right or top to bottom, centred. It is redone whenever it is drawn.</summary>
public sealed class Stack : Component
{
    public bool IsVertical { get; init; }
    public float Spacing { get; init; }

    /// <summary>Whether the node grows and shrinks along the stack to hold its children.</summary>
    public bool HugsContent { get; init; }

    /// <summary>The room kept at each end when hugging.</summary>
    public float Padding { get; init; }

    private int Axis => IsVertical ? 1 : 0;

    public void Rebuild()
    {
        IReadOnlyList<Node> children = Node.Children;
        float total = -Spacing;
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (!child.IsActive) continue;
            if (child.Get<Label>() is { HugsUpTo: > 0 } label)
                child.Size = child.Size.WithElement(Axis, MathF.Min(MathF.Ceiling(label.Measure()[Axis]) + 2, label.HugsUpTo));
            child.Get<Stack>()?.Rebuild();
            total += child.Size[Axis] + Spacing;
        }
        if (HugsContent) Node.Size = Node.Size.WithElement(Axis, MathF.Max(0, total) + 2 * Padding);

        float direction = IsVertical ? -1 : 1;
        float along = -total / 2;
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (!child.IsActive) continue;
            child.AnchoredPosition = child.AnchoredPosition.WithElement(Axis, direction * (along + child.Size[Axis] / 2));
            along += child.Size[Axis] + Spacing;
        }
    }
}
