using System.Diagnostics.CodeAnalysis;

namespace ZideridVelora.Common.Utilities;

/// <summary>Stepping through lists, and filtering them.</summary>
internal static class Extensions
{
    private const string NotInList = "Єлемент обязательно должен біть в массиве";

    /// <summary>The element after the current one, which must be in the list at or after <paramref name="startI"/>.</summary>
    public static T? NextThan<T>(this IReadOnlyList<T> list, T current, bool circle = false, int startI = 0)
    {
        var next = PositionOf(list, current, startI) + 1;
        return next < list.Count ? list[next] : circle ? list[0] : default;
    }

    /// <summary>The element before the current one; before the first comes the last.</summary>
    public static T PreviousThan<T>(this IReadOnlyList<T> list, T current) => list[(PositionOf(list, current, 0) + list.Count - 1) % list.Count];

    public static List<T> ClearNulls<T>(this List<T?> list) => [.. list.OfType<T>()];

    /// <summary>Unlike the set operation, keeps duplicates.</summary>
    public static List<T> Except<T>(this List<T> list, List<T> except) => list.FindAll(item => !except.Contains(item));

    public static List<T> Except<T>(this List<T> list, T except) => list.FindAll(item => !Equals(item, except));

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is not { Count: > 0 };

    public static Vector3[] TransformPositionListToVector3Array(this List<Node> nodes) => [.. nodes.Select(node => node.Position)];

    public static Vector3[] TransformPositionToVector3Array(this Node[] nodes) => Array.ConvertAll(nodes, node => node.Position);

    public static Vector3[] ListToVector3Array(this List<Vector3> vectors) => [.. vectors];

    private static int PositionOf<T>(IReadOnlyList<T> list, T item, int start)
    {
        for (var i = start; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], item))
                return i;
        }
        Log.Error(NotInList);
        throw new ArgumentException(NotInList, nameof(item));
    }
}
