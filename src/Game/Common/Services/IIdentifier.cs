namespace ZideridVelora.Common.Services;

/// <summary>Something that tells what it is by a value of its own kind.</summary>
internal interface IIdentifier<out T>
{
    T Identifier { get; }
}
