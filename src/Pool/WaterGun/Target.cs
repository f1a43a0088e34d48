namespace ZideridVelora.Pool.WaterGun;

/// <summary>A target of the gallery: one hit and it shrinks away; it shrinks away too at the end of its path or time.</summary>
internal sealed class Target : Component, IHittable
{
    private const float VanishSeconds = 1;

    [Authored] internal SortingGroup _sortingGroup;
    [Authored] internal TargetType TargetType;
    [Authored] internal string _audioClipName = "";
    private IHittableDestroyHandler? _hittableDestroyHandler;
    private bool _isDestroying;

    public event Action? OnDestroyed;

    public bool IsCanHit { get; set; } = true;

    public void Initialize(int sortingOrder, Vector3 position, IHittableDestroyHandler handler)
    {
        _sortingGroup.SortingOrder = sortingOrder;
        Node.Position = position;
        _hittableDestroyHandler = handler;
        Node.LocalScale = Vector3.One;
    }

    public void OnHit()
    {
        if (!IsCanHit)
            return;
        IsCanHit = false;
        _hittableDestroyHandler?.Handle(Node.Position, TargetType);
        if (_audioClipName.Length > 0)
            AudioControllerBase.Play(_audioClipName).LikeVoice().Start();
        Destroy();
    }

    /// <summary>Shrinks the target away, once; the node goes when it has.</summary>
    public new void Destroy()
    {
        if (_isDestroying)
            return;
        _isDestroying = true;
        Node.ScaleYTo(0, VanishSeconds).OwnedBy(this).OnComplete(() =>
        {
            Node.Destroy();
            OnDestroyed?.Invoke();
        });
    }
}
