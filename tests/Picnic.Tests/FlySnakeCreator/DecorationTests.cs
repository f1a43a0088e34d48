/*
 * Checks how pieces are put onto a kite that is decorated place by place, in order. A helper
 * composes a board with two overlapping places and a canvas with two pieces, numbered alike. The
 * tests then move a piece's node and call its pointer handlers in place of a real drag, stepping
 * so that the collisions are noticed. A big piece is placed when let go, a small one as soon as it
 * touches its place.
 */
using ZideridVelora.Picnic.FlySnakeCreator;
using ZMR.Localization;
using Board = ZideridVelora.Picnic.FlySnakeCreator.FlySnakeCreator;

namespace ZideridVelora.Picnic.Tests.FlySnakeCreator;

public sealed class DecorationTests : EngineTest
{
    /// <summary>
    /// Place 0 is due first. Piece 1 is therefore refused although it also touches its own place,
    /// while piece 0 goes on.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, true)]
    public void A_big_piece_let_go_over_two_places_goes_only_onto_the_due_one_of_its_own_number(int piece, int placed, bool goesOn)
    {
        var (board, pieces) = OpenBoard();
        pieces[piece].Node.Position = Vector3.Zero;
        pieces[piece]._moveItem.OnPointerUp(null!);
        Step(2);

        Assert.Equal((placed, !goesOn), (board.CurrentItemsSet, pieces[piece].IsAlive()));
        // A placed piece hands its picture to the place and its own node is destroyed.
        Assert.Equal(goesOn, board._flysnakeItems[0]._mySprite.Sprite == pieces[piece]._myImage.Sprite);
        // A refused piece returns to the middle of its holder.
        if (!goesOn)
            Assert.Equal(Vector2.Zero, ((RectNode)pieces[piece].Node).AnchoredPosition);
    }

    [Fact]
    public void A_small_piece_flies_onto_its_due_place_at_the_first_touch_and_ignores_the_finger_from_then_on()
    {
        var (board, pieces) = OpenBoard(small: true);
        // Fills the first place without a piece, which makes place 1 the due one and accounts for
        // one of the two items counted at the end.
        board._flysnakeItems[0].SetItem(null);
        // Starts well clear of both places, and a frame passes there, so that the later move to
        // 0.3 is a fresh touch.
        pieces[1].Node.Position = new Vector3(3, 0, 0);
        Step();
        pieces[1]._moveItem.OnPointerDown(new PointerEvent());
        pieces[1].Node.Position = new Vector3(0.3f, 0, 0);
        Step(2);
        // The finger is still down here, yet the piece no longer follows it.
        Assert.False(pieces[1]._moveItem.IsUsedItem);
        // The late release must neither stop the flight to the place nor count the piece twice.
        pieces[1]._moveItem.OnPointerUp(null!);
        Run(0.6f);

        Assert.Equal((2, false), (board.CurrentItemsSet, pieces[1].IsAlive()));
    }

    /// <summary>
    /// Piece i carries index i, the same as the place it belongs to. Only the second piece can be
    /// made small; the first is big in either case.
    /// </summary>
    private static (Board Board, FlysnakeUIItem[] Pieces) OpenBoard(bool small = false)
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        Board? board = null;
        var pieces = new FlysnakeUIItem[2];
        Compose(scene =>
        {
            var camera = scene.AddCamera();
            var node = scene.AddNode("Board");
            // The board is created before its places because each place needs it as its creator;
            // the list of places is set on it afterwards.
            board = node.Add(new Board { _cameraController = camera.Node.Add(new FlysnakeCreatorCameraController { _camera = camera }) });
            // Centres 0.3 apart with a radius of 0.4 overlap, so a piece at the origin touches
            // both places at once and the board has to choose.
            board._flysnakeItems = [.. new[] { 0f, 0.3f }.Select((x, index) =>
            {
                var place = node.AddNode($"Place {index}", new(x, 0));
                place.AddCircleCollider(0.4f, trigger: true);
                return place.Add(new FlysnakeItem { _mySprite = place.AddSprite(null), _myIndex = index, _creator = board, _poofParticle = scene.AddPuff() });
            })];
            var canvas = scene.AddCanvas().RectNode;
            for (var i = 0; i < pieces.Length; i++)
            {
                var holder = canvas.AddRect($"Holder {i}", Anchor.Right, new(-300, 0), new(300, 300));
                var image = holder.AddImage(PropArt.Apple, Anchor.Center, size: new(100, 100));
                var move = image.Node.Add(new MoveFlySnakeUIItem { _myImage = image });
                var type = small && i == 1 ? FlysnakeItemType.Small : FlysnakeItemType.Big;
                pieces[i] = image.Node.Add(new FlysnakeUIItem
                {
                    _type = type,
                    _index = i,
                    _moveItem = move,
                    _myCollider = image.Node.AddBoxCollider(new(60, 60), trigger: true),
                    _myImage = image,
                    _parent = holder,
                    _myRect = image.RectNode,
                });
            }
        });
        Step();
        return (board!, pieces);
    }
}
