/*
 * Places two friends in a park, and lets Photographer start the posing and the viewfinder by
 * itself, with no game state to lead up to them. When the shoot reports completion, the picked
 * card's texture goes into the album and the start menu follows.
 */
using ZideridVelora.Common.Photos.Shoot;
using ZideridVelora.Party.OpenGift;
using ZideridVelora.Party.Orders;

namespace Workbench.Plays.Hinting;

/// <summary>Aim the viewfinder at two friends and press the shutter; the picked photo goes into the album.</summary>
[Scene(Name)]
internal sealed class PhotoShootScene : SceneDefinition
{
    public const string Name = "PhotoShoot";

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddSceneKit();
        scene.AddPark();
        var holder = scene.AddClientHolder(
            new() { Scale = 0.85f }, orvina: scene.AddCharacter(CharacterType.Orvina, new(1.5f, -3), scale: 0.85f));
        var posing = scene.AddNode(new PhotoPosing());
        // The posing object is shared: Photographer sets it going and the photo shoot is built on
        // it.
        scene.Add(new Photographer { _holder = holder, _posing = posing, _shoot = scene.AddPhotoShoot(posing, at: new(-4, 0.5f)) });
    }

    private sealed class Photographer : Component
    {
        /// <summary>
        /// Time for looking at the finished picture before the scene changes.
        /// </summary>
        private const float LeadOnSeconds = 3;

        [Authored] internal ClientHolder _holder;
        [Authored] internal PhotoPosing _posing;
        [Authored] internal PhotoProcessController _shoot;

        protected override void OnStart()
        {
            _holder.Client.Node.Position2D = new(4.2f, -3);
            // The client is set before the posing is initialised and started, so there is somebody
            // to pose.
            _posing.SetClient(_holder.Client);
            _posing.Initialize();
            _posing.ActivateRandomPosing();

            var viewfinder = _shoot.Viewfinder;
            viewfinder.Enable();
            viewfinder.ActivateFade();
            viewfinder.CalculateMoveBorders();
            viewfinder.CameraMakePhotoButton.EnableButton();
            // Runs only when the whole shoot is over, not after each photo.
            _shoot.OnProcessCompleted += () =>
            {
                // Stored under the fixed key "1", by which it can be looked up after a restart.
                // Without a card or sprite the texture passed on is null.
                SpritesRepository.AddToRepository(CollectionType.PhotoAlbum, _shoot.PhotoCard?._sprite.Sprite?.Texture, "1");

                // As at the end of the gift, the child is led on and never left before a finished picture.
                CallLater(() => SceneLoader.SwitchToScene(Scenes.StartMenu), LeadOnSeconds);
            };
        }
    }
}
