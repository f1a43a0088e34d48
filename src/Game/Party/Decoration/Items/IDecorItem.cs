namespace ZideridVelora.Party.Decoration.Items;

/// <summary>What places, surfaces and companions need of a decoration.</summary>
internal interface IDecorItem
{
    bool IsAllowedForEdit { get; }

    void StopEdit();

    void SetSortingGroupOrder(int order);

    void AllowOrDisallowForEdit(bool allow);
}
