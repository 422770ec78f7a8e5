namespace Velmora.Engine.Objects;

/// <summary>The verbs with which scenes and templates are written, so that a builder is shaped like the tree it builds.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node At(float x, float y) => node.At(new Vector2(x, y));

        public Node At(Vector2 position) => node.Also(it => it.LocalPosition = position.WithZ(0));

        public Node Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public Node Sized(Vector2 size) => node.Also(it => it.Size = size);

        public Node Pivoted(float x, float y) => node.Also(it => it.Pivot = new Vector2(x, y));

        public Node Stretched(float marginX = 0, float marginY = 0) => node.Also(it => it.StretchMargin = new Vector2(marginX, marginY));

        public Node Scaled(float scale) => node.Also(it => it.LocalScale = new Vector3(scale));

        public Node Turned(float degrees) => node.Also(it => it.LocalEuler = new Vector3(0, 0, degrees));

        public Node Named(string name) => node.Also(it => it.Name = name);

        public Node Inactive() => node.Also(it => it.Active = false);

        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) node.Add(component);
            return node;
        }

        public Node With<T>(T component, out T added) where T : Component
        {
            added = node.Add(component);
            return node;
        }

        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children) node.AddChild(child);
            return node;
        }

        /// <summary>Keeps a reference to the node without leaving the chain.</summary>
        public Node As(out Node kept) => kept = node;

        /// <summary>Keeps a reference to a component on or under the node without leaving the chain.</summary>
        public Node Having<T>(out T component) where T : class
        {
            component = node.FindBelow<T>() ?? throw new InvalidOperationException($"'{node.Name}' has no {typeof(T).Name}.");
            return node;
        }

        public Node Also(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
