using System.Reflection;

namespace ZideridVelora.Desktop;

/// <summary>The assemblies in which the engine looks for scenes, assets and start-up hooks.</summary>
internal static class GameAssemblies
{
    private static readonly string[] _names = ["Engine", "Framework", "Game", "Beach", "Park", "Picnic", "Pool"];

    public static Assembly[] All => [.. _names.Select(Assembly.Load), typeof(GameAssemblies).Assembly];
}
