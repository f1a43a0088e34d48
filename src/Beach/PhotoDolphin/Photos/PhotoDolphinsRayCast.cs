using ZideridVelora.Beach.PhotoDolphin.Animals;
using ZideridVelora.Beach.PhotoDolphin.Flow;

namespace ZideridVelora.Beach.PhotoDolphin.Photos;

/// <summary>
/// Looks down each press into the sea: a press on the tutorial dolphin or an animal is reported, with the kind and where it
/// was hit, and hits the animal. Presses on the interface (pause, the win panel) reach nothing in the sea.
/// </summary>
internal sealed class PhotoDolphinsRayCast : Component
{
    public const float Distance = 1000;

    [Authored] internal Camera _camera;

    public static event Action<AnimalType, Vector3>? OnHitAnimal;

    protected override void OnUpdate()
    {
        if (PressedAt() is not { } screen || Pointers.IsOverUi())
            return;
        if (Physics3D.Raycast(_camera.ScreenToRay(screen), Distance) is not { } hit)
            return;
        if (hit.Node.Get<DolpinTutorial>() is { } tutorial)
        {
            tutorial.Hide();
            OnHitAnimal?.Invoke(AnimalType.Dolphins, tutorial.Node.Position);
        }
        else if (hit.Node.Parent?.Get<Animal>() is { } animal)
        {
            OnHitAnimal?.Invoke(animal.AnimalType, hit.Node.Position);
            animal.Hit();
        }
    }

    private static Vector2? PressedAt()
    {
        if (Mouse.WasPressed())
            return Mouse.Position;
        foreach (var touch in Touches.All)
        {
            if (touch is { FingerId: 0, Phase: TouchPhase.Began })
                return touch.Position;
        }
        return null;
    }
}
