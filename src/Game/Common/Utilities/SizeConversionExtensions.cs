/*
 * Turns a byte count into text with two decimals, in the unit the caller chooses.
 */
namespace ZideridVelora.Common.Utilities;

/// <summary>Byte counts for people to read.</summary>
internal static class SizeConversionExtensions
{
    /// <summary>
    /// The order matters: ToSize uses each member's number as the power of 1024, so 1536 in KB is
    /// 1536 / 1024 = 1.5.
    /// </summary>
    public enum SizeUnits { Byte, KB, MB, GB, TB, PB, EB, ZB, YB }

    public static string ToSize(this long value, SizeUnits unit) => (value / Math.Pow(1024, (int)unit)).ToString("0.00");
}
