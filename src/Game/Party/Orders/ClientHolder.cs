namespace ZideridVelora.Party.Orders;

/// <summary>
/// Turns the order's character records into characters that stand in the scene. A <c>T</c> is any component of theirs.
/// </summary>
internal sealed class ClientHolder : Component
{
    private const string NoProfile = "В массиве нет подходящего объекта! ";
    private const string NoGuestProfile = "ClientHolder - Внимание! В Массив забыл добавить - ";

    [Authored] internal Character? _orvina;

    /// <summary>The profiles to spawn from; the first that fits is taken.</summary>
    [Authored] internal List<CharacterParamsSO> _sourceClients = [.. CharacterProfiles.All];
    private Character? _client;
    private List<Character> _guests = [];
    private Character[] _guestsInOrder = [];

    static ClientHolder() => GameLoop.WasReset += () => Current = null;

    /// <summary>The holder of the scene that was loaded last.</summary>
    public static ClientHolder Instance => Current ?? throw new InvalidOperationException("The scene has no client holder.");

    public static Character Orvina => Instance._orvina ?? throw new InvalidOperationException("Orvina is not in this scene.");

    public Character Client => _client = _client.OrNull() ?? Spawn<Character>(ClientProfile(Party.ClientParams), Party.ClientParams);

    /// <summary>Also brings back those that <see cref="GetGuests(int, bool)"/> sent away.</summary>
    public List<Character> Guests
    {
        get
        {
            KeptGuests().ForEach(guest => guest.Activate(true));
            return _guests;
        }
    }

    /// <summary>Place for place with the order's records, however <see cref="Guests"/> has been shuffled.</summary>
    public IReadOnlyList<Character> GuestsInOrder => Guests.Count > 0 ? _guestsInOrder : [];

    /// <summary>The guests, and then the client.</summary>
    public List<Character> All => [.. Guests, Client];

    private static ClientHolder? Current { get; set; }

    // A scene that shows the party's characters has a party, also where it was opened without one.
    private static OrderParams Party => OrderController.EnsureOrder().orderParams;

    // The holder is there before anybody's creation hook asks for it.
    protected override int ExecutionOrder => -100;

    public CharacterParamsSO? GetCharacterParamsSO(CharacterType characterType, CharacterGenderType characterGenderType) =>
        Find(characterType, characterGenderType, $"ClientHolder - Внимание! {NoProfile}Нужно добавить! ");

    /// <summary>The first so many guests. The others are deactivated.</summary>
    public List<Character> GetGuests(int count, bool shuffle = false)
    {
        KeptGuests();
        CheckGuestCount(count);
        if (shuffle)
            _guests = [.. _guests.Shuffle()];
        foreach (var extra in _guests.Skip(count))
            extra.Activate(false);
        return [.. _guests.Take(count)];
    }

    public T GetClientSync<T>() where T : class => Client.Node.Require<T>();

    /// <summary>Answers at once with the kept client, if there is one; else a frame later with a new one, which is not kept.</summary>
    public Routine? GetClientAsync<T>(Action<T>? onComplete) where T : class
    {
        if (!_client.IsAlive())
            return CreateOverridedInstanceAsync(Party.ClientParams, onComplete);
        onComplete?.Invoke(GetClientSync<T>());
        return null;
    }

    /// <summary>A guest that has no <typeparamref name="T"/> is logged and left out.</summary>
    public List<T> GetGuests<T>() where T : class
    {
        var found = new List<T>();
        foreach (var guest in KeptGuests())
        {
            if (guest.Node.Get<T>() is { } component)
                found.Add(component);
            else
                Log.Error($"НЕТ КОМПОНЕНТА {typeof(T).Name}");
        }

        return found;
    }

    /// <summary>The client, and then the guests.</summary>
    public List<T> GetAll<T>() where T : class => [GetClientSync<T>(), .. GetGuests<T>()];

    /// <summary>A new character, dressed as the record says. Like all that the calls below make, it is not kept.</summary>
    public T CreateOverridedInstanceSync<T>(RandomCharParam record) where T : class => Spawn<T>(ProfileOf(record), record);

    public T CreateOverridedEmptyInstanceSync<T>(RandomCharParam record) where T : class =>
        ProfileOf(record).GetCharacterInstance<T>();

    public T CreateOverridedInstance<T>(CharacterParamsSO profile) where T : class =>
        CreateOverridedInstance<T>(profile.CharacterType, profile.CharacterGenderType);

    public T CreateOverridedInstance<T>(CharacterType characterType, CharacterGenderType characterGenderType) where T : class =>
        ProfileOf(characterType, characterGenderType).GetCharacterInstance<T>();

    public Routine CreateOverridedInstanceAsync<T>(RandomCharParam record, Action<T>? onComplete) where T : class =>
        StartRoutine(ProfileOf(record).GetIeGetCharacterInstaneAsync<Character>(character =>
        {
            character.CharacterSkinController.Equip(record);
            onComplete?.Invoke(character.Node.Require<T>());
        }));

    public void CreateOverridedInstanceAsync<T>(
        CharacterType characterType, CharacterGenderType characterGenderType, Action<T>? action)
        where T : class =>
        StartRoutine(ProfileOf(characterType, characterGenderType)
            .IeGetCharacterSrcAsync<Character>(template => action?.Invoke(template.Copy().Node.Require<T>())));

    public List<T> GetCreateRandomGuests<T>(int count) where T : class
    {
        CheckGuestCount(count);
        return [.. Party.Guests.Shuffle().Take(count).Select(SpawnGuest<T>)];
    }

    public T GetCreateRandomGuest<T>() where T : class => GetCreateRandomGuests<T>(1)[0];

    protected override void OnCreate() => Current = this;

    private static T Spawn<T>(CharacterParamsSO profile, RandomCharParam record) where T : class =>
        profile.GetCharacterInstanceFullyEquipped<T>(record);

    private static void CheckGuestCount(int wanted)
    {
        if (Party.Guests.Count is var count && count < wanted)
            Log.Error($"ClientHolder - Внимание! Попытка заспавнить больше гостей чем есть в заказе!! В Заказе={count}");
    }

    private List<Character> KeptGuests()
    {
        if (_guests.Count == 0)
            _guests.AddRange(_guestsInOrder = [.. Party.Guests.Select(SpawnGuest<Character>)]);
        return _guests;
    }

    private T SpawnGuest<T>(RandomCharParam record) where T : class =>
        Spawn<T>(ProfileOf(record.characterType, record.characterGenderType, NoGuestProfile, gap: "   "), record);

    private CharacterParamsSO ClientProfile(RandomCharParam record) =>
        ProfileOf(record.characterType, record.characterGenderType, $"ClientHolder- ВНИМАНИЕ!! {NoProfile}Нужно добавить! ");

    private CharacterParamsSO ProfileOf(RandomCharParam record) => ProfileOf(record.characterType, record.characterGenderType);

    // Somebody else comes to the party rather than nobody.
    private CharacterParamsSO ProfileOf(
        CharacterType type, CharacterGenderType gender, string complaint = NoProfile, string gap = "  ") =>
        Find(type, gender, complaint, gap) ?? _sourceClients.Find(source => source.CharacterType == type) ?? _sourceClients[0];

    private CharacterParamsSO? Find(CharacterType type, CharacterGenderType gender, string complaint, string gap = "  ")
    {
        var profile = _sourceClients.Find(source => source.Is(type, gender));
        if (profile is null)
            Log.Error($"{complaint}{type}{gap}{gender}");
        return profile;
    }
}
