/*
 * Ties the start or end of a level state to one analytics message. The two constructor flags
 * choose which event is listened to and which route the message takes, and the sealed classes
 * below only fix those flags. Listening lasts while the component is enabled.
 */
namespace ZideridVelora.Common.ScreenAnalytics;

/// <summary>Reports a fixed message when the level state on its node starts or ends. The detailed kinds do so for new players only.</summary>
internal abstract class StateAnalyticEvent(bool atStart, bool isDetailed) : Component
{
    [Authored] internal LevelStateBase _levelStateBase;
    [Authored] internal string _sceneMessage = "";

    protected override void OnComposed() => _levelStateBase ??= Node.Get<LevelStateBase>()!;

    protected override void OnEnable()
    {
        if (atStart)
            _levelStateBase.OnStateStarted += Send;
        else
            _levelStateBase.OnStateCompleted += Send;
    }

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing, so both can go without checking
        // atStart.
        _levelStateBase.OnStateStarted -= Send;
        _levelStateBase.OnStateCompleted -= Send;
    }

    private void Send(LevelStateBase state)
    {
        // The detailed route adds scene and counters, and drops the message outside an early
        // visit.
        if (isDetailed)
            AwakeSceneAnalytics.SendAnalMessage(_sceneMessage);
        else
            AwakeSceneAnalytics.LogScreen(_sceneMessage);
    }
}

internal sealed class AnalyticEventOnStateStart() : StateAnalyticEvent(atStart: true, isDetailed: false);

internal sealed class AnalyticEventOnStateEnd() : StateAnalyticEvent(atStart: false, isDetailed: false);

internal sealed class DetailedAnalyticEventOnStateStart() : StateAnalyticEvent(atStart: true, isDetailed: true);

internal sealed class DetailedAnalyticEventOnStateEnd() : StateAnalyticEvent(atStart: false, isDetailed: true);
