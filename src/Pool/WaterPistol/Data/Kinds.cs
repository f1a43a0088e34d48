namespace ZideridVelora.Pool.WaterPistol.Data;

internal enum Difficulty { Easy = 0, Normal = 1, Hard = 2 }

/// <summary>The kind of a hiding place: the tutorial's, the back row (smaller, behind) or the front row (larger, in front).</summary>
internal enum PositionType { Tutorial = 0, Top = 1, Bot = 2 }

internal enum Side { Right = 0, Left = 1 }

internal enum BalloonColor { Pink = 0, Red = 1, Blue = 2, Yellow = 3 }

/// <summary>What a bonus adds: water in the clip, or seconds of play.</summary>
internal enum BonusType { AmmoForClip = 0, Time = 1 }

internal enum WeaponType { None = 0, WaterPistol1 = 1, WaterPistol2 = 2, WaterPistol3 = 3 }

/// <summary>The aim direction that a weapon's picture is drawn for: left is turned counter-clockwise.</summary>
internal enum Rotation { None = 0, Middle = 1, Left = 2, Right = 3 }

internal enum ThrowType { Normal = 0, TutorialWithNoFly = 1, TutorialWithFly = 2 }

internal enum DestructibleItemType { Balloon = 0 }

/// <summary>How a character shows itself in the tutorial: the side it steps out to, and how it throws.</summary>
internal readonly record struct TutorialData(Side RevealSide, ThrowType ThrowType);

/// <summary>Turns stored integers into members and back.</summary>
internal static class EnumExtensions<T> where T : struct, Enum
{
    /// <summary>The member with that value, or the zero member for a value that the kind doesn't define.</summary>
    public static T ToEnum(int value) => Enum.IsDefined(typeof(T), value) ? (T)Enum.ToObject(typeof(T), value) : default;

    public static int ToInt(T value) => Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
}
