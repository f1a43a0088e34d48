/*
 * Composes the loading screen and gives its bar to InitCharacters, which fills it as the
 * characters are made and then calls _onDone to open the main menu.
 */
using ZideridVelora.Party.MainMenu.Scene;

namespace ZideridVelora.Common.Preloading;

/// <summary>The second scene of every launch, on the way to the main menu.</summary>
[Scene(Scenes.InitCharacters)]
internal sealed class InitCharactersScene : SceneDefinition
{
    protected override void Compose(SceneBuilder scene)
    {
        var (root, fill) = scene.AddLoadingScreen().AddFillBar(Tone.Pink, Anchor.Bottom, new(0, 140), width: 760);
        // Hiding shifts the bar from 140 above the bottom edge to 120 below it.
        var bar = root.AddSliding(new UIProgressbar { _mainImage = fill, _autoShowOnStart = true }, hideBy: new(0, -260));
        scene.Add(new InitCharacters
        {
            _uIProgressbar = bar,
            _characterParamsHolderSO = CharacterProfiles.Holder,
            _shownNext = [.. MainMenuScene.Cast],
            _onDone = () => SceneLoader.SwitchToScene(Scenes.MainMenu),
        });
    }
}
