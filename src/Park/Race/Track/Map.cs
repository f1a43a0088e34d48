/*
 * Brings a track's pieces into view and hands out start places to the cars. Init comes first: it
 * lays the turning points, sorts and hides the pieces and gives each a shadow. ShowMap then starts
 * the Show routine, which drops the pieces one after another and ends in EndShow. Skip stops that
 * routine, drops the pieces all together and schedules EndShow itself. Both ways meet at
 * _hasEndedShow, so the callback given to ShowMap runs once per show.
 */
namespace ZideridVelora.Park.Race.Track;

/// <summary>
/// A race track: road pieces, a finish line, obstacles, verges, start places and the curve of its turning points. It
/// builds itself up piece by piece, from left to right, before the cars arrive.
/// </summary>
internal sealed class Map : Component, MapBase
{
    private const float RaisedZ = -4;
    private const float ShadowAlpha = 0.3f;
    /// <summary>
    /// Share of the piece's own scale at which its shadow starts; Drop grows it to the full scale
    /// while the piece falls.
    /// </summary>
    private const float ShadowScale = 0.7f;

    [Authored] internal TurnPointSpawner spawner;
    [Authored] internal Node[] carStartPos;
    [Authored] internal Node carParentTransform;
    [Authored] internal float startCarRotate;
    [Authored] internal Node? pointForMinimap;
    [Authored] internal Vector3 _firstCameraPos;
    [Authored] internal float _firstCameraSize;
    [Authored] internal Vector3 _secondCameraPos;
    [Authored] internal float _secondCameraSize;
    /// <summary>Each with a sprite or a mesh.</summary>
    [Authored] internal Node[] _roadParts = [];
    [Authored] internal RaceObstacle[] _raceObstacles = [];
    [Authored] internal SpriteRenderer _finishLine;

    /// <summary>
    /// Index into carStartPos of the place handed out next.
    /// </summary>
    private int carPosId;
    private Renderer[] _roadPartSprites = [];
    /// <summary>
    /// Runs parallel to _roadPartSprites: the shadow at an index belongs to the piece at that
    /// index, which Drop relies on.
    /// </summary>
    private Renderer[] _roadShadowSprites = [];
    private Action? _actionOnEndShow;
    private Routine? _showCor;
    private bool _hasEndedShow;

    public Node CarParent => carParentTransform;

    public TurnPointSpawner Spawner => spawner;

    public float StartCarRotate => startCarRotate;

    /// <summary>Lays out the turning points and hides everything for the build-up.</summary>
    public void Init()
    {
        spawner.Spawn();
        carPosId = 0;
        // Show walks the pieces by index, so this order is what makes the track grow from left to
        // right.
        SortByX(_roadParts);
        _roadPartSprites = [.. _roadParts.Select(part => part.Require<Renderer>())];
        foreach (var piece in _roadPartSprites)
        {
            piece.Alpha = 0;
            piece.Node.Position = piece.Node.Position.WithZ(RaisedZ);
        }
        // Made after the pieces are raised; AddShadow therefore has to bring each copy back down
        // to z 0.
        _roadShadowSprites = [.. _roadPartSprites.Select(AddShadow)];
        _finishLine.Alpha = 0;
        _raceObstacles.ForEach(static obstacle => obstacle.Hide());
    }

    public void ShowMap(Action onEndShow)
    {
        (_actionOnEndShow, _hasEndedShow) = (onEndShow, false);
        _showCor = StartRoutine(Show());
    }

    /// <summary>Ends the build-up at once; the camera stays where the show had brought it.</summary>
    public void Skip()
    {
        // The callback is null until ShowMap has run, so a skip before that does nothing.
        if (_hasEndedShow || _actionOnEndShow is null)
            return;
        StopRoutine(_showCor);
        // Starts over at the first piece, so those the routine hadn't reached yet come down as
        // well.
        for (var i = 0; i < _roadPartSprites.Length; i++)
            Drop(i, fade: 0.1f, fall: 0.2f);
        _finishLine.FadeTo(1, 0.2f).OwnedBy(this);
        _raceObstacles.ForEach(static obstacle => obstacle.Show(0.1f));
        // Drops a call left by an earlier press, so that only one is pending; it comes 0.4 seconds
        // after the latest press, when the 0.2 second fall is over.
        CancelCalls(EndShow);
        CallLater(EndShow, 0.4f, realTime: true);
    }

