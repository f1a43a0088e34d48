using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Boats;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>Finds the props set that puts a boat around its rider.</summary>
internal sealed class BoatPropsLoader(IAssetProvider assetProvider)
{
    private readonly IAssetProvider _assetProvider = assetProvider;

    /// <summary>None when the boat's path names no props set.</summary>
    public PropsParams? LoadBoatProps(BoatInfoSO boat) => _assetProvider.Get<PropsParams>(boat.BoatPropsPath);
}
