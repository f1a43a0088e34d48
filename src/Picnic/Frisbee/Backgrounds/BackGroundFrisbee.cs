/*
 * Shuffles a panel's obstacles among the places they were authored in, and dims or restores its
 * overlay. OnStart records those places and the overlay's alpha, so it has to run before a shuffle
 * or UnFade has anything to work with.
 */
namespace ZideridVelora.Picnic.Frisbee.Backgrounds;

/// <summary>One panel of the park behind the flight, whose trees and stumps are dealt new places each time it comes round.</summary>
internal sealed class BackGroundFrisbee : Component
{
    private const float Dim = 0.5f;
    private const float FadeSeconds = 1;

    [Authored] internal List<Node> _obstaclesTrees = [];
    [Authored] internal List<Node> _obstaclesStumps = [];
    [Authored] internal bool _shuffleOnStart;
    [Authored] internal SpriteRenderer? _fade;
    private float _fadeStartColorA;
    private List<Vector3> _positionsTreesNew = [];
    private List<Vector3> _positionsStumpsNew = [];
    private Tween? _fadeTween;
    private Tween? _unFadeTween;

    public void DoFade()
    {
        if (_fade is not null)
            _fadeTween = _fade.FadeTo(Dim, FadeSeconds).OwnedBy(this);
    }

    public void UnFade(float seconds)
    {
        if (_fade is not null)
            _unFadeTween = _fade.FadeTo(_fadeStartColorA, seconds).OwnedBy(this);
    }

    public void ShuffleObstacles()
    {
        Shuffle(_positionsTreesNew, _obstaclesTrees);
        Shuffle(_positionsStumpsNew, _obstaclesStumps);
    }

    /// <summary>Deals the places out in a new order; the last item of each list keeps its own.</summary>
    public static void Shuffle(List<Vector3> places, List<Node> items)
    {
        // Works back from the end, swapping the last unsettled place with a drawn one; four places
        // take three passes. The list is reordered in place, so places are neither lost nor
        // doubled over many shuffles.
        var n = places.Count;
        while (n > 1)
        {
            var k = Dice.Range(0, n);
            n--;
            (places[k], places[n]) = (places[n], places[k]);
        }

        for (var i = 0; i < places.Count && i < items.Count; i++)
        {
            var item = items[i];
            // Depth stays the item's own, so the drawing order survives the move.
            item.LocalPosition = new(places[i].X, places[i].Y, item.LocalPosition.Z);
            // Brings back an item that was switched off since the last deal.
            item.Active = true;
        }
    }

    protected override void OnStart()
    {
        _fadeStartColorA = _fade?.Color.A ?? 0;
        // Five trees give four places, which leaves the fifth tree out of the deal.
        _positionsTreesNew = [.. _obstaclesTrees.SkipLast(1).Select(tree => tree.LocalPosition)];
        _positionsStumpsNew = [.. _obstaclesStumps.SkipLast(1).Select(stump => stump.LocalPosition)];
        if (_shuffleOnStart)
            ShuffleObstacles();
    }

    protected override void OnDestroy()
    {
        _fadeTween?.Kill();
        _unFadeTween?.Kill();
    }
}
