using Lanekeep.Backend;
using Lanekeep.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;

namespace Lanekeep.Game.Tests;

/// <summary>The real server, on loopback.</summary>
public sealed class ServerTests : IDisposable
{
    static readonly string Suffix = Settings.Shipped.CertificateSuffix;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lanekeep-server-");
    readonly HttpClient _client = new();
    WebApplication _server;

    public ServerTests() => _server = Start();

    string Address => _server.Urls.Single();

    public void Dispose()
    {
        _client.Dispose();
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
        second.Fight(until: () => enemies.Count > 1);
        Assert.Equal(("eggfry", 3), (enemies[1].GDChar.CharId, enemies[1].GDChar.Level));
        second.Win();
        Assert.True(PvPWinInfo.instance.Active);
    }

    [Fact]
    public void AnOpponentIsAnotherPlayerOfThatChannelOrElseAHouseTeam()
    {
        const string Odd = "é'); DROP TABLE records; --";
        Save("me", PvPChannelId.Gold);
        Save(Odd, PvPChannelId.Silver);
        Assert.StartsWith("house:", OpponentIn(PvPChannelId.Gold));

        Save(Odd, PvPChannelId.Gold);
        Assert.Equal(Odd, OpponentIn(PvPChannelId.Gold));
        Assert.StartsWith("house:", OpponentIn(PvPChannelId.Silver));

        Assert.Equal(200, Send(new(LambdaFunc.DeleteUser, Odd)).Status);
        Assert.StartsWith("house:", OpponentIn(PvPChannelId.Gold));
        Assert.StartsWith("house:", OpponentIn(PvPChannelId.Challenge));
    }

    [Fact]
    public void ChallengeDrawsFromThoseWithTheMostPoints()
    {
        for (var points = 32; points > 0; points--)
            Save($"p{points}", PvPChannelId.Master, points);
        Assert.Equal(200, Send(new(LambdaFunc.UpdatePvPPoint2, "p1", """{"pvpPoint":99}""")).Status);

        var drawn = Enumerable.Range(0, 40).Select(_ => OpponentIn(PvPChannelId.Challenge)).ToHashSet();
        Assert.Equal(Enumerable.Range(4, 29).Append(1).Select(points => $"p{points}").ToHashSet(), drawn);
    }

    [Fact]
    public void ARefusedRequestChangesNothing()
    {
        Save("victim", PvPChannelId.Gold);
        var query = new BatchRequest(LambdaFunc.GetPvPOpponentUserInfo, "me", Channel: PvPChannelId.Gold);
        var before = Send(query);
        var save = new BatchRequest(LambdaFunc.SaveUserInfo, "victim", Record("victim", PvPChannelId.Bronze));
        (int Status, HttpContent Body)[] refusals =
        [
            (403, Form(save, "cert", "0")),
            (403, Form(save, "dataCert", "0")),
            (403, Form(new(LambdaFunc.DeleteUser, "thief"), "userId", "victim")),
            (403, Form(save with { UserId = "thief" })),
            (400, Form(save, "func", "0")),
            (400, Form(save with { Data = "{" })),
            (400, Form(save with { Data = """{"platformUserId":"victim"}""" })),
            (400, Form(save with { Data = Record("victim", PvPChannelId.Challenge) })),
            (400, Form(save with { Func = LambdaFunc.UpdatePvPPoint2, Data = "{}" })),
            (400, Form(query, "pvpChannelId", "7")),
            (400, new FormUrlEncodedContent([])),
            (400, new StringContent("func=%00", null, "application/x-www-form-urlencoded")),
            (413, Form(save with { Data = save.Data + new string(' ', BatchHandler.MaxDataLength) })),
            (413, Form(save, "padding", new string('x', 70_000))),
            (415, new StringContent(save.Data)),
        ];
        var answers = refusals.Select(refusal => Post(refusal.Body)).ToList();
        Assert.Equal(refusals.Select(refusal => refusal.Status), answers.Select(answer => answer.Status));
        Assert.All(answers, answer => Assert.NotEmpty(answer.Body));
        Assert.Equal(before, Send(query));
    }

    [Fact]
    public void TheMediaTypeIsReadInAnyCaseAndEveryRefusalSaysWhy()
    {
        var query = Form(new(LambdaFunc.GetPvPOpponentUserInfo, "me", Channel: PvPChannelId.Gold));
        query.Headers.ContentType = new("APPLICATION/X-WWW-FORM-URLENCODED") { CharSet = "UTF-8" };
        Assert.StartsWith("house:", StoredJson.Read<ServerUserInfo_DB>(Post(query).Body).platformUserId);

        using var wrongMethod = _client.Send(new(HttpMethod.Get, Address + BatchRequest.Path));
        using var nowhere = _client.Send(new(HttpMethod.Post, Address + "/games/other") { Content = Form(new(LambdaFunc.DeleteUser, "me")) });
        Assert.Equal((405, 404), ((int)wrongMethod.StatusCode, (int)nowhere.StatusCode));
        Assert.All([wrongMethod, nowhere], answer => Assert.Contains(BatchRequest.Path, new StreamReader(answer.Content.ReadAsStream()).ReadToEnd()));
    }

    static string Record(string id, PvPChannelId channel, int points = 0) =>
        StoredJson.Write(new ServerUserInfo_DB { platformUserId = id, pvpChannelId = channel, pvpPoint = points, pvpTeam = [] });

    static FormUrlEncodedContent Form(BatchRequest request, string field = "unused", string value = "") =>
        new(new Dictionary<string, string>(request.ToForm(Suffix)) { [field] = value });

    WebApplication Start()
    {
        var server = ArenaServer.Create(
            "--urls", "http://127.0.0.1:0", "--data-dir", _folder.FullName, "--Logging:LogLevel:Default", "Warning");
        server.Start();
        return server;
    }

    GameDriver Player(string deviceId) => new GameDriver
    {
        Device = new() { DeviceId = MyUtils.GetMd5Sum(deviceId) },
        Settings = Settings.Shipped with { BackendHost = Address },
    }.Boot();

    BatchAnswer Post(HttpContent body)
    {
        using var response = _client.Send(new(HttpMethod.Post, Address + BatchRequest.Path) { Content = body });
        return new((int)response.StatusCode, new StreamReader(response.Content.ReadAsStream()).ReadToEnd());
    }

    BatchAnswer Send(BatchRequest request) => Post(Form(request));

    void Save(string id, PvPChannelId channel, int points = 0) =>
        Assert.Equal(200, Send(new(LambdaFunc.SaveUserInfo, id, Record(id, channel, points))).Status);

    string OpponentIn(PvPChannelId channel) =>
        StoredJson.Read<ServerUserInfo_DB>(Send(new(LambdaFunc.GetPvPOpponentUserInfo, "me", Channel: channel)).Body)
            .platformUserId;
}
