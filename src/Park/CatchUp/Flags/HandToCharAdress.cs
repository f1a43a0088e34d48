namespace ZideridVelora.Park.CatchUp.Flags;

/// <summary>Tells a thing in a hand whose hand it is.</summary>
internal sealed class HandToCharAdress : Component
{
    [Authored] internal Character _character;

    public Character Character => _character;
}
