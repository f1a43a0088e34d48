namespace ZideridVelora.Party.Orders;

/// <summary>Turns the order's character records into characters that stand in the scene.</summary>
internal sealed class ClientHolder : Component
{
    [Authored] internal List<CharacterParamsSO> _sourceClients = [.. CharacterProfiles.All];

    static ClientHolder() => GameLoop.WasReset += () => Current = null;

    /// <summary>The holder of the scene that was loaded last.</summary>
    public static ClientHolder Instance => Current ?? throw new InvalidOperationException("The scene has no client holder.");

    private static ClientHolder? Current { get; set; }

    public CharacterParamsSO? GetCharacterParamsSO(CharacterType characterType, CharacterGenderType characterGenderType)
    {
        var profile = _sourceClients.Find(source => source.Is(characterType, characterGenderType));
        if (profile is null)
            Log.Error($"ClientHolder - Внимание! В массиве нет подходящего объекта! Нужно добавить! {characterType}  {characterGenderType}");
        return profile;
    }

    protected override void OnCreate() => Current = this;
}
