using System.Diagnostics.CodeAnalysis;

namespace ZideridVelora.Common.Utilities;

/// <summary>Coin tosses and the empty-text test.</summary>
internal static class CustomExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    /// <summary>1 or -1; the larger the value, the likelier 1.</summary>
    public static int SetRandomSign(this int value) => Dice.Value * value > 0.5f ? 1 : -1;

    public static bool RandomBool() => RandomExtensions.boolean;
}
