/*
 * Describes an item to the rules, which read the kind to settle who answers, the id to find the
 * saved unlock and the price for a sale in coins. The static factories build such an item in code.
 */
namespace ZideridVelora.Common.Usables;

/// <summary>An item's kind, id and price; the base of the mini-games' item assets.</summary>
internal class UsableParams : ConfigAsset, IUsableItem, IPrice
{
    public const int DefaultPrice = 40;

    [Authored] internal UsableType _usableType;
    [Authored] internal string _id = "";
    [Authored] internal int _price;
    [Authored] internal bool _useAsIdName;

    public virtual UsableType UsableType => _usableType;

    public virtual string Id => _useAsIdName ? Name : _id;

    /// <summary>
    /// Zero stands for no price given, so ForCoins("x", 0) costs 40.
    /// </summary>
    public virtual int Price => _price == 0 ? DefaultPrice : _price;

    public static UsableParams Free(string id = "") => new() { _id = id };

    public static UsableParams ForCoins(string id, int price = DefaultPrice) =>
        new() { _usableType = UsableType.ForVirtualCoins, _id = id, _price = price };

    public static UsableParams ForAd(string id) => new() { _usableType = UsableType.ForRewarded, _id = id };

    public static UsableParams Demo(string id, int price = DefaultPrice) =>
        new() { _usableType = UsableType.VirCoinsFirstAppLauchAsDemo, _id = id, _price = price };

    /// <summary>
    /// Clears the flag too, or Id would go on answering with Name.
    /// </summary>
    public void SetId(string id) => (_id, _useAsIdName) = (id, false);

    protected virtual void OnValidation() { }

    protected override void OnComposed() => OnValidation();
}
