namespace ZideridVelora.Common.Services;

/// <summary>Something that can be picked up and let go.</summary>
internal interface ITakeable
{
    void Init(Node parent, int sortingOrder, string sortingLayerName);

    void UnTake();
}
