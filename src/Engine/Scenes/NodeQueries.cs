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
            foreach (var each in node.Tree(includeInactive))
                AddOwn(each, found);
            return found;
        }

        /// <summary>The node and all below it.</summary>
        public IEnumerable<Node> Tree(bool includeInactive = true) =>
            node.Children.Where(child => IsSearched(child, includeInactive)).SelectMany(child => child.Tree(includeInactive)).Prepend(node);

        /// <summary>A child by name, or a descendant by a path such as "Arm/Hand".</summary>
        public Node? Find(string path) => path.Split('/').Aggregate(
            (Node?)node, (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name && !child.IsDestroyed));
    }

    internal static bool IsSearched(Node node, bool includeInactive) => !node.IsDestroyed && (includeInactive || node.Active);

    private static void AddOwn<T>(Node node, List<T> found)
    {
        foreach (var component in node.Components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
    }
}
