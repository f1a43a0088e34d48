namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Tells whether the diver is swimming.</summary>
internal interface IMoveAccessor
{
    bool IsMoving { get; }
}
