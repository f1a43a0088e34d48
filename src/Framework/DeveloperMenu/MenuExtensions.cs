using System.Reflection;

namespace ZMR.DeveloperMenu;

/// <summary>The methods that modules have marked for the developer menu, highest priority first.</summary>
internal sealed class MenuExtensions
{
    private readonly ILookup<HiddenMenuExtension, MethodInfo> _methods = Discovery.MethodsMarked<HiddenMenuExtensionAttribute>()
        .OrderByDescending(found => found.Mark.priority)
        .ToLookup(found => found.Mark.type, found => found.Method);

    /// <summary>
    /// Calls each extension of a point with fresh arguments, and hands on what it returns. One that fails is reported and passed over.
    /// </summary>
    public void Call(HiddenMenuExtension point, Func<object[]> arguments, Action<object?>? onResult = null)
    {
        foreach (var method in _methods[point])
        {
            try
            {
                var result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments(), null);
                onResult?.Invoke(result);
            }
            catch (Exception error)
            {
                Log.Exception(new InvalidOperationException(
                    $"Hidden menu attach {point} extension failed. Target: {method.DeclaringType?.FullName}.{method.Name}", error));
            }
        }
    }
}
