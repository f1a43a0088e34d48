namespace ZideridVelora.Picnic.FindMatch;

/// <summary>A place in the branches, which a tap lights.</summary>
internal sealed class BirdPosition : Component
{
    [Authored] internal Collider _collider;

    /// <summary>Shows where the place is while the tree is laid out; hidden in play.</summary>
    [Authored] internal SpriteRenderer? _renderer;
    [Authored] internal short _order;

    public Bird? bird { get; private set; }

    public BirdsController? controller { get; private set; }

    public bool IsEmpty => bird is null;

    public void Init(Bird newBird, BirdsController tree)
    {
        if (!IsEmpty)
            return;
        Node.Active = true;
        (bird, controller) = (newBird, tree);
        newBird.holder = this;
    }

    public void Select()
    {
        if (bird is null)
            return;
        bird.ScareReaction();
        bird.Show();
    }

    public void Unselect()
    {
        if (bird is null)
            return;
        bird.CalmReaction();
        bird.Hide();
    }

    /// <summary>Closes the place and forgets its bird, for the tree to be laid out again.</summary>
    public void Empty()
    {
        Node.Active = false;
        bird = null;
    }

    /// <summary>The bird flies off to the side it sits on, and the place closes.</summary>
    public void RemoveBird()
    {
        if (bird is null)
            return;
        var flying = bird;
        var side = Node.LocalPosition.X > 0 ? 1 : -1;
        flying.FlyTo(new(20 * side, 20, flying.Node.LocalPosition.Z));
        flying.Node.SetParent(controller!.Node);
        Empty();
    }

    protected override void OnStart()
    {
        if (_renderer is not null)
            _renderer.Enabled = false;
    }
}
