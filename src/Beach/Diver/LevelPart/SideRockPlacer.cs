namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>Moves the scene's side rocks to where the level wants them.</summary>
internal sealed class SideRockPlacer : Component
{
    [Authored] internal List<SideRock> _sideRocks = [];

    /// <summary>Each entry moves the first rock of its side; a side without a rock is a fault of the level.</summary>
    public void SetSideRocksToDataPosition(IEnumerable<SideRockData> rocks)
    {
        foreach (var data in rocks)
        {
            var rock = _sideRocks.Find(rock => rock.Side == data.Side)
                ?? throw new InvalidOperationException($"The scene has no side rock on the {data.Side} side.");
            rock.SetToPosition(data.Position);
        }
    }
}
