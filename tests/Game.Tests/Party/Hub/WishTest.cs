/*
 * Sets up the ground that wish tests stand on: a camera, a walkable area and English as the
 * language, with helpers that place points and people in the scene.
 */
using ZideridVelora.Characters;
using ZideridVelora.Party.Hub.Wishes;
using ZMR.Localization;

namespace ZideridVelora.Tests.Party.Hub;

/// <summary>A test with people on a walkable lawn. The locations' test projects share this file.</summary>
public abstract class WishTest : EngineTest
{
    protected WishTest()
    {
        GameLoop.Discover(typeof(WishBase).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        Compose(scene =>
        {
            scene.AddCamera();
            // The lawn is 40 by 10 around the origin, so people and the points they walk to should
            // stay within x -20 to 20.
            scene.AddNavArea([new(-20, -5), new(20, -5), new(20, 5), new(-20, 5)]);
        });
    }

    private protected static Node Point(float x, float y = 0) => Stage.ActiveScene.AddNode("Point", new(x, y));

    /// <summary>
    /// Adds the LocationPerson itself and registers it with no controller, so a test decides which
    /// controllers know the person.
    /// </summary>
    private protected static LocationPerson Person(float x = 0) =>
        Stage.ActiveScene.AddCharacter(CharacterType.Orvina, new(x, 0), recipe: new() { Navigates = true, IsTouchable = true })
            .Node.Add(new LocationPerson());
}
