namespace ZideridVelora.Party.Cake.Letters;

/// <summary>The candle sets. The numbers are saved.</summary>
internal enum CandlesType { c1, c2, c3, c4, c5, c6, c7, c8, c9, c10 }

/// <summary>The letters of the greeting; the second P and the second H are kinds of their own.</summary>
internal enum CandleChar { H, A, P, P1, Y, B, I, R, T, H1, D }

/// <summary>The template of one letter.</summary>
internal sealed class AlphabetElement
{
    [Authored] internal CandleChar myChar;
    [Authored] internal CandleOnCake go;
}

/// <summary>The letters of one candle set.</summary>
internal sealed class CandlesAlphabetSO : ConfigAsset
{
    [Authored] internal CandlesType candlesType;
    [Authored] internal AlphabetElement[] Alphabet = [];

    public const string LOAD_PATH_START = "CandlesAlphabets/";
    public const string LOAD_PATH_END = "/CandlesAlphabetSO";

    public static string PathOf(CandlesType set) => LOAD_PATH_START + set + LOAD_PATH_END;
}
