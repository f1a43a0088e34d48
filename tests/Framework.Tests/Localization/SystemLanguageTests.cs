using System.Globalization;
using static ZMR.Localization.Languages;

namespace ZMR.Tests.Localization;

public sealed class SystemLanguageTests : FrameworkFixture
{
    // The game runs without culture data and names the system's language from a table of its own. The tests have the data:
    // every language that the system's list or the localization knows must come out of its code as the culture names it,
    // and any other keeps its code, which no list knows.
    [Fact]
    public void EveryLanguageThatTheGameKnowsIsNamedFromItsCodeAsTheCultureDataNamesIt()
    {
        var known = Enum.GetNames<SystemLanguage>().Concat(Enum.GetNames<Language>()).ToHashSet();
        var named = new HashSet<string>();
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.NeutralCultures).Where(culture => culture.Name != ""))
        {
            DeviceInfo.SetLanguageCode(culture.Name);
            var expected = culture.Name switch
            {
                "sr" or "hr" or "bs" => nameof(SystemLanguage.SerboCroatian),
                "nb" or "nn" => nameof(SystemLanguage.Norwegian),
                _ => known.Contains(culture.EnglishName) ? culture.EnglishName : culture.Name,
            };
            Assert.True(expected == DeviceInfo.LanguageName, $"\"{culture.Name}\" gave {DeviceInfo.LanguageName}, not {expected}.");
            if (expected != culture.Name)
                named.Add(expected);
        }
        // The two scripts of Chinese and the localization's Taiwanese have no code of their own.
        string[] uncoded = [nameof(SystemLanguage.ChineseSimplified), nameof(SystemLanguage.ChineseTraditional), nameof(SystemLanguage.Unknown),
            nameof(Language.None), nameof(Language.Taiwanese)];
        Assert.Equal(known.Except(uncoded).Order(), named.Order());
    }

    [Theory]
    [InlineData("ru", SystemLanguage.Russian)]
    [InlineData("nn", SystemLanguage.Norwegian)]
    [InlineData("bs", SystemLanguage.SerboCroatian)]
    [InlineData("sw", SystemLanguage.Unknown)]
    public void TheDevicesLanguageComesFromItsCode(string code, SystemLanguage expected)
    {
        DeviceInfo.SetLanguageCode(code);

        Assert.Equal(expected, DeviceInfo.Language);
    }
}
