namespace ZideridVelora.Common.Utilities;

/// <summary>Stepping through the values of an enumeration.</summary>
internal static class EnumExtensions
{
    /// <summary>After the last value, and after an undeclared one, comes the first.</summary>
    public static T Next<T>(this T src) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, src) + 1) % values.Length];
    }

    public static IEnumerable<T> GetFlags<T>(this T input) where T : struct, Enum => Enum.GetValues<T>().Where(flag => input.HasFlag(flag));
}
