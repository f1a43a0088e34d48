namespace ZideridVelora.Party.Result;

/// <summary>Where somebody comes from, and where they go.</summary>
internal sealed class PathPair
{
    [Authored] internal Node start;
    [Authored] internal Node end;
}
