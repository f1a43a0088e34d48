using ZideridVelora.Common.FingerHints;
using ZideridVelora.Picnic.BBQ.Taps;

namespace ZideridVelora.Picnic.BBQ.Scene;

/// <summary>The points that a finger hint shows: taps on each, or a drag from the first to the second.</summary>
internal static class BBQHints
{
    public static BBQTutirialPointsLoader AddHintPoints(this Node hands, TutorialFingerControll hand, Node from, Node? to = null, bool asTaps = true) =>
        hands.AddNode("Points").Add(new BBQTutirialPointsLoader
        {
            _tutorial = hand,
            _tutorialPoints = to is null ? [from] : [from, to],
            _addPointsAsSingle = asTaps,
        });
}
