/*
 * Splits each of the seven touch phases into three one-method interfaces, so that a component
 * implements only the callbacks it needs. CommonInputServiceHandler works out anew at every phase
 * whether the listener's node is the one under the finger, so the answer may change within a
 * press.
 */
namespace ZideridVelora.Common.InputService;

/// <summary>
/// What a component implements to hear a phase from the <see cref="InputListener"/> on its node:
/// wherever the finger is, only on that node, or only off it.
/// </summary>
internal interface IInputReceiver;

internal interface IBegan : IInputReceiver { void Began(FingerData fingerData); }
internal interface IBeganOnMe : IInputReceiver { void BeganOnMe(FingerData fingerData); }
/// <summary>
/// Off the node also means that another collider lies on top of it, or that the finger is over no
/// collider.
/// </summary>
internal interface IBeganNotOnMe : IInputReceiver { void BeganNotOnMe(FingerData fingerData); }

internal interface IMoved : IInputReceiver { void Moved(FingerData fingerData); }
internal interface IMovedOnMe : IInputReceiver { void MovedOnMe(FingerData fingerData); }
internal interface IMovedNotOnMe : IInputReceiver { void MovedNotOnMe(FingerData fingerData); }

internal interface IEnded : IInputReceiver { void Ended(FingerData fingerData); }
/// <summary>
/// A press that began on the node may end elsewhere, so clean-up after BeganOnMe belongs in Ended,
/// which doesn't depend on the place.
/// </summary>
internal interface IEndedOnMe : IInputReceiver { void EndedOnMe(FingerData fingerData); }
internal interface IEndedNotOnMe : IInputReceiver { void EndedNotOnMe(FingerData fingerData); }

internal interface IStationary : IInputReceiver { void Stationary(FingerData fingerData); }
internal interface IStationaryOnMe : IInputReceiver { void StationaryOnMe(FingerData fingerData); }
internal interface IStationaryNotOnMe : IInputReceiver { void StationaryNotOnMe(FingerData fingerData); }

/// <summary>
/// Comes even after a long hold, as long as the press never counted as a move.
/// </summary>
internal interface IClickAsButton : IInputReceiver { void ClickAsButton(FingerData fingerData); }
internal interface IClickAsButtonOnMe : IInputReceiver { void ClickAsButtonOnMe(FingerData fingerData); }
internal interface IClickAsButtonNotOnMe : IInputReceiver { void ClickAsButtonNotOnMe(FingerData fingerData); }

internal interface IHoldOnMoreThanHalfSec : IInputReceiver { void HoldOnMoreThanHalfSec(FingerData fingerData); }
internal interface IHoldOnMoreThanHalfSecOnMe : IInputReceiver { void HoldOnMoreThanHalfSecOnMe(FingerData fingerData); }
internal interface IHoldOnMoreThanHalfSecNotOnMe : IInputReceiver { void HoldOnMoreThanHalfSecNotOnMe(FingerData fingerData); }

/// <summary>
/// Follows Moved in the same frame, when the finger had rested long enough before it.
/// </summary>
internal interface IMovedAfterHoldOnMoreThanHalfSec : IInputReceiver { void MovedAfterHoldOnMoreThanHalfSec(FingerData fingerData); }
internal interface IMovedAfterHoldOnMoreThanHalfSecOnMe : IInputReceiver { void MovedAfterHoldOnMoreThanHalfSecOnMe(FingerData fingerData); }
internal interface IMovedAfterHoldOnMoreThanHalfSecNotOnMe : IInputReceiver { void MovedAfterHoldOnMoreThanHalfSecNotOnMe(FingerData fingerData); }
