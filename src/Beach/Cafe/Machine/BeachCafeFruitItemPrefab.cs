namespace ZideridVelora.Beach.Cafe.Machine;

/// <summary>A fruit piece on the machine's plate; it tells the drink's colour which kind went in.</summary>
internal sealed class BeachCafeFruitItemPrefab : CoctailItemPrefab
{
    [Authored] internal ColorWaterItem? _waterItem;

    static BeachCafeFruitItemPrefab() => GameLoop.WasReset += () => OnCreateFruit = null;

    public static event Action<BeachCafeFruitItemPrefab>? OnCreateFruit;

    public ColorWaterItem? WaterItem => _waterItem;

    /// <summary>Frozen, and from now on drawn only inside the plate's mask, so it vanishes into the machine.</summary>
    public override void DisableEntity()
    {
        base.DisableEntity();
        mySprite?.MaskInteraction = MaskInteraction.Inside;
    }

    public override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Get<CoctailMachinePlate>() is not null)
            DisableEntity();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnCreateFruit?.Invoke(this);
    }
}
