/*
 * Fills the sky with random copies of template clouds, walking from left to right. PlaceClouds
 * first destroys the clouds of its last run, so calling it again replaces them rather than adding
 * more. The list of spawned clouds is the only record of what to destroy.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Scenery;

/// <summary>Scatters clouds along the sky, bigger and smaller, some turned round: the upper band above the middle height.</summary>
internal sealed class CloudPlacer : Component
{
    private const float SmallestScale = 0.9f;
    private const float LargestScale = 1.3f;
    private const float MostTilt = 5;
    private const float LeastGap = 1;

    [Authored] internal List<Node> _upClouds = [];
    [Authored] internal List<Node> _bottomClouds = [];
    [Authored] internal float count = 10;
    [Authored] internal float _distance = 5;
    [Authored] internal Node _root;
    [Authored] internal float upY = 6;
    [Authored] internal float middleY = 3;
    [Authored] internal float bottom;
    private readonly List<Node> _spawnedClouds = [];

    public IReadOnlyList<Node> SpawnedClouds => _spawnedClouds;

    public void PlaceClouds()
    {
        ClearClouds();
        // The row starts at the first upper template, so _upClouds must not be empty.
        var x = _upClouds[0].Position.X;
        // A fractional count is rounded up: 2.5 gives three clouds.
        for (var i = 0; i < MathF.Ceiling(count); i++)
        {
            var y = Dice.Range(bottom, upY);
            // The height is drawn first because it decides which templates may be picked.
            var cloud = Dice.Pick(y > middleY ? _upClouds : _bottomClouds).Copy();
            _root.AddChild(cloud);
            var scale = Dice.Range(SmallestScale, LargestScale);
            cloud.LocalScale = new Vector3(scale, scale, 1);
            cloud.LocalEulerAngles = new Vector3(0, 0, Dice.Range(-MostTilt, MostTilt));
            cloud.Position = new Vector3(x, y, 0);
            if (Dice.Chance(0.5f) && cloud.Get<SpriteRenderer>() is { } sprite)
                sprite.FlipX = !sprite.FlipX;
            _spawnedClouds.Add(cloud);
            cloud.Active = true;
            // The gap is measured between positions, not edges, so large clouds may overlap.
            x += Dice.Range(LeastGap, _distance);
        }
    }

    public void ClearClouds()
    {
        _spawnedClouds.ForEach(cloud => cloud.Destroy());
        _spawnedClouds.Clear();
    }
}
