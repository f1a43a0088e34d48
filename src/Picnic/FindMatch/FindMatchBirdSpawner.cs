/*
 * Keeps a ready-made set of birds and shows part of it for a stage. GenerateBirds must run first:
 * it makes every copy, inactive, and SpawnBirds then only places and activates some of them.
 */
namespace ZideridVelora.Picnic.FindMatch;

/// <summary>Places the simpler flow's birds: a stage's kinds, each kind's copies at shuffled places.</summary>
internal sealed class FindMatchBirdSpawner : Component
{
    [Authored] internal int _pairAmount = 2;
    [Authored] internal Node[] _positions = [];
    [Authored] internal PicnicBird[] _birdTemplates = [];
    private PicnicBird[] _birdInstances = [];

    public int pairAmount => _pairAmount;

    public IReadOnlyList<PicnicBird> Instances => _birdInstances;

    public void GenerateBirds()
    {
        _birdInstances = new PicnicBird[_birdTemplates.Length * _pairAmount];
        for (var i = 0; i < _birdTemplates.Length; i++)
        {
            for (var j = 0; j < _pairAmount; j++)
            {
                var bird = _birdTemplates[i].Node.Copy().Require<PicnicBird>();
                bird.Node.Active = false;
                // Copies of one kind lie next to each other: with two per kind, kind 3 fills
                // indexes 6 and 7. SpawnBirds uses the same formula.
                _birdInstances[i * _pairAmount + j] = bird;
            }
        }
    }

    /// <summary>Needs no more kinds than templates, and places enough for all their copies.</summary>
    public void SpawnBirds(int kinds)
    {
        var places = new List<Node>(_positions);
        places.ShuffleThis();
        var order = Enumerable.Range(0, _birdTemplates.Length).ToList();
        order.ShuffleThis();
        // The shuffled order picks the kind, while r picks the places. With two per kind, r = 1
        // and order[1] = 3, birds 6 and 7 go to shuffled places 2 and 3, so no place is used
        // twice.
        for (var r = 0; r < kinds; r++)
        {
            for (var j = 0; j < _pairAmount; j++)
            {
                var bird = _birdInstances[order[r] * _pairAmount + j];
                bird.Node.Position = places[r * _pairAmount + j].Position;
                bird.Node.Active = true;
                bird.StartIdleAnimation();
            }
        }
    }
}
