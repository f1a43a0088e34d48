/*
 * Checks how a Player answers taps on sea animals, with the test class itself acting as the photo
 * service and the star counter. The constructor opens the sea, registers the finger and the
 * raycaster beside its services, and only then creates the Player. Tests put animals into play,
 * aim the finger at their place on the screen and touch; what the Player does then shows in the
 * recorded reactions, photos and visits.
 */
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Beach.Photo.PhotoService;
using ZideridVelora.Beach.Photo.SeaAnimals;
using ZideridVelora.Beach.Tests.Photo.SeaAnimals;
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Common.Services;
using ICameraService = ZideridVelora.Beach.Photo.Camera.ICameraService;

namespace ZideridVelora.Beach.Tests.Photo.Core;

public sealed class PlayerTests : EngineTest, IPhotoService, IStarCountVisitor
{
    private readonly MainThread.Scope _mainThread;
    private readonly SeaAnimalsService _sea;
    private readonly Finger _finger = new();
    private readonly List<bool> _reactions = [];
    private readonly List<Vector3> _photos = [];
    private int _visits;

    public PlayerTests()
    {
        _sea = Sea.Open();
        AllServices.Container.RegisterSingle<IInputService>(_finger);
        AllServices.Container.RegisterSingle<IPerspectiveRaycaster>(new PerspectiveRaycaster());
        _mainThread = MainThread.Enter();
        new Player(this, this).OnRightReaction += _reactions.Add;
    }

    public event Action? OnPhotoShowed;

    public bool IsDisabled { get; private set; }

    public override void Dispose()
    {
        _mainThread.Dispose();
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    /// <summary>
    /// Nothing in this class clears the flag by itself, so after a first tap the service stays busy
    /// until a test frees it. That is what makes the second dolphin wait.
    /// </summary>
    void IPhotoService.Disable() => IsDisabled = true;

    void IPhotoService.MakePhotoOf(Vector3 position) => _photos.Add(position);

    void IStarCountVisitor.Visit() => _visits++;

    [Fact]
    public void A_tap_on_a_dolphin_takes_its_photo_after_a_moment_and_a_second_dolphin_waits_for_it()
    {
        // Both places lie between -15 and -5, where a dolphin can be tapped whichever side it came
        // from.
        var (first, second) = (InGame(_sea.Dolphins.SeaAnimals[1], -8), InGame(_sea.Dolphins.SeaAnimals[2], -13));
        TapOn(first);
        Assert.Equal([true], _reactions);
        Assert.True(IsDisabled);
        TapOn(second);
        Assert.Equal([true], _reactions);
        Assert.True(second.IsColliderEnabled);

        // No photo at 0.55 seconds and one at 0.65 put the delay after the tap between the two.
        Run(0.55f);
        Assert.Empty(_photos);
        Run(0.1f);
        Assert.Single(_photos);
        OnPhotoShowed?.Invoke();
        Assert.Equal(1, _visits);
    }

    [Fact]
    public void Other_animals_are_answered_even_while_a_photo_is_under_way_and_water_and_buttons_answer_nothing()
    {
        var other = InGame(_sea.Others.SeaAnimals[0], -10);
        IsDisabled = true;
        TapOn(other);
        Assert.Equal([false], _reactions);

        // This point in the corner of the screen has no animal under it, so the touch stands for a
        // tap on water.
        _finger.At = new(5, 5);
        _finger.Touch();
        var dolphin = InGame(_sea.Dolphins.SeaAnimals[1], -6);
        // With the service free again, only the interface flag can hold the tap back; IsDisabled
        // staying false shows that no photo was begun.
        IsDisabled = false;
        _finger.OverInterface = true;
        TapOn(dolphin);
        Assert.Equal([false], _reactions);
        Assert.False(IsDisabled);
    }

    private static T InGame<T>(T animal, float x) where T : SeaAnimal
    {
        animal.MakeActive(true);
        animal.SetIntoGame();
        animal.Node.Position = new(x, 2, 0);
        // Without root motion the animation can't carry the dolphin away from x during the frames
        // below, which give it time to switch its collider for the new place.
        if (animal is Dolphin dolphin)
            dolphin._rootMotion.Scale = Vector2.Zero;
        Run(0.25f);
        return animal;
    }

    private void TapOn(SeaAnimal animal)
    {
        // The world position is projected to the screen, so the Player has to find the animal
        // again by its own raycast.
        _finger.At = AllServices.Container.Single<ICameraService>().RenderCamera.WorldToScreen(animal.Node.Position).XY;
        _finger.Touch();
    }

    private sealed class Finger : IInputService
    {
        public event Action<CustomTouchPhase>? OnDifferentTouchState;

        public event Action? OnTouchStart;

        public Vector2 At { get; set; }

        public bool OverInterface { get; set; }

        public void Touch()
        {
            OnDifferentTouchState?.Invoke(CustomTouchPhase.clickStart);
            OnTouchStart?.Invoke();
        }

        public Vector2 GetCurrentInput() => At;

        public Vector3 GetTouchPosition() => new(At, 0);

        public void Enable(bool enabled) { }

        public bool IsPointerOverUIGameObject() => OverInterface;
    }
}
