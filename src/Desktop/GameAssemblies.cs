using System.Reflection;

namespace ZideridVelora.Desktop;

/// <summary>The assemblies in which the engine looks for scenes, assets and start-up hooks.</summary>
internal static class GameAssemblies
{
    private static readonly string[] _atLaunch = ["Engine", "Framework", "Game"];

    /// <summary>The locations: each is loaded when one of its scenes or assets is first needed, and not at the menu.</summary>
    public static readonly string[] Later = ["Beach", "Park", "Picnic", "Pool"];

    /// <summary>Those read at launch, this one among them, whose index lists what the others hold.</summary>
    public static Assembly[] AtLaunch => [.. _atLaunch.Select(Assembly.Load), typeof(GameAssemblies).Assembly];

    /// <summary>Every one, loaded now.</summary>
    public static Assembly[] All => [.. _atLaunch.Concat(Later).Select(Assembly.Load), typeof(GameAssemblies).Assembly];
}
