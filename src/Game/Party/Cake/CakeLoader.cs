using ZideridVelora.Party.Cake.Collection;
using ZideridVelora.Party.Cake.Decorating;
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Tiers;

namespace ZideridVelora.Party.Cake;

/// <summary>Records a cake while it is made and saves it; elsewhere, puts the saved choices back on a set of layers.</summary>
internal sealed class CakeLoader : Component
{
    private const int GlazedLayer = 2;

    [Authored] internal bool _tryLoadOnStart;
    [Authored] internal bool _isNeedCanldes = true;
    [Authored] internal Phase_3? _phase_3;
    [Authored] internal CakePlate? _plate;
    [Authored] internal CakeLayer[] _cakeLayer = [];
    [Authored] internal CandleController? _candelController;
    private CakeSavedParams _currentParams = new();
    private bool _shouldBeSavedInCakeCollection;

    /// <summary>Raised once the collection has numbered the cake, before it becomes the current one.</summary>
    public event Action<CakeSavedParams>? OnNewCakeSaved;

    public void InitCakeSaveData(CakeSavedParams cakeParams, bool shouldSaveCakeInCollection) =>
        (_currentParams, _shouldBeSavedInCakeCollection) = (cakeParams, shouldSaveCakeInCollection);

    public void InitPhase3(Phase_3 phase)
    {
        _phase_3 = phase;
        phase.OnStepCompleted += AddNewCakePart;
    }

    public void AddNewCakePart(CakePartType cakePartType, int currentPhase, int index) =>
        _currentParams.cakeParams.Add(new(cakePartType, currentPhase, index));

    public void SaveCake(CandlesType candlesType)
    {
        _currentParams.candlesType = candlesType;
        SaveCurrent(_currentParams);
    }

    public void SaveCurrent(CakeSavedParams currentParams)
    {
        if (_shouldBeSavedInCakeCollection)
        {
            CakeCollection.Add(_currentParams);
            OnNewCakeSaved?.Invoke(_currentParams);
        }

        // The cake that this one replaces may never have been read; reading it sets a damaged one aside, never overwritten.
        JsonData.Load<CakeSavedParams>(CakeSavedParams.CurrentCakeString);
        JsonData.Save(CakeSavedParams.CurrentCakeString, currentParams);
    }

    /// <summary>Fruit and top cream are not restored, and choices that name no layer or skin are skipped.</summary>
    public void LoadCake()
    {
        _currentParams = CakeSavedParams.LoadCurrent();
        SelectedCandles(_currentParams);
        foreach (var choice in _currentParams.cakeParams)
        {
            switch (choice.cakePartType)
            {
                case CakePartType.PlateSkin:
                    OnSelectedPlateSkin(choice.index);
                    break;
                case CakePartType.JamSkin:
                    OnSelectedJamSkin(choice.currentPhase, choice.index);
                    break;
                case CakePartType.TopSkin:
                    OnCompeteSelectingTop(choice.currentPhase, choice.index);
                    break;
                case CakePartType.GlazeSkin:
                    SelectedGlaze(choice.index);
                    break;
            }
        }
    }

    public void OnSelectedPlateSkin(int index) => _plate?.OnSelectedPlateSkin(index);

    public void OnSelectedJamSkin(int phase, int index) => _cakeLayer.ElementAtOrDefault(phase)?.LoadCream(index);

    public void OnCompeteSelectingTop(int phase, int index) => _cakeLayer.ElementAtOrDefault(phase)?.ShowDecoration(index);

    public void SelectedGlaze(int index) => _cakeLayer.ElementAtOrDefault(GlazedLayer)?.ShowGlaze(index);

    public void SelectedCandles(CakeSavedParams cake)
    {
        if (_isNeedCanldes)
            _candelController?.LoadCandles(cake.candlesType, fast: true);
    }

    protected override void OnCreate()
    {
        if (_tryLoadOnStart)
            LoadCake();
    }

    protected override void OnEnable() => _phase_3?.OnStepCompleted += AddNewCakePart;

    protected override void OnDisable() => _phase_3?.OnStepCompleted -= AddNewCakePart;
}
