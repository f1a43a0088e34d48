namespace ZideridVelora.Picnic.Jump.Bridge;

/// <summary>The panel of loose boards that slides in while the bridge is built.</summary>
internal sealed class PicnicBridgePanel : DefaultMovePanel
{
    [Authored] internal Node[] _bigPlatform = [];
    [Authored] internal Node[] _smallPlatform = [];
    [Authored] internal RectNode[] _allPlatform = [];

    public void GenerateBigPlatform(int count) => Generate(_bigPlatform, count);

    public void GenerateSmallPlatform(int count) => Generate(_smallPlatform, count);

    /// <summary>Puts every slot back in its place and shows it.</summary>
    public void EnableAllPlatform()
    {
        foreach (var slot in _allPlatform)
        {
            slot.AnchoredPosition = Vector2.Zero;
            slot.Active = true;
        }
    }

    private void Generate(Node[] boards, int count)
    {
        for (var i = 0; i < Math.Min(count, boards.Length); i++)
            boards[i].Active = true;
        EnableAllPlatform();
    }
}
