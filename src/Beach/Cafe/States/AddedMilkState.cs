/*
 * Lets the player pour the milk, then takes the camera to the glass before the step counts as
 * done. The carton's collider is enabled only from the slide's callback, and the carton's
 * OnFinished leads to SetComplete.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Props;

namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The carton slides in and pours its milk into the machine; the camera closes in on the glass.</summary>
internal sealed class AddedMilkState : BaseCafeState
{
    /// <summary>
    /// Shared by the normal end and the skip, so the camera finishes at the same view size either
    /// way.
    /// </summary>
    public const float GlassViewSize = 3.4f;

    [Authored] internal Milk _milk;
    [Authored] internal BeachCafeFingerTutorial _finger;
    [Authored] internal MovedItem _moveMilk;
    [Authored] internal BeachCafeCameraController _cameraController;

    public override void StateStartedLogic()
    {
        AudioController.PlayVoice("velora_n_17");
        _moveMilk.Show(StartMainAction);
    }

    /// <summary>
    /// Does the same clearing up as SetComplete but goes straight to the glass and reports no
    /// completion.
    /// </summary>
    public override void SkipStateLogic()
    {
        _finger.StopFinger();
        _milk.MoveToHidePosition();
        _cameraController.MoveToGlassCoctailMachine(GlassViewSize);
    }

    public override void EndState() => AudioController.Release(StreamGroup.VOICE);

    protected override void OnEnable() => _milk.OnFinished += SetComplete;

    protected override void OnDisable() => _milk.OnFinished -= SetComplete;

    private void StartMainAction()
    {
        _cameraController.MoveToY(2.22f);
        _finger.PlayMilkFinger(3);
        _milk.EnableCollider();
    }

    private void SetComplete()
    {
        // The two camera moves are chained by callbacks: first to height 1.7, then to the glass,
        // and only then SetCompleteState. The finger and the carton leave at once, without waiting
        // for the camera.
        _cameraController.MoveToY(1.7f, () => _cameraController.MoveToGlassCoctailMachine(GlassViewSize, SetCompleteState));
        _finger.StopFinger();
        _milk.MoveToHidePosition();
    }
}
