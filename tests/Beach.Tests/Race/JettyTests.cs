/*
 * Checks the jetty scene in which a racer is chosen and then dressed, first in a suit and then in
 * a mask. Open loads the scene and returns its three steps in the order in which they are played.
 * Choose picks a character as a player would, which ends the first step and starts the suit. The
 * tests then let the clock run past the dressing time and look at what the character wears and at
 * which step is active.
 */
using ZideridVelora.Beach.RaceSelectJetSki;
using ZideridVelora.Beach.RaceSelectJetSki.Scene;
using ZideridVelora.Characters;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common.ClothesContainer;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Flow;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.Orders;
using ZMR.Localization;

namespace ZideridVelora.Beach.Tests.Race;

public sealed class JettyTests : EngineTest
{
    [Fact]
    public void The_next_button_waits_for_a_character_so_the_choice_never_ends_with_nobody()
    {
        // Nobody has been chosen yet, so the click must change nothing, even 3 s later. Choosing
        // then ends the step by itself, without another click.
        var (choice, _, _) = Open();
        Spawn(new NextStateButton()).ButtonClick();
        Run(3);
        Assert.True(choice.IsActiveNow);
        Assert.Null(choice.SelectedCharacter);

        Choose(choice);
        Assert.False(choice.IsActiveNow);
        Assert.NotNull(choice.SelectedCharacter);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    public void A_dressing_step_that_times_out_puts_the_whole_outfit_on_and_ends_once(bool fast, int ends)
    {
        var (choice, suit, mask) = Open();
        // Set before the choice, because the suit step starts as soon as a character is chosen.
        suit._fastState = fast;
        var completions = 0;
        suit.OnStateCompleted += _ => completions++;
        var maskStarts = 0;
        mask.OnStateStarted += _ => maskStarts++;
        Choose(choice);
        // Long enough for the suit step to time out without any input. The counts catch a step
        // that ends twice as well as one that never ends, and the mask must start exactly as
        // often.
        Run(17);
        Assert.Equal((ends, ends), (completions, maskStarts));
        var worn = ZideridVelora.Common.Buffer.selecdedJetSkiRacer!.clothParams.Select(item => item.itemSkin).ToList();
        var outfit = suit._containerWithClothes.GetClothParams(choice.SelectedCharacter!)!;
        // Asks that the outfit is among the worn items, not that nothing else is worn.
        Assert.All(outfit, item => Assert.Contains(item.ItemSkin, worn));
    }

    [Fact]
    public void A_character_without_an_outfit_is_left_as_it_is_when_the_step_times_out()
    {
        var (choice, suit, mask) = Open();
        // An empty pack leaves the container without an outfit for any character, so the time-out
        // has nothing to put on.
        suit._containerWithClothes._savedDefaultPack = [];
        Choose(choice);
        // Counted after the choice, when the suit step is already running, so a change can only
        // come from that step or its time-out.
        var before = choice.SelectedCharacter!.CharacterSkinController.ClothParams.Count;
        Run(17);
        Assert.True(suit.IsEnded);
        Assert.True(mask.IsActiveNow);
        Assert.Equal(before, choice.SelectedCharacter.CharacterSkinController.ClothParams.Count);
    }

    /// <summary>
    /// Hands the profile over directly, with an empty parameter set, and runs 2 s so that the
    /// change to the next step is done when it returns.
    /// </summary>
    private static void Choose(CharactersSelectState choice)
    {
        var profile = CharacterProfiles.Of(CharacterType.Orvina, CharacterGenderType.Girl_8);
        choice.InitCharacterOnSelection(profile, profile.ToEmptyCharacterParam());
        Run(2);
    }

    private static (CharactersSelectState Choice, DressingJetSkiControll Suit, DressingJetSkiControll Mask) Open()
    {
        using (MainThread.Enter())
        {
            // Discovery, language, default settings and the order come before the load, so that
            // they are in place when the scene's components start.
            GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(SelectJetSkiScene).Assembly);
            LocalizationManager.SetLanguage(Languages.Language.English);
            new FBRemoteConfig().SetDefaultConfig();
            OrderController.LoadDebugOrder();
            Stage.LoadNow(nameof(Scenes.BeachRace_SelectJetSki));
        }
        Step(2);
        // The casts depend on the order of the scene's steps: choice, suit, mask. Reordering them
        // makes the cast fail or swaps suit and mask.
        var steps = Stage.Find<LevelStateControllerBase>()!._allStates;
        return ((CharactersSelectState)steps[0], (DressingJetSkiControll)steps[1], (DressingJetSkiControll)steps[2]);
    }
}
