using System.Reflection;

namespace Lanekeep.Engine.Tests;

/// <summary>
/// Holds a thread that helps to draw a frame at one of its hand-overs while the game's thread goes on, then lets it go:
/// whatever order the threads arrive in, each frame is the one that the game's thread draws alone.
/// </summary>
public sealed class HandOverTests : World
{
    static readonly Type Engine = typeof(Runtime);

    static readonly PropertyInfo Hook = Engine.Assembly.GetType("Lanekeep.Engine.HandOver")!
        .GetProperty("Hook", BindingFlags.NonPublic | BindingFlags.Static)!;

    static readonly PropertyInfo Workers = Engine.Assembly.GetType("Lanekeep.Engine.RigPosing")!
        .GetProperty("Workers", BindingFlags.NonPublic | BindingFlags.Static)!;

    readonly object? _workersBefore = Workers.GetValue(null);

    public override void Dispose()
    {
        Hook.SetValue(null, null);
        Workers.SetValue(null, _workersBefore);
        base.Dispose();
    }

    [Theory]
    [InlineData("worker: woke")]
    [InlineData("worker: took")]
    [InlineData("posing")]
    [InlineData("worker: posed")]
    [InlineData("worker: done")]
    public void AThreadHeldAtAHandOverLeavesEveryFrameAsTheGameThreadDrawsItAlone(string place)
    {
        var canvas = Scenes.Active.Add(new Canvas());
        var crowd = Enumerable.Range(0, 120).Select(i => Scenes.Active.Add(Figures.Member(i))).ToList();
        canvas.With([.. Enumerable.Range(0, 200).Select(i => new Image { Sprite = Sprite.White }
            .Sized(40, 30).At(i % 20 * 80 - 800, i / 20 * 80 - 400).Ordered(i % 3))]);
        canvas.Add(new Label { Text = "Lanekeep 12345" }.Sized(600, 80));

        var holder = new Holder(place);
        var list = new DrawList();
        for (var frame = 0; frame < 12; frame++)
        {
            Step();
            Figures.Direct(crowd, frame);
            Workers.SetValue(null, 0);
            var alone = DrawnAlone();
            Workers.SetValue(null, 3);

            // Held in one frame, and let go in that frame or the next.
            holder.Arm(frame == 4);
            Hook.SetValue(null, (Action<string>)holder.At);
            var drawn = DrawnAsTheWindowDoes(list);
            Hook.SetValue(null, null);

            Assert.True(alone.Length > 500, $"only {alone.Length} quads");
            Assert.True(alone.SequenceEqual(drawn), $"frame {frame}: {drawn.Length} quads drawn, against {alone.Length} alone");
        }
        Assert.True(holder.WasHeld, $"no thread came to \"{place}\"");
        holder.Dispose();
    }

    static Quad[] DrawnAlone()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return list.Quads.ToArray();
    }

    static Quad[] DrawnAsTheWindowDoes(DrawList list)
    {
        Runtime.Draw(list);
        return list.Quads.ToArray();
    }

    /// <summary>
    /// Holds the first thread other than the game's that comes to the place, once armed. The game's thread, at its first
    /// place after that, gives the others time to come to it; then it goes on. When it is about to wait, the held thread is
    /// let go a moment later, so that a wait that is missing lets the game's thread run into the held one; after four
    /// places of its own that are no wait, it lets the held thread go and waits for it to finish its turn.
    /// </summary>
    sealed class Holder(string place) : IDisposable
    {
        static readonly TimeSpan Patience = TimeSpan.FromSeconds(5), Moment = TimeSpan.FromMilliseconds(200);

        readonly int _game = Environment.CurrentManagedThreadId;
        readonly SemaphoreSlim _held = new(0), _released = new(0), _idle = new(0);
        int _state, _heldThread, _gamePlaces;
        bool _armed, _waitedForHold;

        const int Waiting = 0, Holding = 1, Released = 2, Over = 3;

        public bool WasHeld { get; private set; }

        public void Arm(bool armed) => (_armed, _waitedForHold) = (armed, false);

        public void At(string reached)
        {
            if (Environment.CurrentManagedThreadId == _game)
            {
                if (_armed && !_waitedForHold)
                {
                    _waitedForHold = true;
                    _held.Wait(Patience);
                }
                // The game's thread poses rigs too, which is no hand-over.
                if (reached == "posing" || Volatile.Read(ref _state) != Holding)
                    return;

                // About to wait, it must wait for the held thread: which is let go a moment later, from elsewhere.
                if (reached.StartsWith("wait"))
                {
                    _ = Task.Delay(Moment).ContinueWith(_ => Release());
                    return;
                }
                if (++_gamePlaces >= 4)
                {
                    Release();
                    _idle.Wait(Patience);
                }
                return;
            }
            if (reached == place && _armed && Interlocked.CompareExchange(ref _state, Holding, Waiting) == Waiting)
            {
                (_heldThread, WasHeld) = (Environment.CurrentManagedThreadId, true);
                _held.Release();
                _released.Wait(Patience);
            }
            else if (reached == "worker: idle" && Environment.CurrentManagedThreadId == _heldThread
                && Interlocked.CompareExchange(ref _state, Over, Released) == Released)
            {
                _idle.Release();
            }
        }

        void Release()
        {
            if (Interlocked.CompareExchange(ref _state, Released, Holding) == Holding)
                _released.Release();
        }

        public void Dispose()
        {
            _held.Dispose();
            _released.Dispose();
            _idle.Dispose();
        }
    }
}
