namespace ZideridVelora.Common.Services;

/// <summary>Something with a selected look.</summary>
internal interface ISelectable
{
    void Select();

    void DeSelect();
}
