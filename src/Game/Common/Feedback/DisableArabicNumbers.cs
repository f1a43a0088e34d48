/*
 * Activates the _numbersImageArabic nodes and deactivates both other arrays when the language is
 * Arabic, and does the reverse otherwise. It runs once at start, so a later language change needs
 * another call of CheackLanguage.
 */
namespace ZideridVelora.Common.Feedback;

/// <summary>Swaps digit art for its Arabic form when the game speaks Arabic.</summary>
internal sealed class DisableArabicNumbers : Component
{
    [Authored] internal Node[] _numbers = [];
    [Authored] internal Node[] _numbersImage = [];
    [Authored] internal Node[] _numbersImageArabic = [];

    public void CheackLanguage()
    {
        var isArabic = Languages.GetLanguage() == Languages.Language.Arabic;
        foreach (var node in _numbers.Concat(_numbersImage))
            node.Active = !isArabic;
        foreach (var node in _numbersImageArabic)
            node.Active = isArabic;
    }

    protected override void OnStart() => CheackLanguage();
}
