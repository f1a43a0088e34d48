/*
 * Compares a build-time listing of types and methods with a reflection scan as ordered lists of
 * names, so a missing, extra or misplaced entry fails.
 */
using System.Reflection;

namespace Engine.Testing;

public static class DiscoveryAssert
{
    /// <summary>The build's index of the assembly lists what the reflection scan finds, in the same order.</summary>
    public static void IndexMatchesScan(Assembly assembly)
    {
        var indexed = Discovery.Indexed(assembly);
        var scanned = Discovery.Scanned(assembly);

        Assert.True(indexed is not null, $"{assembly.GetName().Name} has no discovery index.");
        Assert.Equal(scanned.Types.Select(type => type.FullName), indexed.Types.Select(type => type.FullName));
        Assert.Equal(scanned.Methods.Select(Describe), indexed.Methods.Select(Describe));
    }

    /// <summary>
    /// Parameter types are part of the text, so two overloads of one name still compare as
    /// different methods.
    /// </summary>
    private static string Describe(MethodInfo method) =>
        $"{method.DeclaringType?.FullName}.{method.Name}({string.Join(", ", method.GetParameters().Select(parameter => parameter.ParameterType.Name))})";
}
