/*
 * Feeds pointer, wheel and back key events to Input and checks which widgets answer. The Post
 * calls only queue an event; it reaches the widgets as Step runs frames, so each test posts, steps
 * and then reads Trace, where the buttons write their names. Places are in canvas units from the
 * centre, with y up. Much of the code is about InputHold, which keeps a newly shown screen from
 * taking input, so the number of frames between a post and a check matters.
 */
namespace Lanekeep.Engine.Tests;

public class PointerTests : World
{
    readonly Canvas _canvas;

    public PointerTests() => _canvas = Scenes.Active.Add(new Canvas());

    /// <summary>
    /// A button is centred on its place, so it reaches 100 to either side and 50 up and down.
    /// </summary>
    Button NewButton(string name) => new Button().Sized(200, 100).WhenClicked(() => Trace.Add(name));

    static void Click(float x, float y)
    {
        Input.PostPress(new Vector2(x, y));
        Input.PostRelease(new Vector2(x, y));
    }

    [Fact]
    public void ClicksWithinOneFrameAllCount()
    {
        _canvas.With(NewButton("left").At(-300, 0), NewButton("right").At(300, 0));
        Click(-300, 0);
        Click(0, 0);
        // This is just inside the right button, which spans 200 to 400 across and -50 to 50 down.
        // The click before it falls in the gap between the two.
        Click(390, 40);
        Step(6);
        Assert.Equal(["left", "right"], Trace);
    }

