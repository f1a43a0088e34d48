namespace Engine.Scenes;

/// <summary>Finding nodes and components. Searches go depth first, start with the node itself and pass over the destroyed.</summary>
public static class NodeQueries
{
    extension(Node node)
    {
        /// <summary>Like Get, for a component that must be there.</summary>
        public T Require<T>() where T : class =>
            node.Get<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");

        public T GetOrAdd<T>() where T : Component, new() => node.Get<T>() ?? node.Add<T>();

        public List<T> GetAll<T>() where T : class
        {
            var found = new List<T>();
            AddOwn(node, found);
            return found;
        }

        public T? GetInParent<T>() where T : class => node.Get<T>() ?? node.Parent?.GetInParent<T>();

        public T? GetInChildren<T>(bool includeInactive = false) where T : class
        {
            var found = node.Get<T>();
            for (var i = 0; found is null && i < node.Children.Count; i++)
            {
                if (IsSearched(node.Children[i], includeInactive))
                    found = node.Children[i].GetInChildren<T>(includeInactive);
            }
            return found;
        }

        public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
        {
            var found = new List<T>();
            AddInTree(node, found, includeInactive);
            return found;
        }

        /// <summary>
        /// The node and all below it. Searches run every frame, so the walk keeps one list of where it stands in each level
        /// instead of an enumerator for every node; a child is looked at as the walk reaches it.
        /// </summary>
        public IEnumerable<Node> Tree(bool includeInactive = true) => Walk(node, includeInactive);

        /// <summary>A child by name, or a descendant by a path such as "Arm/Hand".</summary>
        public Node? Find(string path) => path.Split('/').Aggregate(
            (Node?)node, (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name && !child.IsDestroyed));
    }

    internal static bool IsSearched(Node node, bool includeInactive) => !node.IsDestroyed && (includeInactive || node.Active);

    private static IEnumerable<Node> Walk(Node root, bool includeInactive)
    {
        yield return root;
        List<(Node Node, int Next)> path = [(root, 0)];
        while (path.Count > 0)
        {
            var (node, next) = path[^1];
            if (next >= node.Children.Count)
            {
                path.RemoveAt(path.Count - 1);
                continue;
            }

            path[^1] = (node, next + 1);
            var child = node.Children[next];
            if (!IsSearched(child, includeInactive))
                continue;
            yield return child;
            path.Add((child, 0));
        }
    }

    private static void AddInTree<T>(Node node, List<T> found, bool includeInactive)
    {
        AddOwn(node, found);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsSearched(node.Children[i], includeInactive))
                AddInTree(node.Children[i], found, includeInactive);
        }
    }

    private static void AddOwn<T>(Node node, List<T> found)
    {
        foreach (var component in node.Components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
    }
}
