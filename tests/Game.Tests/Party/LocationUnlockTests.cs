/*
 * Tests how the remote override text decides whether a location is locked behind an ad. Each row
 * is set as the config value and then asked for as Pool with index 1, which the key Pool_1 names.
 */
using ZideridVelora.Common;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Usables;
using ZideridVelora.Party.LocationSelection;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party;

public sealed class LocationUnlockTests : KitTest
{
    /// <summary>
    /// Case and outer spaces are ignored in keys and values, and the number 2 is accepted for
    /// ForRewarded. Text that is broken, is not an object, names another location or gives another
    /// kind leaves the location unlocked, and so do two keys that differ only in case and end with
    /// UnlockedByDefault.
    /// </summary>
    [Theory]
    [InlineData("""{ " pool_1 ": " forrewarded " }""", true)]
    [InlineData("""{ "Pool_1": 2 }""", true)]
    [InlineData("""{ "Pool_1": "ForRewarded", "POOL_1": "UnlockedByDefault" }""", false)]
    [InlineData("""{ "Pool_0": "ForRewarded" }""", false)]
    [InlineData("""{ "Pool_1": "ForVirtualCoins" }""", false)]
    [InlineData("""{ "Pool_1": "ForStars" }""", false)]
    [InlineData("""{ "Pool_1": "77" }""", false)]
    [InlineData("""{ "Pool_1": null }""", false)]
    [InlineData("""[ "Pool_1" ]""", false)]
    [InlineData("{ broken", false)]
    public void Only_an_override_that_names_the_ad_locks_a_location(string overrides, bool isLocked)
    {
        // The defaults go in first and the override is then set on top of them.
        new FBRemoteConfig().SetDefaultConfig();
        FBRemoteConfig.SetValue($"{ConfigKey.LocationUnlockOverrides}", overrides);

        var kind = LocationUnlockConfig.GetUnlockType(LocationType.Pool, 1);

        Assert.Equal(isLocked ? UsableType.ForRewarded : UsableType.UnlockedByDefault, kind);
    }
}
