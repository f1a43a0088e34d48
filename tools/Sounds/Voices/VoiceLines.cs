using static Sounds.Voices.Mood;
using static Sounds.Voices.Speaker;

namespace Sounds.Voices;

/// <summary>
/// Who says each line, how, and for how long. A line is equally long in every language, because the game waits on it.
/// </summary>
internal static class VoiceLines
{
    /// <summary>The lines whose mood or length matters. Every other numbered line is a hint of about two seconds.</summary>
    private static IEnumerable<Line> Directed =>
    [
        .. Heroine(Greeting, 2.6, 1, 2),
        .. Heroine(Praise, 2, 7, 13, 14, 18, 25, 31),
        .. Heroine(Praise, 1, 15, 16, 21),
        .. Heroine(Oops, 1.1, 17, 20),

        // The choice of the party's type stays on screen for as long as this lasts.
        .. Heroine(Question, 5, 24),

        .. Narration(Greeting, 2.4, 25, 26, 28, 29, 91, 106, 108, 117),
        .. Narration(Question, 2.2, 81, 82, 86, 87, 105, 110, 114, 115, 122),
        .. Narration(Praise, 1.4, 49, 61, 65, 88, 93, 94, 95, 121),
        .. Narration(Hint, 1.5, 41, 42, 43, 44, 45, 46, 47, 48, 50, 51, 52, 53, 79, 80),

        // The dive: short cheers for a find, a call to come up for air, a hurry, and a "let's go" when the air is full.
        // A find is cheered while the next is already in sight, so these stay short.
        .. Narration(Praise, 1.1, 126, 127, 128),
        .. Narration(Oops, 1.6, 129, 130, 131),
        .. Narration(Hint, 1.6, 132),
        .. Narration(Greeting, 1.5, 23, 133),

        // The boat game: a cheer when the time is up, a hurry as it runs low, and now and then a short cheer for a circle,
        // said while the boat keeps shooting, so that one is short too.
        .. Narration(Praise, 2.2, 96),
        .. Narration(Hint, 1.6, 97),
        .. Narration(Praise, 1.1, 98, 99, 100),

        // The photo safari: short cheers for a dolphin photographed, and a gentle "not that one" for any other animal.
        .. Narration(Praise, 1.1, 137, 138, 139, 141, 142),
        .. Narration(Oops, 1.1, 144, 145, 146, 147, 148),

        new("zmr_rateme_dialogue", Narrator, Question, 3),
    ];

    // The numbers that a scene says, or that a location's mini-game still to come will say; nothing says the others.
    private static readonly (int First, int Last)[] HeroineNumbers = [(1, 21), (24, 25), (31, 31)];

    private static readonly (int First, int Last)[] NarratorNumbers =
    [
        (1, 6), (8, 10), (12, 19), (21, 32), (41, 57), (61, 62), (64, 84), (86, 100), (105, 106), (108, 108), (110, 110),
        (112, 115), (117, 118), (120, 122), (126, 133), (135, 139), (141, 148),
    ];

    private static IEnumerable<Line> Numbered =>
    [
        .. Spelled(HeroineNumbers).SelectMany(number => Heroine(Hint, UsualSeconds(number), number)),
        .. Spelled(NarratorNumbers).SelectMany(number => Narration(Hint, UsualSeconds(number), number)),
    ];

    public static IEnumerable<Recipe> All =>
        from line in Directed.UnionBy(Numbered, line => line.Key)
        from language in Language.All
        select Recipe.Voice(language.Name, line.Key, new Babble(line.Key, language, line.Speaker, line.Mood, line.Seconds));

    private static IEnumerable<int> Spelled((int First, int Last)[] runs) =>
        runs.SelectMany(run => Enumerable.Range(run.First, run.Last - run.First + 1));

    private static double UsualSeconds(int number) => (16 + number % 4 * 2) / 10.0;

    private static IEnumerable<Line> Heroine(Mood mood, double seconds, params int[] numbers) =>
        numbers.Select(number => new Line($"velora_{number}", Orvina, mood, seconds));

    private static IEnumerable<Line> Narration(Mood mood, double seconds, params int[] numbers) =>
        numbers.Select(number => new Line($"velora_n_{number}", Narrator, mood, seconds));

    private sealed record Line(string Key, Speaker Speaker, Mood Mood, double Seconds);
}
