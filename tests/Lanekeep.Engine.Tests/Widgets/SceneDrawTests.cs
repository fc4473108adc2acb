/*
 * Builds trees of widgets under a canvas, draws them into a DrawList and checks the quads that
 * come out: their order, colour, clip and number. The red part of each square's tint serves as its
 * name, so a list of reds shows which squares were drawn and in what order. Drawn uses a new list
 * each time, which makes it the yardstick for a list that is kept from frame to frame. Drawing
 * needs no Step, so a change to the tree can be checked at once.
 */
namespace Lanekeep.Engine.Tests;

public class SceneDrawTests : World
{
    readonly Canvas _canvas;
    public SceneDrawTests() => _canvas = Scenes.Active.Add(new Canvas());

    /// <summary>Fails while drawing, in the middle of the frame.</summary>
    sealed class Faulty : Widget
    {
        protected override void Draw(DrawList list, in Matrix3x2 toViewport, Color tint) =>
            throw new InvalidOperationException("a faulty picture");
    }

    /// <summary>Draws nothing itself, but hides what its children draw outside its bounds.</summary>
    sealed class Frame : Widget
    {
        protected override Rect? ClipArea => Bounds;
    }

    /// <summary>
    /// Green and blue stay at 1, so red alone tells the squares apart.
    /// </summary>
    static Image Square(float red) => new Image { Sprite = Sprite.White }.Sized(100, 100).Tinted(new Color(red, 1, 1));

    static List<Quad> Drawn()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return [.. list.Quads];
    }

    [Fact]
    public void NodesThatDrawNothingStillOrderFadeAndClipWhatTheyHold()
    {
        // The containers draw nothing; their order, alpha and clip reach the images under them.
        _canvas.With(
            new Node().Ordered(5).With(Square(0.1f).At(-600, 0)),
            new Node().Faded(0.5f).With(Square(0.2f).At(-300, 0)),
            new Frame().Sized(100, 40).At(300, 0).With(new Node().With(Square(0.3f))),
            Square(0.4f).At(600, 0),
            new Node().Faded(0).With(Square(0.5f)));

        // Order 5 on its container moves 0.1 to the end, the rest keep the tree's order, and 0.5
        // yields no quad since its container's alpha is 0. The clip expected below comes from a
        // canvas centre at (960, 540): 300 to the right gives 1260, and half of 100 by 40 either
        // way gives 1210 to 1310 and 520 to 560.
        var quads = Drawn();
        Assert.Equal([0.2f, 0.3f, 0.4f, 0.1f], quads.Select(quad => quad.Color.R));
        Assert.Equal([0.5f, 1, 1, 1], quads.Select(quad => quad.Color.A));

        // The frame's bounds in viewport pixels, y down from the top left of the canvas.
        Assert.Equal(Rect.Between(new Vector2(1210, 520), new Vector2(1310, 560)), quads[1].Clip);
        // Without a clipping ancestor a quad's clip is the whole viewport.
        Assert.Equal(Rect.Between(Vector2.Zero, Screen.Viewport.Size), quads[2].Clip);
    }

    [Fact]
    public void AListDrawnOverFrameAfterFrameHoldsEachFrameAsAFreshListDoes()
    {
        // A border makes an image nine quads instead of one, so the images add different numbers
        // of quads to the list.
        var rim = Sprite.White with { Border = new Edges(0.25f) };
        var images = Enumerable.Range(0, 300).Select(i => new Image { Sprite = i % 3 == 0 ? rim : Sprite.White }
            .Sized(40 + i % 7 * 10, 30).At(i % 30 * 60 - 900, i / 30 * 80 - 400).Ordered(i % 5)).ToList();
        // Half of the images are clipped and half are not, and the orders 0 to 4 are spread over
        // both.
        var framed = _canvas.Add(new Frame().Sized(900, 500).With(images[..150]));
        _canvas.With(images[150..]);
        _canvas.With(new Faulty().Ordered(2), new Label { Text = "Lanekeep 12345" }.Sized(600, 80).Ordered(3));

        // One list for every frame, as a window has, and frames that differ in what they hold; a faulty node loses only its
        // own picture.
        var list = new DrawList();
        for (var frame = 0; frame < 6; frame++)
        {
            Step();
            // Each frame moves one image, switches its neighbour and flips the clipped half, so
            // anything left over from the frame before would show up as a difference.
            images[frame * 40].LocalY += 50;
            images[frame * 40 + 1].Active = frame % 2 == 0;
            framed.Active = frame % 2 == 1;
            var fresh = Drawn();
            Runtime.Draw(list);

            // Guards against comparing two nearly empty lists. With the framed half off, 50
            // bordered images give 450 quads and 100 plain ones 100 more, before the label.
            Assert.True(fresh.Count > 500, $"only {fresh.Count} quads");
            Assert.Equal(fresh, list.Quads.ToArray());
            // Two errors, as the faulty node is drawn once into each list. Taking them also
            // empties the log, which World checks when the test ends.
            Assert.Equal(
                ["a faulty picture", "a faulty picture"],
                TakeErrors().Select(error => error.Split(Environment.NewLine)[0].Split(": ")[^1]));
        }
    }

    [Fact]
    public void AnImageCutOnceIsCutAgainWhenItsSizeOrFillChanges()
    {
        var bar = _canvas.Add(Square(1));
        var sprite = Sprite.White with { Border = new Edges(0.25f) };
        bar.Sprite = sprite;
        Assert.Equal(9, Drawn().Count);

        bar.FillAmount = 0.5f;
        // The nine pieces lie in three rows and each row spans the filled width, so the sum of the
        // widths is divided by three: half of 100 is 50.
        Assert.Equal(100 * 0.5f, Drawn().Sum(quad => quad.Across.X) / 3, 3);
        bar.Width = 200;
        Assert.Equal(200 * 0.5f, Drawn().Sum(quad => quad.Across.X) / 3, 3);
        // Without a border the same image goes back to a single quad, though it is still half
        // filled.
        bar.Sprite = Sprite.White;
        Assert.Single(Drawn());
    }

    [Fact]
    public void WhatIsDrawnFollowsEveryChangeOfActivityAndPlace()
    {
        var squares = Enumerable.Range(0, 8).Select(i => Square(i / 10f)).ToArray();
        var (left, right) = (_canvas.Add(new Node()), _canvas.Add(new Node().Hidden()));
        left.With(squares);
        // The changes build on one another, so their order matters. The first leaves 0, 2, 3, 4, 5
        // and 7 in the picture; a square moved to the right node drops out until that node is
        // active.
        Action[] changes =
        [
            () => (squares[1].Active, squares[6].Active) = (false, false),
            () => squares[2].Destroy(),
            () => squares[5].SetSiblingIndex(0),
            () => squares[1].SetSiblingIndex(2),
            () => squares[1].Active = true,
            () => squares[3].SetParent(right),
            () => squares[7].SetParent(right),
            () => right.Active = true,
            () => (left.Active, squares[6].Active) = (false, true),
            () => (left.Active, right.Active) = (true, false),
            () => squares[4].SetParent(right),
            () => right.Active = true,
        ];
        foreach (var change in changes)
        {
            change();

            // Back to front: the tree's order, among those whose ancestors are all active.
            var expected = _canvas.Tree().OfType<Image>().Where(image => image.ActiveInHierarchy);
            // What is expected is read anew from the tree after each change, so the drawing cannot
            // rely on an order it worked out earlier.
            Assert.Equal(expected.Select(image => image.Color.R), Drawn().Select(quad => quad.Color.R));
        }
    }
}
