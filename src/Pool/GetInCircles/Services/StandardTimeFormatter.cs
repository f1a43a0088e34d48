using System.Globalization;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Services;

/// <summary>"MM:SS", with minutes from a hundred on shown as 99.</summary>
internal sealed class StandardTimeFormatter : ITimeFormatter
{
    private const int MaxShownMinutes = 99;

    public string Format(Time time) =>
        $"{TwoDigits(Math.Min(time.Minutes, MaxShownMinutes))}:{TwoDigits(time.Seconds)}";

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
