using System.Diagnostics;

namespace Engine.Rendering.Backend;

/// <summary>
/// The rasters that a frame found missing. They are made side by side, and the frame is then drawn again. In a window it also
/// hears of pictures that will likely be drawn soon, and has a few of them made on workers between frames.
/// </summary>
internal sealed class RasterRequests
{
    /// <summary>
    /// A window's frames look ahead every so many frames, which divides the cost: a raster that only a look-ahead holds is
    /// then touched no more often, and counts as in use for as long.
    /// </summary>
    public const int LookAheadEvery = 2;

    // Few at a time, so that the rasters that a frame waits for find workers free; many small ones, or one large one.
    private const int MostAhead = 16;
    private const long MostAheadPixels = 1_000_000;

    // Those for a shot yet to be taken go fewer pixels at a time, half a screen's: a raster is taken in, and its pixels sent to
    // the GPU, in the frame that it is done, and a room's worth at once cost that frame 10 ms. A shot is asked for ahead of its
    // cut by far more frames than it then takes.
    private const float MostShotShareOfScreen = 0.5f;

    // Rasters this small are made at once, in the middle of the frame, up to so many pixels a frame.
    private const long SmallPixels = 64 * 64;
    private const long SmallPixelsAFrame = 12 * SmallPixels;

    // A raster of at least this share of the screen that a stand-in covers takes its turn, so that a zoom's new set of large
    // rasters is not made all at once beside the old set; so many bytes of them are made at a time, and a larger one alone.
    // A room's pieces are each a tenth of the screen or so, and a camera going into it would else have a dozen of them on
    // their way at once, their pixels held as made and as textures beside the stand-ins.
    private const float TurnShareOfScreen = 0.125f;
    private const long MostMakingBytes = 8L << 20;

    // A raster that took its turn counts as being made until the one it replaces has gone, with its texture: the frame after it
    // lands still draws the old one, and the next frees it.
    private const int FramesToReplace = 2;

    // A raster that still serves and is made again only to hold fewer pixels, once a zoom out has come to rest, is wanted by no
    // frame: such leaner ones take their turns, whatever their size, so many bytes of them at a time (a larger one alone). A
    // zoom's end would else have a new set made for every picture in view at once, held beside the old set until each lands.
    private const long MostLeanerBytes = 1L << 20;

    // A scene's first frame is drawn as the transition to it begins to uncover it, and its opening moves (a camera drawing
    // back, a panel sliding in) begin in the frames after: a raster that a stand-in covers there waits for its turn until the
    // frame after has drawn its picture, which may want another size by then, or none.
    private const int FramesBeforeFirstTurns = 2;

    private readonly List<(VectorPicture Picture, Task Task)> _pending = [];
    private readonly List<Turn> _turns = [];
    private readonly CappedTurns _inTurn = new(MostMakingBytes);
    private readonly CappedTurns _leaner = new(MostLeanerBytes);
    private readonly List<(VectorPicture Picture, float Size, Scene Scene)> _asked = [];
    private readonly List<(VectorPicture Picture, float Scale)> _foreseen = [];
    private readonly List<(VectorPicture Picture, float Scale)> _foreseenFar = [];
    private readonly List<(VectorPicture Picture, float Scale)> _foreseenForShot = [];
    private readonly List<(VectorPicture Picture, Task Task, Scene Scene, long Pixels)> _ahead = [];
    private long _aheadPixels;
    private int _scenesFirstFrame = int.MinValue;
    private bool _startsAll;
    private long _smallPixelsLeft;
    private int _smallFrame = -1;

    /// <summary>Whether a raster of the wrong size may stand in while the right one is made: yes in a window, no in a photo.</summary>
    public bool AcceptsStandIns { get; set; }

    /// <summary>Whether this frame foresees pictures out of view or not yet faded in: in a window, every other frame.</summary>
    public bool LooksAhead { get; set; }

    /// <summary>
    /// The share of its scale that the view being drawn is heading for: under 1 while its camera zooms out. What it foresees is
    /// made at that share, and a stand-in that will serve there is drawn until then rather than a raster made for the moment.
    /// </summary>
    public float ZoomShare { get; set; } = 1;

    /// <summary>
    /// Whether what is foreseen now is for a shot that a camera is yet to take: its rasters are made after those near the view,
    /// and serve the view drawn meanwhile only where nothing else does.
    /// </summary>
    public bool ForeseesShot { get; set; }

    /// <summary>The scale that most art is shown at. Raster sizes are steps up and down from it.</summary>
    public float UsualScale { get; set; } = 1;

    /// <summary>The pixels of the screen that is drawn on. A raster larger than this is held to the sizes it needs.</summary>
    public float ScreenPixels { get; set; } = float.MaxValue;

    /// <summary>While a photo is taken, the rasters that it makes for itself.</summary>
    public PhotoRasters? Photo { get; set; }

    public bool IsWaiting => _pending.Count > 0;

    /// <summary>The time spent waiting since the count was last taken.</summary>
    public double WaitMilliseconds { get; set; }

