/*
 * Checks how cameras map between world and screen, what they see, and how they draw to photos and
 * target textures. The expected numbers rest on the test camera: it stands at z -10, its picture
 * is 200 by 100 pixels, and as an orthographic one it shows 5 units to each side of the middle in
 * height, so 10 pixels to a unit. Tests with a second camera place it at x 50, away from what the
 * main one shows, and step the world to have its target drawn.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Tests.Rendering;

public sealed class CameraTests : PictureTest
{
    [Theory]
    [InlineData(true, 10, 10, 5)]
    [InlineData(true, 0, 10, 5)]
    [InlineData(false, 4, 8, 4)]
    [InlineData(false, -4, -8, -4)]
    public void TheScreensCornerIsFoundAtAnyDepth(bool isOrthographic, float depth, float x, float y)
    {
        (Eye.IsOrthographic, Eye.FieldOfView) = (isOrthographic, 90);
        // The top right corner. Orthographic, it is (10, 5) at any depth. With a 90 degree field
        // of view the half height equals the depth, so depth 4 gives (8, 4), and a negative depth
        // lands behind the eye with both signs turned.
        var corner = new Vector3(200, 100, depth);

        var world = Eye.ScreenToWorld(corner);

        Assert.True(Vector3.Distance(new(x, y, depth - 10), world) < 1e-3f, $"{world}");
        // The way back must give the same pixel and depth, also for points behind the eye.
        Assert.True(Vector3.Distance(corner, Eye.WorldToScreen(world)) < 1e-2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALensShiftMovesThePictureAndWhatAPointerFindsAlike(bool isOrthographic)
    {
        (Eye.IsOrthographic, Eye.FieldOfView, Eye.LensShift) = (isOrthographic, 90, new(0, 0.5f));
        var point = new Vector3(2, 0, 0);

        var seen = Eye.WorldToViewport(point);
        var ray = Eye.ScreenToRay(Eye.WorldToScreen(point).XY);

        // A shift of 0.5 counts in half heights: the middle moves from 0.5 to 0.75 of the view.
        Assert.True(MathF.Abs(seen.Y - 0.75f) < 1e-4f, $"{seen}");
        // Follows the ray to the depth of the point, where it must pass through it, so pointer and
        // picture agree on the shift.
        Assert.True(Vector3.Distance(point, ray.PointAt((point.Z - ray.Origin.Z) / ray.Direction.Z)) < 1e-3f);
        World.AddSprite(Square(Color.Red, 2));
        var picture = FrameRenderer.Screenshot();
        // The middle of the square moves from row 50 to 75. Row 55 would be red in the
        // orthographic picture without the shift.
        AssertColor(Color.Red, picture[100, 75]);
        AssertColor(Color.Black, picture[100, 55]);
    }

    [Fact]
    public void PerspectiveShrinksWhatIsFarAndHidesWhatIsBehind()
    {
        (Eye.IsOrthographic, Eye.FieldOfView) = (false, 90);
        // At z 10 it is 20 from the eye, twice as far as the plane at z 0, so its 8 units look
        // like 4 there: red at 1.5, black at 2.5.
        var far = World.AddSprite(Square(Color.Red, 8)).AtDepth(10);
        var behind = World.AddSprite(Square(Color.Blue, 8)).AtDepth(-15);
        // At 10 from the eye the view reaches 20 to each side, so this one lies outside though it
        // is in front.
        var aside = World.AddSprite(Square(Color.Green), new(22, 0));

        AssertShows((1.5f, 0, Color.Red), (2.5f, 0, Color.Black));
        Assert.Equal((true, false, false), (far.IsVisible, behind.IsVisible, aside.IsVisible));
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(20.4f, 0, 0, true)]
    [InlineData(22, 0, 0, false)]
    [InlineData(0, 10.4f, 0, true)]
    [InlineData(0, 11.5f, 0, false)]
    [InlineData(31, 0, 10, true)]
    [InlineData(0, 0, -11, false)]
    public void APerspectiveCameraSeesABoxThatTouchesItsViewAndNoneBesideOrBehindIt(float x, float y, float z, bool seen)
    {
        (Eye.IsOrthographic, Eye.FieldOfView) = (false, 90);
        // The box reaches 0.5 each way. At x 20.4 its edge is at 19.9, inside the 20 seen there,
        // while at 22 it starts at 21.5, beyond the 21 seen at its far face. At z 10 the view is
        // 40 to each side, so 31 is well inside. At z -11 the whole box is behind the eye.
        Assert.Equal(seen, Eye.Sees(new Bounds(new(x, y, z), Vector3.One)));
    }

    [Fact]
    public void ARayThroughAScreenPointRunsFromTheEyeToWhatLiesThereAndMeetsTheNearestBox()
    {
        (Eye.IsOrthographic, Eye.FieldOfView) = (false, 90);
        var near = World.AddNode("Near").AtDepth(2).AddBoxVolume(Vector3.One);
        var far = World.AddNode("Far").AtDepth(12).AddBoxVolume(new(3));
        var point = Eye.WorldToScreen(new Vector3(5, 2.5f, 0)).XY;

        var ray = Eye.ScreenToRay(point);

        // The point is 10 ahead, 5 aside and 2.5 up, so this root is its distance from the eye. It
        // fits if the ray starts at the eye and its direction has length one.
        Assert.True(Vector3.Distance(ray.PointAt(MathF.Sqrt(5 * 5 + 2.5f * 2.5f + 10 * 10)), new(5, 2.5f, 0)) < 1e-3f);
        Assert.Same(near, Physics3D.Raycast(Eye.ScreenToRay(Eye.WorldToScreen(Vector3.Zero).XY))?.Volume);
        // Where this ray leaves the depth of the near box, at z 2.5, it is at x 12.5 / 22 = 0.57,
        // just past that box's edge at 0.5, so it goes on to the far one.
        Assert.Same(far, Physics3D.Raycast(Eye.ScreenToRay(Eye.WorldToScreen(new Vector3(1, 0, 12)).XY))?.Volume);
        Assert.Null(Physics3D.Raycast(ray, range: 5));
    }

    [Fact]
    public void APhotoShowsThisMomentUprightOnTransparency()
    {
        var sprite = World.AddSprite(Square(Color.Red));
        (Eye.Background, Eye.Enabled) = (null, false);
        // Moved without a step afterwards and with the camera disabled: Capture has to draw the
        // scene itself, as it stands now.
        sprite.Node.Position2D = new(0, 3);

        var photo = Texture.Decode(Eye.Capture(50, 50).EncodePng())!;

        // The photo has 5 pixels to a unit, so y 3 is row 25 + 15 = 40 from the bottom. Going
        // through PNG and back would show rows turned upside down.
        AssertColor(Color.Red, photo[25, 40]);
        Assert.Equal(0, photo[25, 25].A);
    }

    [Fact]
    public void WithoutAWindowAPhotosPixelsAreThereAtOnceAndItsSnapshotEncodesAsItDoes()
    {
        World.AddSprite(Square(Color.Red), new(0, 3)).Alpha = 0.3f;
        (Eye.Background, Eye.Enabled) = (null, false);
        var photo = Eye.Capture(400, 400);
        var heard = 0;

        // Nothing is being read back here, so the action runs before WhenRead returns, as the
        // count shows right after.
        photo.WhenRead(() => heard++);

        Assert.Equal((false, 1), (photo.IsReadingBack, heard));
        // The colour is read as full red whatever the alpha, which is set to 1 for this comparison
        // and checked by itself below.
        AssertColor(Color.Red, photo[200, 350] with { A = 1 });
        Assert.InRange(photo[200, 350].A, 0.28f, 0.32f);
        using var snapshot = photo.Snapshot();
        Assert.Equal(photo.EncodePng(), snapshot.EncodePng());
    }

    [Fact]
    public void ATargetTextureFollowsItsCamera()
    {
        // The camera sees y from -1 to 1, and its 20 pixel target at 10 pixels to a unit becomes a
        // sprite of the same 2 units in front of the main camera.
        var spy = World.AddCamera(size: 1, at: new(50, 0), isMain: false);
        (spy.Target, spy.Background) = (new Texture(20, 20), Color.Blue);
        World.AddSprite(Sprite.FromTexture(spy.Target, pixelsPerUnit: 10));
        Step();
        AssertShows((0, 0, Color.Blue));

        // Covers the upper half of what the second camera sees, so the sprite must turn red above
        // and stay blue below after the next step.
        World.AddSprite(Square(Color.Red), new(50, 1));
        Step();

        AssertShows((0, 0.5f, Color.Red), (0, -0.5f, Color.Blue));
    }

    [Fact]
    public void WithoutADisplayAFilmingCameraFillsItsPictureOnlyWhenItIsLookedAtAndAsItWasThen()
    {
        var spy = World.AddCamera(size: 1, at: new(50, 0), isMain: false);
        (spy.Target, spy.Background) = (new Texture(20, 20), Color.Blue);
        var subject = World.AddSprite(Square(Color.Red), new(50, 1));
        Step(3);

        // Filled on the processor every frame, a large target costs far more than the rest of the frame.
        Assert.True(spy.Target.DrawnRaster!.Image.IsLazyGenerated);

        // What it shows is the moment the camera drew, not the one it is looked at in.
        subject.Node.Position2D = new(50, -1);
        // Reading a pixel fills the picture now, yet red is still in the upper half, where the
        // subject was before the move.
        AssertColor(Color.Red, spy.Target[10, 15]);
        AssertColor(Color.Blue, spy.Target[10, 5]);
        // Once shown by a sprite and stepped, the target has the new position: red below.
        World.AddSprite(Sprite.FromTexture(spy.Target, pixelsPerUnit: 10));
        Step();
        AssertShows((0, -0.5f, Color.Red), (0, 0.5f, Color.Blue));
    }

    [Fact]
    public void ACameraTellsItsNodeOnceAFrameThatItHasDrawnOnItsTarget()
    {
        var spy = World.AddCamera(size: 1, at: new(50, 0), isMain: false);
        spy.Target = new Texture(20, 20);
        World.AddSprite(Square(Color.Red), new(50, 1));
        var stamper = spy.Node.Add<Stamper>();
        var order = spy.Node.Add<LateLog>();
        // Has no camera on its node, so it must hear nothing.
        var bystander = World.AddNode("Bystander").Add<Stamper>();
        Eye.Node.Add<Stamper>();
        // Both components write to one list, so it shows how the two callbacks follow each other
        // within a frame.
        stamper.Log = order.Log;

        Step(3);
        Assert.Equal(["late", "drawn", "late", "drawn", "late", "drawn"], order.Log);
        Assert.All(stamper.Seen, seen => Assert.Same(spy, seen.Camera));
        Assert.All(stamper.Seen, seen => AssertColor(Color.Red, seen.View));
        Assert.Empty(bystander.Seen);
        // The main camera has no target texture, yet its node is told once a frame too.
        Assert.Equal(3, Eye.Node.Get<Stamper>()!.Seen.Count);

        // Without a background the stamp stays under the next picture; with one it is cleared.
        Assert.Equal(Color.White, spy.Target[2, 2]);
        spy.Background = Color.Blue;
        // Without this the stamp would be set anew after the clearing, and the corner would be
        // white again.
        stamper.Enabled = false;
        Step();
        AssertColor(Color.Blue, spy.Target[2, 2]);

        (spy.Enabled, stamper.Enabled) = (false, true);
        Step();
        // Still the first three: the stamper was off in the fourth frame and the camera in the
        // fifth.
        Assert.Equal(3, stamper.Seen.Count);
        // Asked for directly, a disabled camera draws and tells its node all the same.
        spy.Render();
        Assert.Equal(4, stamper.Seen.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplacedScenesCamerasAreLetGoBeforeTheNextSceneIsComposed(bool drawsOnTexture)
    {
        // The host compacts the heap as the next scene loads: a camera that the last frame drew must be free by then, and with
        // it what its node holds, a photo's target texture say; else all of it would stay through the whole next scene.
        var camera = DrawAFrameWithACamera(drawsOnTexture);

        // The helper holds the camera through a weak reference, so the answer depends on what the
        // engine itself still keeps.
        Assert.False(OutlivesTheNextLoad(camera));
    }

    // Apart, so that no local of the test keeps the camera.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Camera> DrawAFrameWithACamera(bool drawsOnTexture)
    {
        var camera = World.AddCamera(size: 1, at: new(50, 0), isMain: false);
        World.AddSprite(Square(Color.Red), new(50, 0));
        if (drawsOnTexture)
        {
            camera.Target = new Texture(20, 20);
            Step();
        }
        else
        {
            // Without a target the last frame is drawn onto a surface that plays the window, the
            // other way by which a drawn camera could be kept.
            using var window = SKSurface.Create(new SKImageInfo(200, 100));
            Step();
            FrameRenderer.DrawAsInWindow(window.Canvas, SKRect.Create(200, 100));
            // Runs before the surface is disposed at the end of this block, and leaves no cached
            // raster from this drawing behind.
            RasterCache.FreeAll();
        }

        return new(camera);
    }

    /// <summary>Marks the corner of what its camera drew, as a wipe marks a mask.</summary>
    private sealed class Stamper : Component, IPostRender
    {
        public List<(Camera Camera, Color View)> Seen { get; } = [];

        public List<string>? Log { get; set; }

        public void OnPostRender(Camera camera)
        {
            Log?.Add("drawn");
            // Read before the stamp below is set. A camera without a target has no pixel to read,
            // so red is noted in its place.
            Seen.Add((camera, camera.Target?[10, 15] ?? Color.Red));
            if (camera.Target is { } target)
            {
                // The corner lies away from the pixel read above, so a stamp left from an earlier
                // frame does not disturb it.
                target[2, 2] = Color.White;
                target.Apply();
            }
        }
    }

    private sealed class LateLog : Component
    {
        public List<string> Log { get; } = [];

        protected internal override void OnLateUpdate() => Log.Add("late");
    }
}
