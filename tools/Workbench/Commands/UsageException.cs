namespace Workbench.Commands;

/// <summary>The command line asks for something that does not exist.</summary>
internal sealed class UsageException(string message) : Exception(message)
{
    /// <summary>The known name that <paramref name="name"/> stands for, whatever its case.</summary>
    public static string Resolve(string name, IEnumerable<string> known, string kind) =>
        known.FirstOrDefault(each => each.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new UsageException($"There is no {kind} named \"{name}\". There are: {string.Join(", ", known)}.");
}