    /// <summary>The pictures that this frame foresaw with no raster ready or on its way.</summary>
    public int ForeseenCount => _foreseen.Count + _foreseenFar.Count + _foreseenForShot.Count;

    /// <summary>Whether rasters foreseen or asked for are being made ahead.</summary>
    public bool IsMakingAhead => _ahead.Exists(ahead => !ahead.Task.IsCompleted);

    /// <summary>The bytes of the rasters that took their turn and are being made.</summary>
    public long MakingBytes => _inTurn.OnTheirWay + _leaner.OnTheirWay;

    /// <summary>The rasters waiting for their turn.</summary>
    public int WaitingTurns => _inTurn.WaitingCount + _leaner.WaitingCount;

    public void WaitFor(VectorPicture picture, Task task) => _pending.Add((picture, task));

    /// <summary>
    /// Whether a raster of so many pixels, with a stand-in shown meanwhile, is made in its turn: a large one, and in a scene's
    /// first frame one of any size, whose turn then waits for the frame after.
    /// </summary>
    public bool TakesTurns(long pixels) =>
        AcceptsStandIns && Photo is null && (pixels >= ScreenPixels * TurnShareOfScreen || RasterCache.IsSceneNew);

    /// <summary>Whether a raster that replaces one that still serves, only to hold fewer pixels, takes its turn: in a window.</summary>
    public bool TakesLeanerTurns => AcceptsStandIns && Photo is null;

    /// <summary>
    /// A large raster that a stand-in covers, not yet started: it starts once those before it are made, while the bytes being
    /// made stay within the cap. Until then the stand-in is shown, and the old raster stays until its own replacement is in.
    /// A <paramref name="leaner"/> one, which replaces a raster that still serves only to hold fewer pixels, takes its turn among
    /// the others such.
    /// </summary>
    public void InTurn(VectorPicture picture, Task<Raster> making, long bytes, bool leaner = false)
    {
        var queue = leaner ? _leaner : _inTurn;
        var turn = new Turn(picture, making, bytes, Stage.ActiveScene, queue);
        _turns.Add(turn);
        if (RasterCache.IsSceneNew)
        {
            _scenesFirstFrame = RasterCache.Frame;
        }
        else
        {
            turn.QueuedFrame = RasterCache.Frame;
            queue.Add(making, bytes);
        }

        StartTurns();
    }

    /// <summary>
    /// Takes in the rasters made in their turn and starts the next. One whose scene has been left, or that its picture no longer
    /// wants, is never started; one that a frame or a photo had to start at once counts as being made.
    /// </summary>
    public void StartTurns()
    {
        for (var i = 0; i < _turns.Count; i++)
        {
            var turn = _turns[i];
            if (turn.Making.Status == TaskStatus.Created && (turn.Scene != Stage.ActiveScene || !turn.Picture.StillWants(turn.Making)))
            {
                turn.Queue.Withdraw(turn.Making);
                turn.Picture.Abandon(turn.Making);
                _turns.RemoveAt(i--);
            }
            else if (turn.QueuedFrame is null)
            {
                // One that a frame could not wait for has been started out of turn, and counts at once.
                if (RasterCache.Frame - _scenesFirstFrame >= FramesBeforeFirstTurns || turn.Making.Status != TaskStatus.Created)
                {
                    turn.QueuedFrame = RasterCache.Frame;
                    turn.Queue.Add(turn.Making, turn.Bytes);
                }
            }
            else if (turn.Making.IsCompleted && !turn.Queue.IsWaiting(turn.Making))
            {
                if (turn.LandedFrame is null)
                {
                    turn.Picture.CollectFinished();
                    turn.LandedFrame = RasterCache.Frame;
                }

                if (RasterCache.Frame - turn.LandedFrame >= FramesToReplace)
                {
                    turn.Queue.Done(turn.Bytes);
                    _turns.RemoveAt(i--);
                }
            }
        }

        _inTurn.Start();
        _leaner.Start();
    }

    /// <summary>Whether a raster of so many pixels is small enough to be made at once, within this frame's share.</summary>
    public bool TakeSmall(long pixels)
    {
        if (_smallFrame != RasterCache.Frame)
        {
            (_smallFrame, _smallPixelsLeft) = (RasterCache.Frame, SmallPixelsAFrame);
        }

        if (pixels > SmallPixels || pixels > _smallPixelsLeft)
        {
            return false;
        }

        _smallPixelsLeft -= pixels;
        return true;
    }

    /// <summary>Calls the code of the list of pictures asked for once, on a list of its own, as the first that is asked for does.</summary>
    internal static void CompileAhead()
    {
        DrawingCodeAhead.CallListOf((default(VectorPicture)!, 1f, default(Scene)!));
        DrawingCodeAhead.CallListOf((default(VectorPicture)!, Task.CompletedTask));
        DrawingCodeAhead.CallListOf((default(VectorPicture)!, 1f));
        DrawingCodeAhead.CallListOf((default(VectorPicture)!, Task.CompletedTask, default(Scene)!, 1L));
        DrawingCodeAhead.CallListOf((Task.CompletedTask, 1L));
    }

