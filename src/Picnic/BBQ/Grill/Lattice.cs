/*
 * Slides the lattice between its place on the grill and the table, each move lasting one second
 * and followed by a sound or a callback. The tweens are kept in fields so that OnDestroy can kill
 * them before they touch a destroyed node.
 */
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Grill;

/// <summary>The grill's lattice, with the food on it: onto the grill, over to the table and back.</summary>
internal sealed class Lattice : Component
{
    [Authored] internal Node _showPosition;
    [Authored] internal Node _posInTable;
    private Tween? _showTween;
    private Tween? _moveTween;
    private Tween? _hideTween;

    public void ShowLattice() => _showTween = Node.MoveTo(_showPosition.Position, 1).OnComplete(SFXPlayer.PlaySFX_TakeOnGrill);

    public void MoveToTable() => _moveTween = Node.MoveTo(_posInTable.Position, 1).OnComplete(() =>
        SFXPlayer.PlaySFX_TakeOnGrill(() => SFXPlayer.Play(SFXVoice.DragTheFoodOntoAPlate)));

    /// <summary>
    /// Ends at the same point as ShowLattice; the scale returns to 1 before the caller is told.
    /// </summary>
    public void HideLattice(Action? done) => _hideTween = Node.MoveTo(_showPosition.Position, 1).OnComplete(() =>
    {
        Node.SetLocalScale(1);
        done?.Invoke();
    });

    protected override void OnDestroy()
    {
        _showTween?.Kill();
        _moveTween?.Kill();
        _hideTween?.Kill();
    }
}
