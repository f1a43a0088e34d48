/*
 * Builds the addresses from one folder, as constants or, for captions, from variant and language.
 */
namespace ZideridVelora.Common.Win;

/// <summary>The addresses of the win panel's pictures.</summary>
internal static class WinArt
{
    public const string Crystal = Folder + "crystal";
    public const string Trophy = Folder + "trophy";
    public const string HappyFace = Folder + "face-happy";
    public const string SadFace = Folder + "face-sad";

    private const string Folder = "Game/Common/Win/";

    /// <summary>
    /// Only the name is lower-cased, not the folder: DontGiveUp gives "Game/Common/Win/dontgiveup-"
    /// and the language.
    /// </summary>
    public static string Caption(ResultTextVariants variant, Languages.Language language) =>
        Folder + $"{variant}-{language}".ToLowerInvariant();
}