    [Fact]
    public void TheFrontWidgetTakesThePointerUnlessItIsParkedOrHidden()
    {
        var cover = _canvas.Add(new Widget().Sized(20000, 500).Blocking().Ordered(5));
        _canvas.Add(NewButton("button"));
        // The index is also the number of clicks expected so far: none under the cover, one once
        // it is parked, two once it is hidden. The last change puts the cover back in the middle,
        // so that only its being inactive can let the click through.
        Action[] changes = [() => { }, () => cover.LocalX = Node.ParkedX, () => (cover.LocalX, cover.Active) = (0, false)];
        for (var i = 0; i < changes.Length; i++)
        {
            changes[i]();
            Click(0, 0);
            Step(2);
            Assert.Equal(i, Trace.Count);
        }
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndClipsItsRows()
    {
        // Ten rows of 100 in a view of 300 leave 700 to scroll.
        var grid = new Grid(new Vector2(200, 100), columns: 1).With(Enumerable.Range(0, 10).Select(i => NewButton($"row{i}")));
        var list = _canvas.Add(new ScrollView(new Vector2(200, 300), Axis.Vertical, grid));

        Input.PostPress(new Vector2(0, -100));
        Step();
        Input.PostMove(new Vector2(0, 100));
        Step(20);
        Input.PostRelease(new Vector2(0, 100));
        Step(20);
        // The drag moved the rows up by 200, so row2 now fills the top of the view, from 50 to
        // 150, and takes this click. The next one, at 200, is where row1 lies above the view's
        // edge, and must hit nothing.
        Click(0, 100);
        Click(0, 200);
        Step(4);
        Assert.Equal(["row2"], Trace);

        // The last click left the pointer above the list, so it has to come back over it before
        // the wheel turns.
        Input.PostMove(Vector2.Zero);
        Input.PostScroll(-50);
        Step(30);
        Assert.Equal(700, list.Offset);
    }

    [Fact]
    public void AWorldPickFollowsTheCameraAndStopsAtTheUi()
    {
        Scenes.Active.Add(new Camera().At(100, 0));
        var unit = Scenes.Active.Add(new Widget().Sized(4, 4).Blocking().At(140, 0));
        // The unit is 40 from the camera and the pointer 540 from the centre, which fits about
        // 13.5 canvas units to one of the world. If the camera's place were left out, the pick
        // would look near 40 rather than 140 and miss.
        Input.PostMove(new Vector2(540, 0));
        Step();
        Assert.Same(unit, Input.Pick<Widget>());

        // The button lies under the resting pointer, so the pick must come back empty without
        // another move or frame.
        _canvas.Add(NewButton("hud").At(540, 0));
        Assert.Null(Input.Pick<Widget>());
    }

    [Fact]
    public void AHoldKeepsClicksAndTheBackKeyOffWhatItHoldsUntilItHasRunAndStartsOverWhenShownAgain()
    {
        var screen = _canvas.Add(new Node().With(NewButton("held").At(-300, 0), new InputHold(0.5f)).Hidden());
        _canvas.Add(NewButton("beside").At(300, 0));
        Input.BackTaker = () => Trace.Add("back");
        // Frames in a fifth of a second; the hold of 0.5 seconds lasts two and a half of these.
        var fifth = (int)MathF.Round(0.2f / Time.FrameLength);
        screen.Active = true;
        for (var i = 0; i < 3; i++)
        {
            Click(-300, 0);
            Click(300, 0);
            Input.PostBack();
            Step(fifth);
            Assert.Equal(["beside"], Trace);
            Trace.Clear();
            // After the second round, 0.4 seconds in, the screen is hidden and shown within one
            // frame, which must start the hold over. The third round then posts at 0.2 seconds of
            // the new hold; had the first gone on, it would have ended by then and "held" would be
            // in the trace.
            if (i != 1)
                continue;
            (screen.Active, screen.Active) = (false, true);
            Step(fifth);
        }

        Step(fifth);
        Click(-300, 0);
        Input.PostBack();
        Step(3);
        Assert.Equal(["held", "back"], Trace);
        Input.BackTaker = null;
    }

    /// <summary>
    /// A screen is open once what it plays as it opens is over: a press before that does nothing, nor does one begun then
    /// and let go after; what loops never keeps it shut.
    /// </summary>
    [Fact]
    public void AScreenTakesNoPressUntilWhatItPlaysAsItOpensIsOverAndAFullClickAfterWorks()
    {
        var row = new Revealing();
        // The scaling ends after 0.5 seconds and has to be waited for, while the fade swings back
        // and forth without end and must not count. The hold itself asks for no time.
        var screen = _canvas.Add(new Node().With(
            NewButton("held").With(
                new WidgetTween(0.5f, WidgetTween.Scale(0.8f, 1)) { RestartsWhenShown = true },
                new WidgetTween(0.3f, WidgetTween.Fade(1, 0.6f)) { Style = TweenStyle.PingPong }),
            row,
            new InputHold(0)).Hidden());
        Input.BackTaker = () => Trace.Add("back");
        screen.Active = true;
        Click(0, 0);
        Input.PostBack();
        Step(Frames(0.4f));
        // Pressed at 0.4 seconds, while the button still scales, and let go at 0.7, when that is
        // over. The click after it comes with only the row still opening.
        Input.PostPress(Vector2.Zero);
        Step(Frames(0.3f));
        Input.PostRelease(Vector2.Zero);
        Step(2);
        Click(0, 0);
        Step(2);
        Assert.Empty(Trace);

        row.IsOpening = false;
        // One frame lets the hold see that the row is done before the next press comes in.
        Step();
        Click(0, 0);
        Input.PostBack();
        Step(3);
        Assert.Equal(["held", "back"], Trace);
        Input.BackTaker = null;
    }

    /// <summary>
    /// A screen with no motion of its own is still held for a moment after it is shown, and so is the one that it covered
    /// when it goes and that one is seen again.
    /// </summary>
    [Fact]
    public void EveryScreenHoldsAMomentWhenShownAndWhenWhatCoveredItGoes()
    {
        var moment = Frames(InputHold.ShortestSeconds) + 1;
        _canvas.Add(new Node().With(NewButton("under"), new InputHold(0)));
        var over = _canvas.Add(new Node().With(NewButton("over"), new InputHold(0)).Hidden());
        Input.BackTaker = () => Trace.Add("back");
        Step(moment);
        foreach (var show in new[] { true, false })
        {
            // Shown, the upper screen starts its own hold; hidden, it uncovers the lower one,
            // which must hold again though it was open before.
            over.Active = show;
            Step();
            Click(0, 0);
            Input.PostBack();
            // With the frame above, this ends two frames short of the moment; the three frames
            // below go one past it.
            Step(moment - 3);
            Assert.Empty(Trace);

            Step(3);
            Click(0, 0);
            Step(2);
            Assert.Equal([show ? "over" : "under"], Trace);
            Trace.Clear();
        }
        Input.BackTaker = null;
    }

    /// <summary>A dialog shown over a screen that is in front again only a moment opens as quickly as over any other.</summary>
    [Fact]
    public void ADialogOverAScreenJustInFrontAgainDoesNotWaitForItsButtonsToFade()
    {
        var moment = Frames(InputHold.ShortestSeconds) + 1;
        _canvas.Add(new Node().With(new InputHold(0.7f)));
        Step(Frames(1));
        var first = _canvas.Add(new Node().With(new InputHold(0)));
        Step(moment);
        // This puts the screen with the 0.7 second hold in front again, and the dialog comes
        // before any frame runs. Its button must work after the shortest hold, not after what is
        // left of those 0.7 seconds.
        first.Active = false;
        _canvas.Add(new Node().With(NewButton("second"), new InputHold(0)));
        Step(moment);
        Click(0, 0);
        Step(2);
        Assert.Equal(["second"], Trace);
    }

    /// <summary>
    /// The game sees one press or key a frame, so a burst of them is seen over many frames: those that came in while the
    /// screen was held do nothing, however late they are seen.
    /// </summary>
    [Fact]
    public void APressOrKeyThatCameInWhileAScreenWasHeldDoesNothingWhenItIsSeenLater()
    {
        var screen = _canvas.Add(new Node().With(NewButton("held"), new InputHold(0)).Hidden());
        Input.BackTaker = () => Trace.Add("back");
        screen.Active = true;
        Step();
        // All of these come in during the hold, but at one press or key a frame the later ones are
        // seen after it ends. Judged by when they are seen, they would reach the button.
        for (var i = 0; i < 8; i++)
        {
            Click(0, 0);
            Input.PostBack();
        }
        Step(Frames(1));
        Assert.Empty(Trace);

        Click(0, 0);
        Input.PostBack();
        Step(3);
        Assert.Equal(["held", "back"], Trace);
        Input.BackTaker = null;
    }

    /// <summary>
    /// Rounds, because a cast alone would lose a frame when the division comes out just under a
    /// whole number.
    /// </summary>
    static int Frames(float seconds) => (int)MathF.Round(seconds / Time.FrameLength);

    /// <summary>
    /// Counts as opening until the test says otherwise, so the end of the opening does not hang on
    /// a duration.
    /// </summary>
    sealed class Revealing : Node, IOpening
    {
        public bool IsOpening { get; set; } = true;
    }

    [Fact]
    public void APressBegunBeforeAScreenHeldAgainIsNotAClickWhenItIsLetGo()
    {
        var hold = new InputHold(0.5f);
        _canvas.Add(new Node().With(NewButton("held"), hold));
        Step((int)MathF.Round(0.6f / Time.FrameLength));
        Input.PostPress(Vector2.Zero);
        Step();
        // The press began on an open screen, and by the time it is let go the second hold is over
        // too. Only the hold in between can spoil the click.
        hold.Restart();
        Step((int)MathF.Round(0.6f / Time.FrameLength));
        Input.PostRelease(Vector2.Zero);
        Step(2);
        Assert.Empty(Trace);

        Click(0, 0);
        Step(2);
        Assert.Equal(["held"], Trace);
    }
}
