namespace ZideridVelora.Party.CollectionBoard;

/// <summary>Something that pops in as the camera sweeps over the board.</summary>
internal interface IPresentable
{
    Vector3 Position { get; }

    void PrepareForPresentation();

    void Present(float duration);
}
