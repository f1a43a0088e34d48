namespace ZideridVelora.Party.Cake.Ingredients;

/// <summary>A spoon that fills when it is carried through its sack, and pours as soon as it then touches the bowl.</summary>
internal abstract class SpoonIngradient(string sackTag) : Ingradient, ITriggerListener
{
    /// <summary>Does the carrying, in place of the drag that other ingredients have.</summary>
    [Authored] internal MoveSprite _moveSprite;

    [Authored] internal Collider _collider2D;
    [Authored] internal Node _spoonInner;
    [Authored] internal Node _actionPos;
    [Authored] internal ParticleEmitter _particle;
    private bool _isDrag;
    private bool _isFull;

    public string SackTag => sackTag;

    public void ActivateSpoon() => Node.SetLocalScale(1);

    public void EnableCollider() => _collider2D.Enabled = true;

    public void DisableCollider() => _collider2D.Enabled = false;

    public void Drag()
    {
        _isDrag = true;
        EnableCollider();
    }

    public override void SetDraggable(bool draggable)
    {
        base.SetDraggable(draggable);
        _moveSprite.IsMove = draggable;
        _moveSprite.SetAutoReturn(draggable);
    }

    public override void OnColliderDown() { }

    public override void MouseUp()
    {
        _isDrag = false;
        DisableCollider();
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    // Lasting contacts count too, as the spoon may be filled while it still touches the bowl.
    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == sackTag && !_isFull && _isDrag)
        {
            _isFull = true;
            Play("SoundSpoon", 0.3f);
            _spoonInner.ScaleTo(1, 0.5f).OwnedBy(this);
            other.Node.PunchScale(new Vector3(0.06f, -0.06f, 0), 0.4f, 6, 0.6f).OwnedBy(this);
        }
        else if (other.Node.Tag == PlateTag && _isFull && !IsUsed)
        {
            Play("SoundDropSahar", 0.3f);
            UsingAnim();
        }
    }

    /// <summary>Lets the spoonful fall, until it is all in the bowl.</summary>
    protected abstract Tween Sprinkle();

    protected sealed override IEnumerator Pour()
    {
        Node.MoveTo(_actionPos.Position, ApproachSeconds).OwnedBy(this);
        yield return TurnTo(15);
        _particle.Play();
        _spoonInner.ScaleTo(0, 1).OwnedBy(this);
        yield return Sprinkle();
        yield return MoveTo(5, 4.5f, 0.3f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _spoonInner.SetLocalScale(0);
        _moveSprite.OnTouchDown += Drag;
        _moveSprite.OnTouchUp += MouseUp;
        _moveSprite.OnReturning += DisableCollider;
        _moveSprite.OnReturned += EnableCollider;
    }
}

/// <summary>Flour, which raises a cloud.</summary>
internal sealed class FlourIngradient() : SpoonIngradient("Flour")
{
    [Authored] internal ParticleEmitter _particleSecond;

    protected override Tween Sprinkle()
    {
        After(0.1f, () => _particleSecond.Play());
        After(0.4f, () => _particle.Stop());
        return FillPlate(1.1f);
    }
}

/// <summary>Sugar.</summary>
internal sealed class SugarIngradient() : SpoonIngradient("Sugar")
{
    protected override Tween Sprinkle()
    {
        After(0.6f, () => _particle.Stop());
        return FillPlate(1);
    }
}