    /// <summary>
    /// Each call moves on to the next place and stays at the last: with three places, four calls
    /// give 0, 1, 2 and 2. Init starts again from the first. There must be at least one place.
    /// </summary>
    public Vector2 GetCarPosition()
    {
        var place = carStartPos[carPosId].Position2D;
        carPosId = Math.Min(carPosId + 1, carStartPos.Length - 1);
        return place;
    }

    /// <summary>Stable, by world x.</summary>
    public static void SortByX(Node[] nodes)
    {
        for (var i = 1; i < nodes.Length; i++)
        {
            // An insertion sort in place. Only a strictly greater x moves, so pieces at equal x
            // keep their order: 3, 1, 2 becomes 1, 3, 2 and then 1, 2, 3.
            for (var j = i; j > 0 && nodes[j - 1].Position.X > nodes[j].Position.X; j--)
                Swap(ref nodes[j - 1], ref nodes[j]);
        }
    }

    public static void Swap(ref Node a, ref Node b) => (a, b) = (b, a);

    // A dark copy of the piece's shape where it will land.
    private static Renderer AddShadow(Renderer piece)
    {
        var parent = piece.Node.Parent!;
        // Two sorting orders below the piece, so the shadow is drawn beneath it. The mesh's
        // points, UVs and triangles go into new collections for the copy.
        Renderer shadow = piece switch
        {
            MeshRenderer mesh => parent.AddMesh(null, order: piece.SortingOrder - 2)
                .Do(copy => copy.SetMesh(mesh.Points.ToArray(), [.. mesh.Uvs], [.. mesh.Triangles])),
            SpriteRenderer sprite => parent.AddSprite(sprite.Sprite, order: piece.SortingOrder - 2),
            _ => throw new InvalidOperationException($"{piece} is neither a sprite nor a mesh."),
        };
        shadow.Node.Name = "Shadow";
        shadow.Node.LocalPosition = piece.Node.LocalPosition;
        // Must follow the line that copies the local position, since that also copies the raised
        // z.
        shadow.Node.Position = shadow.Node.Position.WithZ(0);
        shadow.Node.LocalScale = piece.Node.LocalScale * ShadowScale;
        shadow.Node.LocalRotation = piece.Node.LocalRotation;
        (shadow.SortingLayer, shadow.Color) = (piece.SortingLayer, Color.Black.WithAlpha(0));
        return shadow;
    }

    /// <summary>
    /// With ten pieces the drops take 0.5 seconds and the finish line starts at 0.95, when the last
    /// piece, begun at 0.45, is halfway through its fall.
    /// </summary>
    private IEnumerator Show()
    {
        var camera = Camera.Main!;
        (camera.Node.Position, camera.Size) = (_firstCameraPos, _firstCameraSize);
        for (var i = 0; i < _roadPartSprites.Length; i++)
        {
            Drop(i, fade: 0.2f, fall: 1);
            AudioController.PlaySound("SFX_race_piece", StreamGroup.FX, 0.5f);
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(0.45f);
        _finishLine.FadeTo(1, 0.3f).OwnedBy(this);
        yield return Wait.Seconds(0.3f);
        foreach (var obstacle in _raceObstacles)
        {
            obstacle.Show(0.2f);
            yield return Wait.Seconds(0.025f);
        }
        yield return Wait.Seconds(1);
        camera.Node.MoveTo(_secondCameraPos, 1).OwnedBy(this);
        camera.SizeTo(_secondCameraSize, 1).OwnedBy(this);
        // Outlasts the one second camera move by 0.2 seconds, so the picture has settled before
        // the callback runs.
        yield return Wait.Seconds(1.2f);
        EndShow();
    }

    private void Drop(int index, float fade, float fall)
    {
        var (piece, shadow) = (_roadPartSprites[index], _roadShadowSprites[index]);
        piece.FadeTo(1, fade).OwnedBy(this);
        piece.Node.MoveZTo(0, fall).OwnedBy(this);
        shadow.FadeTo(ShadowAlpha, fade).OwnedBy(this);
        shadow.Node.ScaleTo(piece.Node.LocalScale, fall).OwnedBy(this);
    }

    // Once, whether the show ran out or was skipped, and however often skip was pressed.
    private void EndShow()
    {
        if (_hasEndedShow)
            return;
        // Set before the callback runs, so a call to Skip from inside it returns at once.
        _hasEndedShow = true;
        StopRoutine(_showCor);
        _actionOnEndShow?.Invoke();
    }
}
