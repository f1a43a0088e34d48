using ZideridVelora.Common.FBRemote;
using ZideridVelora.Party.Orders;
using ZMR.Ads;
using ZMR.Localization;

namespace ZideridVelora.Tests.Common;

/// <summary>A test in a party, with remote switches and ads at hand.</summary>
public abstract class KitTest : EngineTest
{
    protected KitTest()
    {
        GameLoop.Discover(typeof(Order).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        OrderController.LoadDebugOrder();
    }

    private protected static void SwitchOn(ConfigKey key)
    {
        if (FBRemoteConfig.ConfigDataList.Count == 0)
            new FBRemoteConfig().SetDefaultConfig();
        FBRemoteConfig.SetValue($"{key}", "2");
    }

    protected static void StartAds()
    {
        AdsManager.CreateManager();
        RunUntil(() => AdsManager.IsAdReady(AdType.Rewarded));
    }

    /// <summary>Composes a scene with a camera and a canvas, and lets it start.</summary>
    protected static T OnCanvas<T>(Func<RectNode, T> compose)
    {
        T made = default!;
        Compose(scene =>
        {
            scene.AddCamera();
            made = compose(scene.AddCanvas().RectNode);
        });
        Step();
        return made;
    }
}
