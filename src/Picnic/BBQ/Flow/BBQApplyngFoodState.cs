/*
 * Runs the serving step, from the camera's flight to the table until a plate reports that it is
 * full. OnToolSelect must come before StateStartedLogic, because it chooses the camera framing
 * used there. Once the camera arrives, the instrument moves its food to the table; either plate's
 * report then leads to OnAllFoodInPlate, which puts the instruments away and completes the state.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Picnic.BBQ.Brazier;
using ZideridVelora.Picnic.BBQ.Grill;
using ZideridVelora.Picnic.BBQ.Instruments;

namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>The camera flies to the table and the cooked food comes along; the player puts every piece on the plate.</summary>
internal sealed class BBQApplyngFoodState : BaseBBQState, IWaitToToolSelect
{
    public const float AdvertFadeSeconds = 2;

    [Authored] internal BBQCameraController _cameraController;
    [Authored] internal Node _tablePos;
    [Authored] internal BBQToolsController _toolsController;
    [Authored] internal SkewersShadows[] _skewersShadows = [];
    [Authored] internal Node[] _Grill_ShadowsToOn = [];
    [Authored] internal Vector3 _deltaShadow;
    [Authored] internal Plate _plateGrill;
    [Authored] internal Plate _plateMangal;
    [Authored] internal CameraAutoScaler _cameraMoviePoint;
    [Authored] internal CameraAutoScaler _cameraMoviePointGrill;
    private BBQType _selectedTool;
    private bool _running;
    private bool _plated;

    public void OnToolSelect(BBQType type) => SetSelectedTool(type);

    public void SetSelectedTool(BBQType type)
    {
        // The grill's framing replaces the default one in the same field, so StateStartedLogic
        // needs no case for the tool.
        if (type == BBQType.Grill)
            _cameraMoviePoint = _cameraMoviePointGrill;
        _selectedTool = type;
    }

    public override void StateStartedLogic()
    {
        _running = true;
        // Init skips skewers whose first piece has no sprite, so the whole array can be passed
        // through without checking which were used.
        foreach (var shadows in _skewersShadows)
            shadows.Init(_deltaShadow);
        foreach (var node in _Grill_ShadowsToOn)
            node.Active = true;
        var instrument = _toolsController.CurrentInstrument;
        instrument?.HideTweezers();
        // The scaler's point is added to the table's position, so it acts as an offset from the
        // table and not as a place in the world.
        _cameraController.MoveTo(_tablePos.Position + _cameraMoviePoint.GetMoviePoint(), _cameraMoviePoint.GetMovieSize(), () =>
        {
            // Waits for the end of the flight, so the food moves when the table is in view.
            instrument?.MoveSkewerToTable();
            Sound.SFXPlayer.ChengVolumeSFX_FireLoop();
            // Only the remote value 2 shows an advert at this point; any other value goes straight
            // on to hiding the banners.
            if (FBRemoteConfig.GetValue(ConfigKey.AB_More_inter) == 2)
            {
                Log.Info("AB_More_inter Interstitial");
                SceneLoader.SimulateTransition(on_screen_obscured: null, show_ads: true, AdvertFadeSeconds);
            }

            SmallBannerSwitcher.HideAllAndNullLast();
        });
    }

    public override void EndState() => _running = false;

    public void OnAllFoodInPlate()
    {
        // Both plates share this handler and are subscribed whenever the component is enabled, so
        // reports outside the running state are ignored, and _plated lets only the first one
        // through.
        if (!_running || _plated)
            return;
        _plated = true;
        // With an instrument, completion waits for its hiding to call back; without one there is
        // nothing to wait for.
        if (_toolsController.CurrentInstrument is { } instrument)
            instrument.HideInstruments(SetCompleteState);
        else
            SetCompleteState();
    }

    protected override void OnEnable()
    {
        _plateGrill.OnAllFoodInPlate += OnAllFoodInPlate;
        _plateMangal.OnAllFoodInPlate += OnAllFoodInPlate;
    }

    protected override void OnDisable()
    {
        _plateGrill.OnAllFoodInPlate -= OnAllFoodInPlate;
        _plateMangal.OnAllFoodInPlate -= OnAllFoodInPlate;
    }
}
