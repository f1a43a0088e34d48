namespace ZideridVelora.Common.Win;

internal enum ResultTextType { Positive, Negative }

internal enum ResultTextVariants { WellDone, Victory, Amazing, DontGiveUp, GoodJob, MaybeNextTime, YouCanDoBetter, YouWin, TryAgain = 16 }

/// <summary>One lettered caption of the win panel.</summary>
internal sealed class ResultText : Component
{
    [Authored] internal ResultTextVariants _textVariant;
    [Authored] internal ResultTextType _type;
    [Authored] internal Image _text;
    /// <summary>What shows and hides with the caption; the caption's own picture unless given.</summary>
    [Authored] internal Node? _shown;

    public ResultTextVariants TextVariant => _textVariant;

    public ResultTextType Type => _type;

    /// <summary>Without a sprite the caption keeps the picture it has.</summary>
    public void HandlerEnable(bool enable, Sprite? sprite = null)
    {
        _text.Sprite = sprite ?? _text.Sprite;
        (_shown ?? _text.Node).Active = enable;
    }
}
