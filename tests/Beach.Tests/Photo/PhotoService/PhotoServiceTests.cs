/*
 * Checks the course of a photo together with the scrolling coast, because taking a photo slows the
 * coast down. The constructor registers the config, builds the scene by hand, registers the camera
 * and the coast, and calls Construct on the service and the mover last. Tests start photos with
 * MakePhotoOf or drive the mover alone, then let frames run and read the busy flag, the cards, the
 * speed and the position.
 */
using ZideridVelora.Beach.Photo.Boat;
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.Interfaces;
using ZideridVelora.Beach.Photo.UI;
using ZideridVelora.Common.Photos;
using ZideridVelora.Common.Services;
using ZMR.Localization;
using Photos = ZideridVelora.Beach.Photo.PhotoService;

namespace ZideridVelora.Beach.Tests.Photo.PhotoService;

/// <summary>The photo service with its frame, flash and cards, the coast that slows for it, and a camera that sees x from -21 to 0.</summary>
public sealed class PhotoServiceTests : EngineTest
{
    /// <summary>
    /// Kept in a field so that a test can change the speed in the very object that the provider
    /// holds.
    /// </summary>
    private readonly GameConfig _config = new() { BackgroundMoverSpeed = 2 };
    private readonly Photos.PhotoService _photos;
    private readonly BackgroundMover _coast;
    private readonly Node _background;
    private int _shown;

    public PhotoServiceTests()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        AllServices.Container.RegisterSingle<IGameConfigProvider>(new GameConfigProvider([_config]));
        Compose(scene =>
        {
            var camera = scene.AddCamera(size: 6);
            camera.Node.Position = new(-10.5f, 5, -10);
            scene.Add(new CameraService { _renderCamera = camera, _transform = scene.AddNode("Sea") });
            var coast = scene.AddNode("Coast");
            var background = coast.AddNode("Background");
            coast.Add(new BackgroundMover { _backgroundTransform = background });
            var canvas = scene.AddCanvas().RectNode;
            // This node is made outside the scene, as it is only the prefab that the service is
            // given for its cards.
            var card = new Node("Card");
            var boatCamera = scene.AddNode("Boat camera");
            scene.Add(new Photos.PhotoService
            {
                _photoCamera = scene.AddPhotoCamera(64, 48, 2),
                _cameraFlash = scene.Add(new Photos.CameraFlash { _image = canvas.AddImage(null) }),
                _photoCardPrefab = card.Add(new Photos.PhotoCard { _spriteRenderer = card.AddSprite(null), _confettiParticle = card.AddConfetti() }),
                _characterCamera = boatCamera.Add(new Photos.CharacterCamera
                {
                    _spriteRenderer = boatCamera.AddSprite(null),
                    ReloadView = canvas.AddRect("Reload").Add(new ReloadView { _fillImage = canvas.AddImage(null) }),
                }),
                _cameraFocus = scene.Add(new Photos.CameraFocus { _cameraFocusFrame = scene.AddFocusFrame() }),
                _starBarRectTransform = canvas.AddRect("Star bar"),
            });
        });
        var services = AllServices.Container;
        // These registrations come before the Construct calls below, so that the services are
        // there for whatever looks them up.
        services.RegisterSingle<ICameraService>(Stage.Find<CameraService>()!);
        _coast = Stage.Find<BackgroundMover>()!;
        _background = _coast._backgroundTransform;
        services.RegisterAsImplementedInterfaces(_coast);
        _photos = Stage.Find<Photos.PhotoService>()!;
        _photos.OnPhotoShowed += () => _shown++;
        _photos.Construct(new PhotoCameraData { Sprite = PlainSprite.White }, Stage.Find<Photos.CharacterCamera>()!.Node.Parent!);
        _coast.Construct();
    }

    public override void Dispose()
    {
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    [Fact]
    public void A_photo_flashes_slows_the_coast_for_a_second_and_its_card_flies_to_the_star_bar()
    {
        _photos.MakePhotoOf(new(-8, 3, 0));
        Assert.True(_photos.IsDisabled);
        // The service is busy from MakePhotoOf until the flash is done. Waiting on the flag, not
        // for a fixed time, catches the moment when the coast has just slowed and one card has set
        // out.
        RunUntil(() => !_photos.IsDisabled, withinSeconds: 1);
        Assert.Equal(0.5f, _coast.MovementSpeed);
        Assert.Single(_photos.PhotoCards, card => !card.IsFree);

        Run(1.05f);
        Assert.Equal(2, _coast.MovementSpeed);
        // Almost three seconds after the service was freed the card has arrived, which raises
        // OnPhotoShowed once and frees the card.
        Run(1.9f);
        Assert.Equal(1, _shown);
        Assert.All(_photos.PhotoCards, card => Assert.True(card.IsFree));
        var rightEdge = AllServices.Container.Single<ICameraService>().GetBoundary(Side.Right);
        // A freed card keeps the place where its flight ended, 4.45 units in from the right edge
        // of the view.
        Assert.Equal(rightEdge - 4.45f, _photos.PhotoCards[0].Node.Position.X, 2);
    }

    [Fact]
    public void With_every_card_on_its_way_a_photo_shows_none_and_earns_nothing()
    {
        // The service is free again long before a card has landed, so the photos use up the cards.
        // The fourth finds none, but it still has to free the service, or the wait would run out.
        for (var photo = 0; photo < 4; photo++)
        {
            _photos.MakePhotoOf(new(-8, 3, 0));
            RunUntil(() => !_photos.IsDisabled, withinSeconds: 1);
        }
        Assert.All(_photos.PhotoCards, card => Assert.False(card.IsFree));

        Run(3);
        Assert.Equal(3, _shown);
    }

    [Fact]
    public void Overlapping_slow_downs_end_a_second_after_the_last_at_the_configured_speed()
    {
        _coast.ChangeSpeedUponTakingPhoto();
        Run(0.5f);
        _coast.ChangeSpeedUponTakingPhoto();
        // The first slow-down alone would have ended at 1.0 second. Now, at 1.2, the second still
        // holds the speed down until 1.5.
        Run(0.7f);
        Assert.Equal(0.5f, _coast.MovementSpeed);
        Run(0.4f);
        // The speed returns to the configured 2, not to the 0.5 that was in force when the second
        // slow-down began.
        Assert.Equal(2, _coast.MovementSpeed);
        Run(2);
        Assert.Equal(2, _coast.MovementSpeed);
    }

    [Fact]
    public void The_coast_scrolls_to_the_swap_point_and_starts_again_and_a_new_config_acts_at_once()
    {
        using (MainThread.Enter())
            _coast.LaunchMovement();
        Run(1);
        Assert.Equal(-2, _background.Position.X, 1);

        // From -2, three seconds at 40 units lead to -122. A fourth would lead to -162 without the
        // swap, so a place between -25 and -14 shows that the background has started again.
        _config.BackgroundMoverSpeed = 40;
        AllServices.Container.Single<IGameConfigProvider>().ChangeGameConfig();
        Run(3);
        Assert.InRange(_background.Position.X, -123, -121);
        Run(1);
        Assert.InRange(_background.Position.X, -25, -14);
    }

    [Fact]
    public void After_the_game_is_over_a_photo_under_way_flashes_but_lets_no_new_photo_start()
    {
        _photos.MakePhotoOf(new(-8, 3, 0));
        _photos.Finish();
        // A second is enough for a photo to free the service in the other tests, so a flag still
        // set here is the work of Finish, which Enable can't undo.
        Run(1);
        Assert.True(_photos.IsDisabled);
        _photos.Enable();
        Assert.True(_photos.IsDisabled);
    }
}
