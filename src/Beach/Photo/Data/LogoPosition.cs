namespace ZideridVelora.Beach.Photo.Data;

internal enum LogoType
{
    Body = 0,
    Top = 1,
}

/// <summary>Where each logo sits on each boat. Where several packs name one boat, the last counts.</summary>
internal sealed class LogoPosition : ConfigAsset
{
    [Authored] internal List<LogoPositionPack> LogoPositionPacks = [];
}

internal sealed record LogoPositionPack(BoatType BoatType, List<LogoVector> LogoVectors);

internal sealed record LogoVector(LogoType LogoType, Vector3 LogoPos);
