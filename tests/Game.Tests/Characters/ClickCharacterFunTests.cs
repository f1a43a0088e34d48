/*
 * Checks that tapping an interactable character plays its sound, by placing a cat in a composed
 * scene with a camera and calling the tap handler directly.
 */
using ZideridVelora.Characters;
using ZideridVelora.Common.Audio;
using ZMR.Localization;

namespace ZideridVelora.Tests.Characters;

public sealed class ClickCharacterFunTests : CharacterTest
{
    public ClickCharacterFunTests()
    {
        GameLoop.Discover(typeof(ClickCharacterFun).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        Compose(scene => scene.AddCamera());
    }

    [Fact]
    public void A_tap_that_sets_a_character_fooling_about_is_heard()
    {
        var fun = Place(CharacterType.Cat).Node.Add(new ClickCharacterFun { _interactable = true });
        // Lets the component live for a second before the tap, which is then given another second
        // to be heard.
        Step(1);

        fun.OnColliderUp();
        Step(1);

        Assert.True(AudioController.IsSoundPlaying("SFX_pop_3", StreamGroup.FX));
    }
}
