namespace Pebblemarch.Scenes;

/// <summary>Lets a screen be written as one nested expression that reads like its picture.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node With(params ReadOnlySpan<Node> children)
        {
            foreach (Node child in children) child.SetParent(node);
            return node;
        }

        public Node Having(params ReadOnlySpan<Component> components)
        {
            foreach (Component component in components) node.Add(component);
            return node;
        }

        /// <summary>Places the node's pivot (its middle by default) from the middle of its parent.</summary>
        public Node At(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Places the node's pivot (its middle by default) from a point of its parent.</summary>
        public Node At(Vector2 anchor, float x, float y)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        public Node Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public Node Sized(float side) => node.Sized(side, side);

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public Node Stretched(float marginX = 0, float marginY = 0)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            return node.Sized(-2 * marginX, -2 * marginY);
        }

        public Node Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        public Node Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public Node Tinted(Color color)
        {
            node.Get<Graphic>()!.Color = color;
            return node;
        }

        /// <summary>Makes the node's graphic stop the pointer.</summary>
        public Node Solid()
        {
            node.Get<Graphic>()!.TakesPointer = true;
            return node;
        }

        /// <summary>Lets a stack size this label to its text, up to a length.</summary>
        public Node Hugging(float upTo)
        {
            node.Get<Label>()!.HugsUpTo = upTo;
            return node;
        }

        public Node Bind(out Node reference) => reference = node;

        public Node Bind<T>(out T component) where T : Component
        {
            component = node.Get<T>() ?? throw new InvalidOperationException($"\"{node.Name}\" has no {typeof(T).Name}.");
            return node;
        }
    }
}
