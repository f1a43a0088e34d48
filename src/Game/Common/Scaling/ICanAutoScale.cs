namespace ZideridVelora.Common.Scaling;

/// <summary>Something whose placement is recorded at a few aspect ratios.</summary>
internal interface ICanAutoScale
{
    /// <summary>Applies the record that suits the screen.</summary>
    void AutoScaleToCurrentRatio();

    /// <summary>Records the present placement for the screen's aspect ratio.</summary>
    void AddRatioStats();
}