    /// <summary>
    /// A scene's own word that it will soon show a picture at this many times its usual size. It is made before anything
    /// that a frame foresees, unless the scene is left first.
    /// </summary>
    public void Ask(VectorPicture picture, float size)
    {
        if (RasterCache.HasRoomAhead)
        {
            _asked.Add((picture, size, Stage.ActiveScene));
        }
    }

    /// <summary>A picture likely to be drawn soon has no raster for this scale. Those near the view are made first.</summary>
    public void Foresee(VectorPicture picture, float scale, bool isNear)
    {
        if (LooksAhead)
        {
            (ForeseesShot ? _foreseenForShot : isNear ? _foreseen : _foreseenFar).Add((picture, scale));
        }
    }

    /// <summary>Waits for the missing rasters; false if there were none, so that the frame is complete.</summary>
    public bool Finish()
    {
        if (!IsWaiting)
        {
            return false;
        }

        // A photo's first drawing only found what it misses; the next makes each where it is drawn. Should that one still miss
        // any, it is made as for a frame, and the photo is then drawn once more with all at hand.
        if (Photo is { IsPlanning: true } photo)
        {
            _pending.Clear();
            photo.StartDrawing();
            return true;
        }

        // A raster that waited for its turn is waited for by the frame now, and so is started.
        foreach (var (_, task) in _pending)
        {
            if (task.Status == TaskStatus.Created)
            {
                task.Start(TaskScheduler.Default);
            }
        }

        // Each raster is taken in as soon as it is made, while the rest are still being made: the first frame of a scene waits
        // for dozens, whose pixels would else all be held twice at once, as made and as textures, until the last one is made.
        var start = Stopwatch.GetTimestamp();
        for (var left = true; left;)
        {
            Task? next = null;
            foreach (var (picture, task) in _pending)
            {
                if (task.IsCompleted)
                {
                    picture.CollectFinished();
                }
                else
                {
                    next ??= task;
                }
            }

            left = next is not null;
            next?.Wait(1);
        }

        WaitMilliseconds += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _pending.Clear();

        // The frame is drawn again, and foresees them again.
        _foreseen.Clear();
        _foreseenFar.Clear();
        _foreseenForShot.Clear();
        return true;
    }

    /// <summary>
    /// Once a frame is complete: takes in the rasters made ahead, letting go of those whose scene has been left, and starts
    /// the next of those that the frame foresaw, while the budget has room. Before the first frame, which would wait for all
    /// that it foresaw, <paramref name="all"/> starts them all while the cache has room, since no frame waits meanwhile.
    /// </summary>
    public void StartAhead(bool all = false)
    {
        _startsAll = all;
        StartTurns();
        for (var i = _ahead.Count - 1; i >= 0; i--)
        {
            var (picture, task, scene, pixels) = _ahead[i];
            if (task.IsCompleted)
            {
                picture.EndAhead(task, keeps: scene == Stage.ActiveScene);
                _ahead.RemoveAt(i);
                _aheadPixels -= pixels;
            }
        }

        var asked = 0;
        for (; asked < _asked.Count && HasRoom(); asked++)
        {
            var (picture, size, scene) = _asked[asked];
            if (scene == Stage.ActiveScene)
            {
                Begin(picture, size * UsualScale);
            }
        }

        _asked.RemoveRange(0, asked);
        BeginAll(_foreseen);
        BeginAll(_foreseenForShot, forShot: true);
        BeginAll(_foreseenFar);
    }

    private void BeginAll(List<(VectorPicture Picture, float Scale)> foreseen, bool forShot = false)
    {
        foreach (var (picture, scale) in foreseen)
        {
            if (!HasRoom() || (forShot && _aheadPixels >= ScreenPixels * MostShotShareOfScreen))
            {
                break;
            }

            Begin(picture, scale, forShot);
        }

        foreseen.Clear();
    }

    private bool HasRoom() =>
        (_startsAll || (_ahead.Count < MostAhead && _aheadPixels < MostAheadPixels)) && RasterCache.HasRoomAhead;

    private void Begin(VectorPicture picture, float scale, bool forShot = false)
    {
        if (picture.BeginAhead(scale, this, out var pixels, forShot) is { } task)
        {
            _ahead.Add((picture, task, Stage.ActiveScene, pixels));
            _aheadPixels += pixels;
        }
    }

    private sealed class Turn(VectorPicture picture, Task<Raster> making, long bytes, Scene scene, CappedTurns queue)
    {
        public VectorPicture Picture => picture;
        public Task<Raster> Making => making;
        public long Bytes => bytes;
        public Scene Scene => scene;
        public CappedTurns Queue => queue;

        // The frame at whose end it was taken in.
        public int? LandedFrame { get; set; }

        // The frame in which it joined the queue of its turns; none while a scene's first frames hold it back.
        public int? QueuedFrame { get; set; }
    }
}
