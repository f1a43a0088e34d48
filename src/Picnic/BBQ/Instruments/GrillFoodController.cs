/*
 * Switches the colliders of the whole _grillFoods array together: a piece reporting that it went
 * into the tongs turns them off, its own included, and its release turns them on again.
 * GrillController also calls EnableAllFoodCollider when the food goes to the table.
 */
using ZideridVelora.Picnic.BBQ.Grill;

namespace ZideridVelora.Picnic.BBQ.Instruments;

/// <summary>While the tongs hold one piece, no other can be touched.</summary>
internal sealed class GrillFoodController : Component
{
    [Authored] internal GrillFood[] _grillFoods = [];

    public void EnableAllFoodCollider()
    {
        foreach (var food in _grillFoods)
            food.EnableCollider();
    }

    public void DisableAllFoodCollider()
    {
        foreach (var food in _grillFoods)
            food.DisableCollider();
    }

    protected override void OnEnable()
    {
        foreach (var food in _grillFoods)
        {
            food.OnSetInTweezers += DisableAllFoodCollider;
            food.OnSetOutInTweezers += EnableAllFoodCollider;
        }
    }

    protected override void OnDisable()
    {
        foreach (var food in _grillFoods)
        {
            food.OnSetInTweezers -= DisableAllFoodCollider;
            food.OnSetOutInTweezers -= EnableAllFoodCollider;
        }
    }
}
