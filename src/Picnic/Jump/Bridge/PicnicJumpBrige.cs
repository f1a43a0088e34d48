/*
 * Counts the gaps as they are filled and tells when the bridge is whole. ShowBoards fills the
 * panel and slides it in; each gap then reports through OnSetBoard to SetBoards, which raises
 * OnCreateBrige at the last one.
 */
using ZideridVelora.Picnic.Jump.Tutorial;

namespace ZideridVelora.Picnic.Jump.Bridge;

/// <summary>The bridge with missing boards: it opens the board panel, and tells when the last gap is filled.</summary>
internal sealed class PicnicJumpBrige : Component
{
    public const string Voice = "velora_n_89";

    [Authored] internal PicnicJumpMissingBoard[] _boards = [];
    [Authored] internal PicnicBridgePanel _bridgePanel;
    [Authored] internal Node _centreBridge;
    [Authored] internal int _countMissingBigPlatform;
    [Authored] internal int _countMissingSmallPlatform;
    [Authored] internal JumpTutorial _tutorial;
    [Authored] internal Node _endDragFingerPosition;
    private int _countBoardsSet;

    /// <summary>Every gap is filled.</summary>
    public event Action? OnCreateBrige;

    public Node CentreBridge => _centreBridge;

    public Node EndDragFingerPosition => _endDragFingerPosition;

    public void ShowBoards()
    {
        AudioController.PlayVoice(Voice);
        _bridgePanel.GenerateBigPlatform(_countMissingBigPlatform);
        _bridgePanel.GenerateSmallPlatform(_countMissingSmallPlatform);
        // The gaps are switched on from the panel's callback, not at once; each plays its puff of
        // particles as it is enabled.
        _bridgePanel.Show(() =>
        {
            foreach (var gap in _boards)
                gap.Node.Active = true;
        });
    }

    public void SetBoards()
    {
        _tutorial.StopDragRoutine();
        _countBoardsSet++;
        // With three gaps the first two calls return here and the third goes on. A gap must report
        // only once, or the count would run ahead.
        if (_countBoardsSet != _boards.Length)
            return;
        // Listeners run before the panel starts to hide, so the run may already be moving again
        // while it slides out.
        OnCreateBrige?.Invoke();
        _bridgePanel.Hide(onCompleteMove: AdsManager.ShowSmallBanner);
    }

    protected override void OnEnable()
    {
        foreach (var gap in _boards)
            gap.OnSetBoard += SetBoards;
    }

    protected override void OnDisable()
    {
        foreach (var gap in _boards)
            gap.OnSetBoard -= SetBoards;
    }
}
