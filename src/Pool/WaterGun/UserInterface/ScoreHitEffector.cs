namespace ZideridVelora.Pool.WaterGun.UserInterface;

/// <summary>Floats "+1", "+2" or "-1" up from where a target was hit, reusing the texts that have finished.</summary>
internal sealed class ScoreHitEffector : Component
{
    [Authored] internal RectNode _parent;
    [Authored] internal ScoreEffectElement _effectPrefab;
    private readonly List<ScoreEffectElement> _scoreEffectElements = [];

    public void Play(bool isGood, Vector3 position, TargetType type)
    {
        var element = _scoreEffectElements.Find(each => each.IsReadyForUsage);
        if (element is null)
        {
            element = _effectPrefab.Copy(_parent);
            _scoreEffectElements.Add(element);
        }
        element.Play(isGood, position, type);
    }
}

/// <summary>One floating score text.</summary>
internal sealed class ScoreEffectElement : Component
{
    [Authored] internal Label _textMeshPro;
    [Authored] internal CanvasGroup _canvasGroup;
    [Authored] internal RectNode _rectTransform;
    [Authored] internal Color _correctColor;
    [Authored] internal Color _wrongColor;
    [Authored] internal string _correctText = "+1";
    [Authored] internal string _correctTextMainTarget = "+2";
    [Authored] internal string _wrongText = "-1";
    [Authored] internal float _yAdditionalPos = 100;

    /// <summary>How far below the top of the texts' area a text ends its rise, so that it stays clear of the water bar.</summary>
    [Authored] internal float _topClearance;

    public bool IsReadyForUsage { get; private set; } = true;

    public void Play(bool isGood, Vector3 position, TargetType type)
    {
        _textMeshPro.Color = isGood ? _correctColor : _wrongColor;
        _textMeshPro.Text = type switch
        {
            TargetType.MainTarget => _correctTextMainTarget,
            TargetType.Bomb => _wrongText,
            _ => _correctText,
        };
        _rectTransform.Position = position;
        KeepBelowTheTop();
        _rectTransform.LocalScale = new(0, 0, 1);
        _canvasGroup.Alpha = 1;
        IsReadyForUsage = false;
        var rise = _rectTransform.AnchoredPosition.Y + _yAdditionalPos;
        Tween.Sequence().OwnedBy(this)
            .Append(_rectTransform.ScaleTo(1, 0.3f))
            .Append(Tween.To(() => _rectTransform.AnchoredPosition.Y, y => _rectTransform.AnchoredPosition = _rectTransform.AnchoredPosition with { Y = y }, rise, 1))
            .Insert(0.8f, _canvasGroup.FadeTo(0, 0.5f))
            .AppendCallback(() => IsReadyForUsage = true);
    }

    /// <summary>A hit on the far lane would float its text up to the screen's edge: it starts lower, so that its rise ends in view.</summary>
    private void KeepBelowTheTop()
    {
        if (_rectTransform.Parent is not RectNode area)
            return;
        var highest = area.Rect.Top - _topClearance - _yAdditionalPos - _rectTransform.Rect.Height / 2;
        var over = _rectTransform.LocalPosition.Y - highest;
        if (over > 0)
            _rectTransform.AnchoredPosition -= new Vector2(0, over);
    }
}
