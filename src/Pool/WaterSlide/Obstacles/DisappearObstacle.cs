/*
 * Counts collisions with racers and, at the limit, turns the wall into a trigger with its sprites
 * hidden. The object itself stays in place, and its collider's trigger flag doubles as the record
 * that it is gone.
 */
using ZideridVelora.Pool.WaterSlide.Sound;

namespace ZideridVelora.Pool.WaterSlide.Obstacles;

/// <summary>A foam wall that bursts after so many bumps from racers.</summary>
internal sealed class DisappearObstacle : Component, ICollisionListener
{
    [Authored] internal int _countOfTouchToDisappear = 2;
    [Authored] internal ParticleEmitter? _disappearParticles;
    [Authored] internal ParticleEmitter? _trailParticles;
    [Authored] internal Collider _collider;
    [Authored] internal VisibleSoundPlayer? _disappearSoundPlayer;
    [Authored] internal List<SpriteRenderer> _renderParts = [];
    private int _currentTouchedCounts;

    public bool IsGone => _collider.IsTrigger;

    public void OnCollisionEnter(Contact contact)
    {
        // The collider may sit on a different node from the racer's holder, so the body's node is
        // asked too; bumps from anything else are not counted.
        if ((contact.Other.Node.Get<ICharacterHolder>() ?? contact.Other.Body?.Node.Get<ICharacterHolder>()) is null)
            return;
        _currentTouchedCounts++;
        CheckForDisappearing();
    }

    public void CheckForDisappearing()
    {
        if (_currentTouchedCounts >= _countOfTouchToDisappear)
            Disappear();
    }

    /// <summary>
    /// Can also be called directly, whatever the count has reached.
    /// </summary>
    public void Disappear()
    {
        _disappearSoundPlayer?.PlaySoundIfVisible();
        _disappearParticles?.Play();
        _trailParticles?.Stop();
        // A trigger no longer blocks, so racers pass through, and IsGone turns true.
        _collider.IsTrigger = true;
        foreach (var part in _renderParts)
            part.Enabled = false;
    }
}
