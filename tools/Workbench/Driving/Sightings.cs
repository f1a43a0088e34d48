using System.Runtime.CompilerServices;

namespace Workbench.Driving;

/// <summary>How a <see cref="Player"/> finds things. Only active objects are seen.</summary>
internal static class Sightings
{
    extension(Player player)
    {
        /// <summary>The first such component, once there is one.</summary>
        public T Find<T>(Func<T, bool>? where = null, [CallerArgumentExpression(nameof(where))] string what = "") where T : class
        {
            player.WaitUntil(() => player.Sees(where), what: $"there is an active {typeof(T).Name} {what}".TrimEnd());
            return player.FindAll(where)[0];
        }

        /// <summary>The first node with the name, or whose path ends so, once there is one.</summary>
        public Node Find(string name)
        {
            player.WaitUntil(() => player.Sees(name), what: $"there is an active node \"{name}\"");
            return NodesNamed(name).First();
        }

        /// <summary>All such components at this moment.</summary>
        public List<T> FindAll<T>(Func<T, bool>? where = null) where T : class => [.. Stage.FindAll<T>().Where(where ?? (_ => true))];

        public bool Sees<T>(Func<T, bool>? where = null) where T : class => player.FindAll(where).Count > 0;

        public bool Sees(string name) => NodesNamed(name).Any();

        /// <summary>Whether a press on the target would arrive at this moment.</summary>
        public bool CanReach(Target target) => target.TakeAim().IsClear;
    }

    public static IEnumerable<Node> NodesNamed(string name) => Stage.Roots
        .Where(root => root.IsActiveInHierarchy)
        .SelectMany(root => root.Tree(includeInactive: false))
        .Where(node => name.EndsWith(node.Name, StringComparison.Ordinal))
        .Where(node => $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal));
}
