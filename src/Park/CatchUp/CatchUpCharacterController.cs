/*
 * Sets up the chase once a character is chosen, and ends it when no guest is left. The selection
 * event starts a routine that creates the catcher, hands it the flags, and then loads, scatters
 * and wires up the guests. From there the guests' CatchUpCharacterLogic drives it: each catch
 * raises OnCharacterCaught, whose handler here passes on a flag, ticks the tile and shortens
 * _charactersToCatch. When that list is empty the game is over, the time is compared with the best
 * one, and the win panel follows after a delay.
 */
using ZideridVelora.Park.CatchUp.Chase;
using ZideridVelora.Park.CatchUp.Flags;
using ZideridVelora.Park.CatchUp.Panels;
using ZideridVelora.Park.CatchUp.View;

namespace ZideridVelora.Park.CatchUp;

/// <summary>Runs the chase: the chosen catcher runs after the rest of the party, and hands each of them a flag.</summary>
internal sealed class CatchUpCharacterController : BaseGameController
{
    private const string ambient = "SFX_park_amb_loop_catchUp";
    private const string intro = "velora_n_25";
    private const string win = "SFX_win_catchUp";
    private const int MostGuests = 6;

    [Authored] internal Node _catcherStartPos;
    [Authored] internal Node _characters;
    [Authored] internal CatchUpCameraFollow _camera;
    [Authored] internal CatchUpUI _catchUpUI;
    [Authored] internal ClientHolder _holder;
    [Authored] internal CatchUpSetPosition _positions;
    [Authored] internal CatchUpTarget[] _targets = [];
    [Authored] internal Compas[] _compasses = [];

    /// <summary>Those that the catcher still holds, in the order of handing out.</summary>
    [Authored] internal List<CatchUpFlag> _flags = [];

    /// <summary>Real seconds from the last catch to the win panel.</summary>
    [Authored] internal float _catchDelay;
    private readonly HighScoreSaver _highScoreSaver = new();
    /// <summary>
    /// Guests join as they are loaded and leave when caught; the empty list is what ends the game.
    /// </summary>
    private readonly List<CatchUpCharacterLogic> _charactersToCatch = [];
    private CatchUpCharacterLogic? _catcher;

    public bool IsCatcherActive { get; private set; } = true;

    public CatchUpCharacterLogic? Catcher => _catcher;

    /// <summary>The free guest who is closest to the catcher, while there is one.</summary>
    public CatchUpCharacterLogic? NearestGuest =>
        _charactersToCatch.MinBy(guest => Vector2.DistanceSquared(guest.Node.Position2D, _catcher!.Node.Position2D));

    protected override void OnEnable()
    {
        // Both events are static and can outlive this controller, so OnDisable must take off what
        // is added here, or they would still call it after its scene is gone.
        ButtonSelectCharacter.OnSCharSelected += OnSCharSelected;
        CatchUpCharacterLogic.OnCharacterCaught += CharacterСaught;
    }

    protected override void OnStart() => AudioController.PlaySound(ambient, StreamGroup.FX, 1, loop: true);

    protected override void OnDisable()
    {
        ButtonSelectCharacter.OnSCharSelected -= OnSCharSelected;
        CatchUpCharacterLogic.OnCharacterCaught -= CharacterСaught;
    }

    private void OnSCharSelected(CharacterParamsSO player, RandomCharParam randomCharacter)
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        StartRoutine(IeLoadCatcherAsync(randomCharacter));
    }

    private IEnumerator IeLoadCatcherAsync(RandomCharParam chosen)
    {
        var others = OrderController.Order.orderParams.GuestsAndClient.Where(record => record.index != chosen.index).ToList();
        var catcher = _catcher = _holder.CreateOverridedInstanceSync<CatchUpCharacterLogic>(chosen);
        catcher.Node.Position = _catcherStartPos.Position;
        catcher.Node.SetParent(_characters, keepWorldPose: false);
        _camera.SetTarget(catcher.Node);
        PanelCharacterSelector.Instance.Hide();
        _flags.ForEach(catcher.GetFlag);
        yield return null;

        catcher.SetMeAsPlayer();
        InitTargets(others, catcher);
        AudioController.PlayVoice(intro);
        _catchUpUI.Activate();
        AdsManager.HideSmallBanner();

        // With nobody to chase, no catch would ever end the game.
        CheckForMissionCompleted();
    }

    private void InitTargets(List<RandomCharParam> targetsParams, CatchUpCharacterLogic charCatcher)
    {
        // The scarcest of tiles, guests and MostGuests decides: 8 tiles and 7 guests fill 6
        // places. Each filled place also uses up a compass, a flag and a starting spot, so there
        // must be at least as many of those.
        var filled = _targets[..Math.Min(Math.Min(_targets.Length, targetsParams.Count), MostGuests)];
        foreach (var (target, record) in filled.Zip(targetsParams))
            LoadGuests(target, record, charCatcher);
        _positions.SetPositions(_charactersToCatch.Select(guest => guest.Node));
        _catchUpUI.MakeDependencies(filled);
    }

    private void LoadGuests(CatchUpTarget target, RandomCharParam record, CatchUpCharacterLogic catcher)
    {
        var guest = target.Character = _holder.CreateOverridedInstanceSync<CatchUpCharacterLogic>(record);
        guest.Node.SetParent(_characters, keepWorldPose: false);
        // The count before the Add is this guest's index, so the first guest gets compass 0 and
        // the second compass 1.
        _compasses[_charactersToCatch.Count].SetTarget(guest);
        _charactersToCatch.Add(guest);
        guest.CatchUpAI.SetCatcher(catcher.Node);
        target.UIHolder.InitUI(record);
    }

    private void CharacterСaught(CatchUpCharacterLogic guest)
    {
        guest.GetFlag(_flags[0]);
        _flags.RemoveAt(0);
        _catchUpUI.ResponseForCatchedCharacter(guest);
        // Must come before the check, which would otherwise still count this guest and miss the
        // last catch.
        _charactersToCatch.Remove(guest);
        CheckForMissionCompleted();
    }

    private void CheckForMissionCompleted()
    {
        if (_charactersToCatch.Count > 0)
            return;
        OnGameOver?.Invoke();
        IsCatcherActive = false;
        _catcher?.IsActive = false;
        AudioController.PlaySound(win, StreamGroup.FX, 1);
        // Reading the score also stops the stopwatch and stores the time that TheEnd judges, so
        // this must run before TheEnd does.
        _highScoreSaver.CheckScoreAndSaveIfBest(_catchUpUI.GetCurrentTimeScore());
        CallLater(_catchUpUI.TheEnd, _catchDelay + 0.01f, realTime: true);
    }
}
