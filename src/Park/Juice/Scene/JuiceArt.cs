using ZideridVelora.Park.Juice.Glasses;

namespace ZideridVelora.Park.Juice.Scene;

/// <summary>The pictures that come in a set for each glass.</summary>
internal static class JuiceArt
{
    public const string Folder = "Park/Juice";

    /// <summary>The whole glass, or its "-back", "-front" or "-inside".</summary>
    public static Sprite Glass(GlassType type, string layer = "") => Sprite.Load($"{Folder}/glass-{(int)type}{layer}");
}
