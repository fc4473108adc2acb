/*
 * Runs the shipped game with no host configured and proves that its online services still answer
 * without any HTTP request leaving the process. The test plays one arena match, then calls the
 * reward door, link, more-games and deletion services, while a nested event listener records what
 * the HTTP stack starts. It ends by sending one real request, so that an empty record counts as
 * evidence.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Lanekeep.Game.Tests;

/// <summary>The game as it ships, with no host set.</summary>
public sealed class NoHostTests
{
    [Fact]
    public void EveryOnlineServiceWorksWithoutSendingARequest()
    {
        // Must exist before the game boots, so that requests made during start-up are heard too.
        using var requests = new OutgoingRequests();
        using (var game = new GameDriver().Boot())
        {
            game.OpenArena().EnterLeague();
            Assert.StartsWith("[CPU]", game.AwaitOpponent()?.userName);
            game.FightOpponent();
            game.Win();

            int? gems = null;
            MyVantorUtils.Instance.InqueryVantorDoor(MyVantorUtils.GetVantor12UUID(), "", answer => gems = answer);
            LinkRewards.VisitVideoChannel();
            LinkRewards.Share();
            MyVantorUtils.OpenMoreGameURL();
            bool? isDeleted = null;
            Tasks.Run(MyServerDB.Instance.StartDeleteUserInfo(answer => isDeleted = answer));
            // The callbacks above may answer in a later frame, so two seconds pass before their
            // results are read.
            game.Run(2);
            Assert.Equal((0, true, false), (gems, isDeleted, VantorDownloader.Instance.IsReadyMoreGame(false)));
            Assert.Empty(game.Device.OpenedLinks);
        }
        Assert.Empty(requests.Seen);

        // The listener does hear a request that is made.
        using var server = new LoopbackServer();
        // The queue was empty until now, so this probe must be its single entry.
        var probe = WebRequest.Get(server.Address + "/probe");
        SpinWait.SpinUntil(() => probe.IsDone, TimeSpan.FromSeconds(10));
        Assert.Equal([$"{server.Address}/probe"], requests.Seen);
    }

    /// <summary>Every HTTP request that this process starts, whoever starts it.</summary>
    sealed class OutgoingRequests : EventListener
    {
        /// <summary>
        /// Events are raised on whichever thread sends the request, hence a concurrent queue.
        /// </summary>
        public ConcurrentQueue<string> Seen { get; } = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "System.Net.Http")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written is { EventName: "RequestStart", Payload: [var scheme, var host, var port, var path, ..] })
                Seen.Enqueue($"{scheme}://{host}:{port}{path}");
        }
    }
}
