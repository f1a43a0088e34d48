namespace ZideridVelora.Party.Orders;

/// <summary>A kind of party. It also keeps the current client and guests, who are saved apart from the order.</summary>
internal sealed class OrderParams : ConfigAsset
{
    public const string PrefsKey = "OrderParams";
    public const string Folder = "OrderParams";

    private const string DefaultPath = Folder + "/DefaultOrderParam";

    [Authored] internal LoadType _loadType;
    [Authored] internal List<CharacterParamsSO> _defaultGuests = [];
    [Authored] internal CharacterParamsSO _debugClientSO;
    [Authored] internal List<CharacterParamsSO> _debugGuestsSO = [];

    [Authored]
    internal List<OrderStep> _orderSteps =
    [
        new(OrderType.CakeCooking), new(OrderType.Invitation), new(OrderType.OpenGift), new(OrderType.StartParty), new(OrderType.TasteCake),
    ];

    private RandomCharParam? _clientParams;
    private List<RandomCharParam> _currentGuestsParams = [];
    private List<CharacterParamsSO?> _currentGuestsSO = [];

    /// <summary>Where client and guests are read from.</summary>
    internal enum LoadType { PreferSettingsStore, ForceFromDebugArray }

    public static OrderParams Default => Catalog.Require<OrderParams>(DefaultPath);

    public List<OrderStep> OrderSteps => _orderSteps;

    public List<CharacterParamsSO> DefaultGuests => _defaultGuests;

    /// <summary>Read anew from the store each time. Setting it saves nothing: see <see cref="SetClient"/>.</summary>
    public RandomCharParam ClientParams
    {
        get => _clientParams = (UsesStore ? Load().clientParams : null) ?? _debugClientSO.ToEmptyCharacterParam();
        set => _clientParams = value;
    }

    /// <summary>Read anew from the store each time.</summary>
    public List<RandomCharParam> Guests
    {
        get
        {
            _currentGuestsParams = UsesStore ? Load().currentGuestsParams : [];
            if (_currentGuestsParams.Count == 0)
                _currentGuestsParams.AddRange(_debugGuestsSO.Select(profile => profile.ToEmptyCharacterParam()));
            return _currentGuestsParams;
        }
    }

    public List<RandomCharParam> GuestsAndClient => [.. Guests, ClientParams];

    /// <summary>The profile that the client was last set with, if any. It is not saved.</summary>
    public CharacterParamsSO? CurrentClient { get; private set; }

    /// <summary>The profiles that the guests were added with, place for place; not saved.</summary>
    public IReadOnlyList<CharacterParamsSO?> CurrentGuests => _currentGuestsSO;

    private bool UsesStore => _loadType == LoadType.PreferSettingsStore;

    public void SetClient(RandomCharParam record)
    {
        _clientParams = record;
        Save();
    }

    public void SetClient(CharacterParamsSO? profile, RandomCharParam record)
    {
        CurrentClient = profile;
        SetClient(record);
    }

    public void ClearGuests()
    {
        _currentGuestsParams = [];
        _currentGuestsSO = [];
        Save();
    }

    public void AddGuest(RandomCharParam record) => AddGuest(profile: null, record);

    public void AddGuest(CharacterParamsSO? profile, RandomCharParam record)
    {
        _currentGuestsSO.Add(profile);
        _currentGuestsParams.Add(record);
        Save();
    }

    [Asset(DefaultPath)]
    private static OrderParams CreateDefault() => new()
    {
        _defaultGuests =
        [
            CharacterProfiles.Of(CharacterType.Ilvessa), CharacterProfiles.Of(CharacterType.Dorrik), CharacterProfiles.Of(CharacterType.Pelly),
        ],
        _debugClientSO = CharacterProfiles.Of(CharacterType.FixedCharacter1),
    };

    private static OrderParamsSavedData Load() => JsonData.Load<OrderParamsSavedData>(PrefsKey);

    private void Save()
    {
        var record = new OrderParamsSavedData { clientParams = _clientParams ?? ClientParams, currentGuestsParams = _currentGuestsParams };
        if (UsesStore)
            JsonData.Save(PrefsKey, record);
    }
}

/// <summary>The current client and guests, as they are saved.</summary>
internal sealed class OrderParamsSavedData
{
    public RandomCharParam? clientParams;
    public List<RandomCharParam> currentGuestsParams = [];
}
