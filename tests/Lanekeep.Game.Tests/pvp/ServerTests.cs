/*
 * Plays two games, one after the other, against a real arena server on loopback, and checks that
 * the team uploaded by the first is the one the second fights. Between the two, the test replaces
 * the server with a new one on the same data folder, so only what was stored on disk can carry
 * over. Dispose stops the server before it deletes that folder.
 */
using Lanekeep.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;

namespace Lanekeep.Game.Tests;

/// <summary>Two games and the real server, on loopback. The server's own rules are tested in its own project.</summary>
public sealed class ServerTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lanekeep-server-");
    WebApplication _server;

    public ServerTests() => _server = Start();

    string Address => _server.Urls.Single();

    public void Dispose()
    {
        ((IHost)_server).Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void OnePlayerFightsAnothersTeamAfterTheServerWasRestarted()
    {
        string? name;
        using (var first = Player("first").WithDeck(level: 3, "eggfry", "pudding").OpenArena())
            name = MyAuthManager.Instance.UserName;
        ((IHost)_server).Dispose();
        _server = Start();

        using var second = Player("second").OpenArena();
        second.EnterLeague();
        Assert.Equal(name, second.AwaitOpponent()?.userName);
        second.FightOpponent();
        var enemies = BattleManager.instance.GetUnitEnemy();
        // The check below reads index 1, so the fight has to run until a second enemy is in the
        // list.
        second.Fight(until: () => enemies.Count > 1);
        Assert.Equal(("eggfry", 3), (enemies[1].GDChar.CharId, enemies[1].GDChar.Level));
        second.Win();
        Assert.True(PvPWinInfo.instance.Active);
    }

    WebApplication Start()
    {
        // Port 0 lets the system pick a free port, so Address has to be read after each start.
        var server = ArenaServer.Create(
            "--urls", "http://127.0.0.1:0", "--data-dir", _folder.FullName, "--Logging:LogLevel:Default", "Warning");
        ArenaServer.Start(server);
        return server;
    }

    GameDriver Player(string deviceId) => new GameDriver
    {
        Device = new() { DeviceId = MyUtils.GetMd5Sum(deviceId) },
        Settings = Settings.Shipped with { BackendHost = Address },
    }.Boot();
}
