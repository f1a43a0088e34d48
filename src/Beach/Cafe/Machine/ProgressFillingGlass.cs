namespace ZideridVelora.Beach.Cafe.Machine;

/// <summary>The bar that grows while the glass fills.</summary>
internal sealed class ProgressFillingGlass : Component
{
    [Authored] internal Image _fillingProgress;

    public void AddProgress(float progress) => _fillingProgress.Fill = progress;
}
