namespace ZideridVelora.Park.Juice.Shelves;

/// <summary>A fruit or glass that is taken from a shelf to the machine.</summary>
internal interface IDraggable
{
    /// <summary>In front of the shelves.</summary>
    const int UILayerOrder = 150;

    Node Transform { get; }

    /// <summary>The machine will keep it.</summary>
    bool IsRegistered { get; set; }

    void Enable(bool enabled);

    void PrepareForJuiceMachine(Action? onComplete);

    void SetItemInPosition(Vector3 position, float seconds, Action? onComplete);
}
