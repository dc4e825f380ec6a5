/*
 * Builds node trees in a single expression: each method changes the node and returns it under its
 * own static type, so calls chain without losing a subclass. The two methods with an out parameter
 * also hand a component or the node to a variable midway.
 */
namespace Engine.Scenes;

/// <summary>Lets a template be written as one nested expression.</summary>
public static class NodeWiring
{
    extension<T>(T node)
        where T : Node
    {
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        public T With(Component component)
        {
            node.Add(component);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.SetActive(false);
            return node;
        }

        public T Placed(Vector3 position, float yaw = 0)
        {
            node.LocalPosition = position;
            // Replaces the whole rotation, so omitting yaw resets an earlier one to zero.
            node.LocalEuler = new Vector3(0, yaw, 0);
            return node;
        }

        public T Placed(float x, float y, float z, float yaw = 0) => node.Placed(new Vector3(x, y, z), yaw);

        public T Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }
    }

    /// <summary>
    /// The field receives what node.Add returns, typed as TComponent, so the caller needs no lookup
    /// afterwards.
    /// </summary>
    public static T With<T, TComponent>(this T node, out TComponent field, TComponent component)
        where T : Node
        where TComponent : Component
    {
        field = node.Add(component);
        return node;
    }

    /// <summary>Stores the node in a field on the way past.</summary>
    public static T As<T, TField>(this T node, out TField field)
        where T : TField
        where TField : Node
    {
        // TField may be a base type of T, while the chain goes on as T.
        field = node;
        return node;
    }
}
