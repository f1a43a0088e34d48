namespace Sounds.Voices;

/// <summary>
/// The syllables that give a babble the colour of a language: a consonant and its vowels, as <see cref="Phone"/> letters.
/// </summary>
internal sealed record Language(string Name, string Syllables)
{
    public static readonly Language[] All =
    [
        new("English", "la lou li lai ba bi bei bu da di dou dei ma mi mai na nou wi wa wei ju jei ha hei tu ti"),
        new("Russian", "la lja lju ly ba bo da du dje ma my mi na nu nja nje va vo vy za zi ta to sa su ja jo"),
    ];
}
