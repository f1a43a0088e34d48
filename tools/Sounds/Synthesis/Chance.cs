using System.Security.Cryptography;
using System.Text;

namespace Sounds.Synthesis;

/// <summary>Chance that is seeded by a description, so that a recipe always renders the same.</summary>
internal static class Chance
{
    public static int Hash(string text) => BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static Random For(object description) => new(Hash($"{description}"));

    public static double Between(this Random random, double low, double high) => low + random.NextDouble() * (high - low);

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
