namespace ZideridVelora.Common.Drawing;

/// <summary>Dust that is wiped away hole by hole. When most of it is gone, the rest fades.</summary>
internal sealed class CleaningSprite : Component
{
    private const float CheckSeconds = 0.5f;
    private const float MaskPixelsPerUnit = 50;

    [Authored] internal SpriteRenderer _dustRender;

    /// <summary>Where the player wipes; the scene moves it.</summary>
    [Authored] internal Node pointToPaint;

    /// <summary>Switched off when the dust has faded.</summary>
    [Authored] internal Node? _detal;

    /// <summary>In world units.</summary>
    [Authored] internal float _brushRadius = 0.5f;
    [Authored] internal float percent_to_show = 0.8f;
    [Authored] internal bool _isNeedAutoShow = true;
    [Authored] internal float showing_time = 1;
    [Authored] internal Color color = Color.White;

    private Texture _mask;
    private Texture _dustShape;
    private Routine? _coverageCheck;
    private Tween? _fade;

    public static event Action<CleaningSprite>? OnInitDetal;

    /// <summary>Enough was wiped, and the rest has begun to fade.</summary>
    public static event Action? OnPaitingFinish;

    public event Action? OnCleaningEnd;

    /// <summary>The share of the dust that has been wiped off.</summary>
    public float WipedShare
    {
        get
        {
            var (counted, wiped) = (0, 0);
            for (var i = 0; i < _dustShape.Pixels.Length; i++)
            {
                if (_dustShape.Pixels[i].A == 0)
                    continue;
                counted++;
                wiped += _mask.Pixels[i].A > 0 ? 1 : 0;
            }
            return counted == 0 ? 0 : (float)wiped / counted;
        }
    }

    /// <summary>Cuts a hole at the wiping point, if that is on the dust.</summary>
    public void OnCreatedHole()
    {
        var (area, point) = (_dustRender.Bounds.Rect, pointToPaint.Position2D);
        if (_fade is not null || !IsActiveAndEnabled || !area.Contains(point))
            return;
        _mask.PaintDisc(_dustRender.WorldToUv(point) * _mask.Size, _brushRadius * _mask.Width / area.Width, Color.White);
        _coverageCheck ??= StartRoutine(IeCheckCoverage());
    }

    /// <summary>Fades what is left of the dust.</summary>
    public void ShowImage() => _fade ??= _dustRender.Material.FadeTo(0, showing_time).Eased(Ease.Linear).OwnedBy(this).OnComplete(() =>
    {
        OnCleaningEnd?.Invoke();
        _detal?.Active = false;
    });

    protected override void OnEnable()
    {
        var dust = _dustRender.Sprite!;
        var size = Vector2.Max(dust.Size * MaskPixelsPerUnit, Vector2.One);
        (_mask, _dustShape) = (new((int)size.X, (int)size.Y), dust.ToTexture((int)size.X, (int)size.Y));
        var material = _dustRender.Material;
        (material.Color, material.Mask, material.MaskMode) = (color, _mask, MaskMode.Erase);
        material.Alpha = 1;
        _fade = null;
        OnInitDetal?.Invoke(this);
    }

    // Again, for those who woke after this and missed it.
    protected override void OnStart() => OnInitDetal?.Invoke(this);

    protected override void OnDisable()
    {
        _fade?.Kill();
        StopRoutine(_coverageCheck);
        _coverageCheck = null;
    }

    private IEnumerator IeCheckCoverage()
    {
        while (_fade is null)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (_fade is null && _isNeedAutoShow && WipedShare >= percent_to_show)
            {
                ShowImage();
                OnPaitingFinish?.Invoke();
            }
        }
    }
}
