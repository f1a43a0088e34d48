/*
 * Loads the collection board with saved albums and checks which pictures it holds and where they
 * hang. SaveAlbum writes full photos and half-size thumbnails, each in a colour that ColourOf
 * derives from its index, so ExpectRightPhotos can tell from one pixel whether a holder shows the
 * right photo. The large test then steps the camera along the board and watches how many pictures
 * are held. The album and the CollectionInit mark must be in place before the scene loads.
 */
using ZideridVelora.Common.Photos;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Saving;
using ZideridVelora.Party.CollectionBoard;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party;

public sealed class PhotoBoardTests : KitTest
{
    private const int Photos = 200;
    private const int PhotoWidth = 750, PhotoHeight = 600;

    [Fact]
    public void A_board_of_two_hundred_photos_holds_those_near_the_camera_each_in_its_place()
    {
        SaveAlbum(Photos);
        Prefs.SetInt(CollectionBoardCleaner.CollectionInit, 1);
        Compose(scene => scene.AddCamera());
        Step();
        // Taken with the camera's scene already running, so that the later difference is what the
        // board adds.
        var before = GC.GetTotalMemory(forceFullCollection: true);

        Stage.Load(nameof(Scenes.CollectionBoard));
        Step();
        var (space, camera) = (Stage.Find<Space>()!, Camera.Main!);
        var pictures = space.Pictures!;
        Assert.True(pictures.IsSettled, "The first screen waits for its photos.");
        ExpectRightPhotos(space, camera);

        // Whatever was asked for in a frame is ready by the next, as on a device whose workers keep up.
        var (mostHeld, framesWithGaps) = (0, 0);
        void NextFrame()
        {
            pictures.Decoding.Wait();
            Step();
            mostHeld = Math.Max(mostHeld, pictures.Held);
            framesWithGaps += pictures.IsSettled ? 0 : 1;
        }

        // In these four seconds the camera must reach the last group without being moved by the
        // test.
        for (var frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
            NextFrame();

        var held = GC.GetTotalMemory(forceFullCollection: true) - before;
        // 375 * 300 * 4 = 450,000 bytes, so the limit of 48 is 21.6 MB, where all 200 thumbnails
        // would take 90 MB.
        var thumbnail = PhotoWidth / 2 * (PhotoHeight / 2) * 4L;
        Assert.True(held < 48 * thumbnail, $"The board holds {held / 1_000_000} MB.");
        Assert.InRange(mostHeld, 4, 48);
        var section = space._defaultSize.X;
        Assert.True(MathF.Abs(camera.Node.Position.X - space.LastGroupPosition.X) < 0.05f);

        // Panned at a brisk 30 units a second, back and forth and back to the start.
        foreach (var stop in new[] { 48f, 47.5f, 30, 29, 0 })
        {
            // Stops are counted in sections of four photos: 200 photos fill sections 0 to 49, so
            // 48 is close to the far end.
            var target = stop * section;
            while (MathF.Abs(camera.Node.Position.X - target) > 0.01f)
            {
                // Moves at most half a unit a frame; the clamp shortens the last step, so that the
                // camera lands on the target and the loop ends.
                camera.Node.Position2D = new(camera.Node.Position.X + Math.Clamp(target - camera.Node.Position.X, -0.5f, 0.5f), 0);
                NextFrame();
            }

            ExpectRightPhotos(space, camera);
        }

        Assert.InRange(mostHeld, 4, 48);
        Assert.Equal(0, framesWithGaps);
    }

    [Fact]
    public void A_damaged_photo_leaves_no_gap_on_the_board()
    {
        var good = new Texture(PhotoWidth, PhotoHeight);
        good.Fill(ColourOf(7));
        // Saved before the album kept thumbnails, so that the board makes them.
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([new(good.EncodePng(), "a"), new([9, 9], "b"), new(good.EncodePng(), "c")]),
            SpritesRepository.GetPath(CollectionType.PhotoAlbum));
        Prefs.SetInt(CollectionBoardCleaner.CollectionInit, 1);

        Stage.Load(nameof(Scenes.CollectionBoard));
        Step();

        var space = Stage.Find<Space>()!;
        Assert.Equal(2, Stage.FindAll<Photo>().Count);
        // The two bytes of "b" are no picture, so "c" moves up into the second holder instead of
        // leaving it empty.
        Assert.All(space._photoHolders.Take(2), holder =>
            Assert.Equal(ColourOf(7), holder.Node.GetInChildren<Photo>()!.PhotoSpriteRenderer.Sprite?.Texture?[10, 10]));
    }

    /// <summary>Each photo in sight has its own picture, in its own holder; those far away have none.</summary>
    private static void ExpectRightPhotos(Space space, Camera camera)
    {
        var seen = camera.VisibleRect;
        var photos = Stage.FindAll<Photo>().OrderBy(photo => photo.Node.Position.X).ToList();
        Assert.Equal(Photos, photos.Count);
        var inSight = 0;
        foreach (var photo in photos)
        {
            var holder = photo.Node.Parent!.Require<PhotoHolder>();
            var index = space._photoHolders.IndexOf(holder);
            // Four holders share a section, by integer division: photo 9 belongs to 9 / 4 = 2, two
            // section widths from the start.
            Assert.Equal(index / 4 * space._defaultSize.X, holder.Node.Parent!.Position.X, 0.01f);
            var x = photo.Node.Position.X;
            var picture = photo.PhotoSpriteRenderer.Sprite?.Texture;
            // Within 3 units of the view a picture must be there; beyond five view widths it must
            // be gone. Between the two, either is accepted.
            if (x > seen.Left - 3 && x < seen.Right + 3)
            {
                inSight++;
                Assert.NotNull(picture);
                Assert.Equal(ColourOf(index), picture[picture.Width / 2, picture.Height / 2]);
                Assert.Equal(PhotoWidth / 2, picture.Width);
            }
            else if (MathF.Abs(x - seen.Center.X) > 5 * seen.Width)
            {
                Assert.Null(picture);
            }
        }

        // Keeps the loop from passing because no photo was in sight.
        Assert.InRange(inSight, 4, 12);
    }

    /// <summary>Saves the album as the game does, with its thumbnails; each photo is of one colour of its own.</summary>
    private static void SaveAlbum(int count)
    {
        TextureContainer[] Pictures(int width, int height) => [.. Enumerable.Range(0, count).Select(index =>
        {
            var picture = new Texture(width, height);
            picture.Fill(ColourOf(index));
            return new TextureContainer(picture.EncodePng(), $"{index}");
        })];

        IOHelper.WriteBinary(IOHelper.CompressDeflate(Pictures(PhotoWidth, PhotoHeight)), SpritesRepository.GetPath(CollectionType.PhotoAlbum));
        IOHelper.WriteBinary(IOHelper.CompressDeflate(Pictures(PhotoWidth / 2, PhotoHeight / 2)),
            SpritesRepository.GetThumbnailPath(CollectionType.PhotoAlbum));
    }

    /// <summary>
    /// The units, tens and hundreds of the index become red, green and blue in steps of 28: 137
    /// gives 196, 84 and 28. The largest digit gives 252, which fits a byte, and no two indices
    /// below 1000 share a colour.
    /// </summary>
    private static Color ColourOf(int index) => new(index % 10 * 28 / 255f, index / 10 % 10 * 28 / 255f, index / 100 * 28 / 255f);
}
