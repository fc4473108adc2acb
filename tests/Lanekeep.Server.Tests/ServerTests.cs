/*
 * Runs the arena server in this process, on a free loopback port with a temporary data folder for
 * each test, and speaks to it over HTTP as the game would. Most requests start as a BatchRequest,
 * which Form turns into certified form fields and Post sends, giving back the status and body;
 * Save and OpponentIn wrap the two commonest calls. The tests cover the choice of opponents, the
 * refusal of bad requests and records, the HTTP methods, and a failing database. The limits and
 * house teams in Arena are shared by the tests, while stored records last only as long as one
 * test.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;

namespace Lanekeep.Server.Tests;

/// <summary>The real server, on loopback, over a small fixture of the data that the packer builds from the game's tables.</summary>
public sealed class ServerTests : IDisposable
{
    /// <summary>
    /// ToForm needs this to make certificates that the server accepts. Tests that want a bad one
    /// overwrite the field afterwards.
    /// </summary>
    static readonly string Suffix = ArenaServer.CertificateSuffix;

    /// <summary>
    /// The refusals below quote these numbers, so a change here must be matched there. The list in
    /// a character's entry holds its level cap for each transcend: Ev_pudding may reach 150 at
    /// transcend 0, 200 at 1 and 300 at 3. The two numbers after it cap enhance and transcend. Each
    /// channel but the first of the enum gets one house team, whose id begins with "house:" so that
    /// a test can tell it from a player.
    /// </summary>
    internal static readonly ArenaData Arena = new()
    {
        Limits = new()
        {
            TeamSlots = 3,
            Characters =
            {
                ["pudding"] = new("pudding", false, [100], 50, 0),
                ["Ev_pudding"] = new("pudding", true, [150, 200, 250, 300], 50, 3),
                ["eggfry"] = new("eggfry", false, [80], 40, 0),
                ["acornshot"] = new("acornshot", false, [80], 40, 0),
                ["skelspearman"] = new("skelspearman", false, [80], 40, 0),
            },
            BattleBuffs = { ["battle_hp_up"] = 30 },
            LegendBuffs = { ["legend_phoenix"] = 10 },
            CampBuffs = { ["camp_hp"] = 30, ["camp_atk"] = 20 },
        },
        HouseTeams = Enum.GetValues<PvPChannelId>().Skip(1).ToDictionary(channel => channel, channel =>
            new List<ServerUserInfo_DB> { new() { platformUserId = $"house:{channel}", pvpChannelId = channel, pvpTeam = [] } }),
    };

    /// <summary>
    /// Made by an initializer, which runs before the constructor's body, so the folder exists when
    /// the server is given its path.
    /// </summary>
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lanekeep-server-");
    readonly HttpClient _client = new();
    readonly WebApplication _server;

    public ServerTests()
    {
        // Port 0 lets the system pick a free port, so that servers of several tests can run at
        // once.
        _server = ArenaServer.Create(
            Arena, "--urls", "http://127.0.0.1:0", "--data-dir", _folder.FullName, "--Logging:LogLevel:Default", "Warning");
        ArenaServer.Start(_server);
    }

    /// <summary>
    /// Holds the real port only once the server has started; before that there is none to ask for.
    /// </summary>
    string Address => _server.Urls.Single();

    public void Dispose()
    {
        // The folder goes last because the server keeps its database in it, and some systems
        // refuse to delete a file that is still open. The cast is needed because WebApplication
        // implements Dispose only explicitly.
        _client.Dispose();
        ((IHost)_server).Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void AnOpponentIsAnotherPlayerOfThatChannelOrElseAHouseTeam()
    {
        // An id with an accent, a quote and SQL in it has to come back unchanged through the form,
        // the JSON and the database.
        const string Odd = "é'); DROP TABLE records; --";
        // The asker, "me", is the only player in Gold, and a player doesn't meet itself, so a
        // house team has to step in.
        Save("me", PvPChannelId.Gold);
        Save(Odd, PvPChannelId.Silver);
        Assert.StartsWith("house:", OpponentIn(PvPChannelId.Gold));

        // Saving the same id again moves the player: Gold now offers it, and Silver, where it was,
        // falls back to its house team.
        Save(Odd, PvPChannelId.Gold);
        Assert.Equal(Odd, OpponentIn(PvPChannelId.Gold));
        Assert.StartsWith("house:", OpponentIn(PvPChannelId.Silver));

        Assert.Equal(200, Send(new(LambdaFunc.DeleteUser, Odd)).Status);
        // With the other player deleted only the asker's own record is left, which neither Gold
        // nor Challenge may offer.
        Assert.StartsWith("house:", OpponentIn(PvPChannelId.Gold));
        Assert.StartsWith("house:", OpponentIn(PvPChannelId.Challenge));
    }

    [Fact]
    public void ChallengeDrawsFromThoseWithTheMostPoints()
    {
        // The players sit in Master, which shows that Challenge draws from other channels. Saving
        // p32 first and p1 last leaves p1 at the bottom until its points are updated.
        for (var points = 32; points > 0; points--)
            Save($"p{points}", PvPChannelId.Master, points);
        Assert.Equal(200, Send(new(LambdaFunc.UpdatePvPPoint2, "p1", """{"pvpPoint":99}""")).Status);

        // Forty draws have to bring up all thirty candidates. Independent random picks would
        // seldom manage that, so the server has to go round them.
        var drawn = Enumerable.Range(0, 40).Select(_ => OpponentIn(PvPChannelId.Challenge)).ToHashSet();
        // With 99 points p1 rises to the top, and the thirty best are p1 and p4 to p32. That
        // leaves out p2 and p3, which have the fewest points.
        Assert.Equal(Enumerable.Range(4, 29).Append(1).Select(points => $"p{points}").ToHashSet(), drawn);
    }

    [Fact]
    public void ARefusedRequestChangesNothing()
    {
        Save("victim", PvPChannelId.Gold);
        // The victim is the only other player in Gold, so the answer is its whole record. Had a
        // refused request moved, deleted or altered it, the second answer would differ.
        var query = new BatchRequest(LambdaFunc.GetPvPOpponentUserInfo, "me", Channel: PvPChannelId.Gold);
        var before = Send(query);
        // Valid as it stands, and it would move the victim to Bronze; each refusal spoils one
        // thing about it or about another request. A field given to Form replaces the value after
        // the certificates are made, so a delete certified for "thief" but sent for "victim" gets
        // 403. So does a save properly certified for "thief" whose record names "victim". The two
        // 413 cases pass different limits, that of the data field and that of the whole body.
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
        // ToList sends each request once, here. Left lazy, the query would post them all again for
        // each assertion that reads it.
        var answers = refusals.Select(refusal => Post(refusal.Body)).ToList();
        Assert.Equal(refusals.Select(refusal => refusal.Status), answers.Select(answer => answer.Status));
        Assert.All(answers, answer => Assert.NotEmpty(answer.Body));
        Assert.Equal(before, Send(query));
    }

    [Fact]
    public void TheMediaTypeIsReadInAnyCaseAndEveryRefusalSaysWhy()
    {
        var query = Form(new(LambdaFunc.GetPvPOpponentUserInfo, "me", Channel: PvPChannelId.Gold));
        // Replaces the lower-case type without a charset that FormUrlEncodedContent sets by
        // itself.
        query.Headers.ContentType = new("APPLICATION/X-WWW-FORM-URLENCODED") { CharSet = "UTF-8" };
        Assert.StartsWith("house:", StoredJson.Read<ServerUserInfo_DB>(Post(query).Body).platformUserId);

        using var wrongMethod = _client.Send(new(HttpMethod.Get, Address + BatchRequest.Path));
        using var nowhere = _client.Send(new(HttpMethod.Post, Address + "/games/other") { Content = Form(new(LambdaFunc.DeleteUser, "me")) });
        Assert.Equal((405, 404), ((int)wrongMethod.StatusCode, (int)nowhere.StatusCode));
        // Both answers have to name the right path, so that a caller with a wrong method or
        // address learns where to go.
        Assert.All([wrongMethod, nowhere], answer => Assert.Contains(BatchRequest.Path, new StreamReader(answer.Content.ReadAsStream()).ReadToEnd()));

        // Each refused method is told the one that its path answers, as its Allow header is.
        (string Path, HttpMethod Wrong, string Allowed)[] methods =
        [
            (BatchRequest.Path, HttpMethod.Get, "POST"),
            (BatchRequest.Path, HttpMethod.Put, "POST"),
            (ArenaServer.HealthPath, HttpMethod.Post, "GET, HEAD"),
            (ArenaServer.HealthPath, HttpMethod.Delete, "GET, HEAD"),
        ];
        foreach (var (path, wrong, allowed) in methods)
        {
            using var answer = _client.Send(new(wrong, Address + path));
            // HttpClient files Allow under the content's headers. Joined with a comma and a space,
            // its values must read just as the sentence in the body does.
            Assert.Equal((405, allowed, $"{path} answers only {allowed}."),
                ((int)answer.StatusCode, string.Join(", ", answer.Content.Headers.Allow), new StreamReader(answer.Content.ReadAsStream()).ReadToEnd()));
        }
    }

    [Fact]
    public void HeadIsAnsweredAsGetIsWithoutTheBody()
    {
        foreach (var (path, status) in new[] { (ArenaServer.HealthPath, 200), (BatchRequest.Path, 405), ("/games/other", 404) })
        {
            using var get = _client.Send(new(HttpMethod.Get, Address + path));
            // The path is on both sides only so that a failure tells which one it was.
            Assert.Equal((path, status), (path, (int)get.StatusCode));
            // Read as it comes, so that a body sent after the head would show.
            using var socket = new System.Net.Sockets.TcpClient();
            // A plain socket is used because HttpClient expects no body after HEAD and wouldn't
            // show one. "Connection: close" has the server end the stream, without which ReadToEnd
            // would go on waiting.
            socket.Connect(new Uri(Address).Host, new Uri(Address).Port);
            var stream = socket.GetStream();
            stream.Write(Encoding.ASCII.GetBytes($"HEAD {path} HTTP/1.1\r\nHost: arena\r\nConnection: close\r\n\r\n"));
            var head = new StreamReader(stream, Encoding.ASCII).ReadToEnd();
            // "HTTP/1.1 404 " is 13 characters long, up to the space before the reason phrase.
            // What follows the blank line, four characters past its start, must be empty.
            Assert.Equal((path, $"HTTP/1.1 {status} ", ""),
                (path, head[..13], head[(head.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]));
        }
    }

    [Fact]
    public void ARecordOutsideTheGamesLimitsIsRefusedWithTheReason()
    {
        // Each value sits exactly on its cap, so its acceptance shows that the caps themselves are
        // allowed. The forgeries then go one step or far beyond.
        var strongest = Strongest();
        Assert.Equal(200, Send(new(LambdaFunc.SaveUserInfo, "forger", StoredJson.Write(strongest))).Status);
        // Letters of every script, as many marks as a script stacks, and the joiners and soft hyphens that names hold are
        // names like any other. A decomposed name has many marks, but few on each letter.
        string[] names =
        [
            "Ada Łukasiewicz 李小龙 Nguyễn Thị Ánh ẫ\u0301\u0323 ᾅ 🐉 עִבְרִית",
            "Nguyễn Thị Ánh Đặng Thủy Hữu".Normalize(NormalizationForm.FormD),
            "می\u200Cخواهم 👁\uFE0F\u200D🗨\uFE0F 1\uFE0F\u20E3 soft\u00ADhy\u0301phen",
        ];
        foreach (var name in names)
        {
            // A new record for each name, since the object is changed in place.
            var named = Strongest();
            named.userName = name;
            Assert.Equal((200, name), (Send(new(LambdaFunc.SaveUserInfo, "forger", StoredJson.Write(named))).Status, name));
        }
        // The names were saved under the same id, so this puts back the record that the last
        // assertion expects to find.
        Assert.Equal(200, Send(new(LambdaFunc.SaveUserInfo, "forger", StoredJson.Write(strongest))).Status);

        (string Reason, Action<ServerUserInfo_DB> Forge)[] forgeries =
        [
            ("level 2147483647 is outside 1 to 300", record => Change(record, 0, member => member with { Level = int.MaxValue })),
            ("level 0 is outside 1 to 300", record => Change(record, 0, member => member with { Level = 0 })),
            ("level 201 is outside 1 to 200",
                record => Change(record, 0, member => member with { Level = 201, Transcend = 1 })),
            ("level 81 is outside 1 to 80", record => Change(record, 1, member => member with { Level = 81 })),
            ("enhance 2147483647 is outside 0 to 50",
                record => Change(record, 0, member => member with { Enhance = int.MaxValue })),
            ("enhance -1 is outside 0 to 40", record => Change(record, 1, member => member with { Enhance = -1 })),
            ("transcend 4 is outside 0 to 3", record => Change(record, 0, member => member with { Transcend = 4 })),
            ("transcend 1 is outside 0 to 0", record => Change(record, 1, member => member with { Transcend = 1 })),
            ("this form is not evolved", record => Change(record, 1, member => member with { IsEvolve = true })),
            ("this form is evolved", record => Change(record, 0, member => member with { IsEvolve = false })),
            ("no collectible of the id eggfry has this form",
                record => Change(record, 1, member => member with { CharId = "Ev_eggfry" })),
            ("no collectible of the id eggfry", record => Change(record, 1, member => member with { CharId = "pudding" })),
            ("names a member twice", record => record.pvpTeam = ["pudding", "pudding", "pudding"]),
            ("more than 3 members", record => record.pvpTeam = ["pudding", "eggfry", "acornshot", "skelspearman"]),
            ("not the team's members", record => record.charList.Add(record.charList[1] with { objectId = "acornshot" })),
            ("not the team's members", record => record.charList.Add(record.charList[1])),
            ("battle_hp_up: level -2147483648 is outside 1 to 30",
                record => record.labBattleBuffs = [new() { BuffId = "battle_hp_up", BuffLv = int.MinValue }]),
            ("camp_hp: level 31 is outside 1 to 30", record => record.labCampBuffs[0] = record.labCampBuffs[0] with { BuffLv = 31 }),
            ("\"battle_hp_up\" is no camp buff", record => record.labCampBuffs.Add(record.labBattleBuffs[0])),
            ("\"who\" is no legend buff", record => record.labLegendBuffs = [new() { BuffId = "who", BuffLv = 1 }]),
            ("A camp buff is listed twice", record => record.labCampBuffs.Add(record.labCampBuffs[0] with { BuffLv = 1 })),
            ("taken 2147483647 steps, outside 0 to 50", record => record.campUpgradeCount = int.MaxValue),
            ("taken -1 steps", record => record.campUpgradeCount = -1),
            ("longer than 128 characters", record => record.userName = new string('n', 129)),
            ("longer than 128 characters", record => record.country = new string('c', 129)),
            ("The userName holds the control character U+0000", record => record.userName = "a\0b"),
            ("The userName holds the control character U+0007", record => record.userName = "ding\a"),
            ("The userName holds the control character U+001B", record => record.userName = "\u001b[31mred"),
            ("The userName holds the control character U+202E", record => record.userName = "abc\u202Efed"),
            ("The userName holds the control character U+000D", record => record.userName = "one\r\ntwo"),
            ("The country holds the control character U+0085", record => record.country = "N\u0085L"),
            ("The country holds the control character U+2028", record => record.country = "N\u2028L"),
            ("The platformUserId holds the control character U+0009", record => record.platformUserId = "for\tger"),
            ("The userName stacks more than 8 combining marks", record => record.userName = "Z" + new string('\u0301', 127)),
            // A joiner keeps the letter's marks together; a zero-width space or another format character parts them from it, but
            // the marks after it still stand on the letter before.
            ("The userName stacks more than 8 combining marks", record => record.userName = Stacked('\u200D')),
            ("The userName stacks more than 8 combining marks", record => record.userName = Stacked('\u200C')),
            ("The userName stacks more than 8 combining marks", record => record.userName = Stacked('\u200B')),
            ("The userName stacks more than 8 combining marks", record => record.userName = Stacked('\u2060')),
            ("The country stacks more than 8 combining marks", record => record.country = Stacked('\u00AD')),
        ];
        // Each forgery starts from a fresh strongest record, so that its change is the only thing
        // to refuse. Take the level of 201: member 0 is Ev_pudding, and at transcend 1 its cap is
        // the second in the list, 200, though the same level passes at transcend 3.
        foreach (var (reason, forge) in forgeries)
        {
            var forged = Strongest();
            forge(forged);
            // The request is sent under the id in the forged record. Otherwise the id with a tab
            // in it would be refused with 403 for not matching, before its characters mattered.
            var answer = Send(new(LambdaFunc.SaveUserInfo, forged.platformUserId, StoredJson.Write(forged)));
            // If the reason is missing, the whole body takes its place, so that the failure shows
            // what the server said instead.
            Assert.Equal((400, reason), (answer.Status, answer.Body.Contains(reason) ? reason : answer.Body));
        }
        // The forger is the only Gold player, so this reads its stored record back: it must still
        // be the last accepted one, to the letter.
        Assert.Equal(StoredJson.Write(strongest), Send(new(LambdaFunc.GetPvPOpponentUserInfo, "me", Channel: PvPChannelId.Gold)).Body);
    }

    /// <summary>
    /// The entries go wrong in different ways: a wrong type, a null, a missing field, text that
    /// breaks off, a channel one past the highest allowed. A nested field has to be named by its
    /// full path, as in charList[0].Level.
    /// </summary>
    [Fact]
    public void DataThatIsNoRecordIsRefusedNamingTheFieldAtFault()
    {
        (LambdaFunc Func, string Data, string Reason)[] refusals =
        [
            (LambdaFunc.SaveUserInfo, """{"platformUserId":"me","pvpTeam":[],"pvpPoint":"many"}""",
                "The data is no record: The field pvpPoint holds a value of the wrong type."),
            (LambdaFunc.SaveUserInfo, """{"platformUserId":"me","pvpTeam":[],"charList":[{"Level":"high"}]}""",
                "The field charList[0].Level holds a value of the wrong type."),
            (LambdaFunc.SaveUserInfo, """{"platformUserId":"me","pvpTeam":"pudding"}""", "The field pvpTeam holds"),
            (LambdaFunc.SaveUserInfo, """{"platformUserId":"me","pvpTeam":null}""", "pvpTeam is null"),
            (LambdaFunc.SaveUserInfo, """{"platformUserId":"me"}""", "'pvpTeam'"),
            (LambdaFunc.SaveUserInfo, """{"platformUserId":"me","pvpTeam":[],"country":"NL""", "(at the field country)"),
            (LambdaFunc.SaveUserInfo, """{"pvpTeam":[]}""", "It names no platformUserId."),
            (LambdaFunc.SaveUserInfo, """{"platformUserId":"me","pvpTeam":[],"pvpChannelId":6}""", "its pvpChannelId must be 0 to 5."),
            (LambdaFunc.UpdatePvPPoint2, """{"pvpPoint":true}""", "The data holds no points: The field pvpPoint holds"),
            // A form in UTF-8 can't carry half of a character, but an escape in the JSON can.
            (LambdaFunc.SaveUserInfo, """{"platformUserId":"me","pvpTeam":[],"platform":"\uD800"}""", "The data is no record: The field platform holds"),
        ];
        var answers = refusals.Select(refusal => Send(new(refusal.Func, "me", refusal.Data))).ToList();
        Assert.All(answers, answer => Assert.Equal(400, answer.Status));
        // Zip pairs each answer with its own expected reason by position, and an answer without it
        // appears in full in the failure.
        Assert.Equal(refusals.Select(refusal => refusal.Reason), refusals.Zip(answers, (refusal, answer) => answer.Body.Contains(refusal.Reason) ? refusal.Reason : answer.Body));
    }

    [Fact]
    public void AFaultOfTheRecordsIsAnsweredWithAShortReasonThatTellsNoneOfItsDetails()
    {
        Save("me", PvPChannelId.Gold);
        // A second connection to the database of the running server. Without pooling its file is
        // closed at the end of the block and doesn't linger until the folder is deleted.
        using (var league = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(_folder.FullName, "arena.db")};Pooling=False"))
        {
            league.Open();
            // Takes the table away beneath the server, so that the next write and the next read
            // both fail inside the database.
            new Microsoft.Data.Sqlite.SqliteCommand("DROP TABLE records", league).ExecuteNonQuery();
        }
        BatchAnswer[] answers =
        [
            Send(new(LambdaFunc.SaveUserInfo, "me", Record("me", PvPChannelId.Gold))),
            Send(new(LambdaFunc.GetPvPOpponentUserInfo, "me", Channel: PvPChannelId.Gold)),
        ];
        // The body is compared whole, so a table's name or a message from SQLite added to it would
        // fail the test.
        Assert.All(answers, answer => Assert.Equal((500, "The records can't be read or written just now."), (answer.Status, answer.Body)));
    }

    /// <summary>A team at every cap of the fixture's tables.</summary>
    static ServerUserInfo_DB Strongest() => new()
    {
        userName = new string('n', ServerUserInfo_DB.MaxTextLength),
        platformUserId = "forger",
        pvpChannelId = PvPChannelId.Gold,
        pvpTeam = ["pudding", "eggfry"],
        charList =
        [
            new() { objectId = "pudding", CharId = "Ev_pudding", IsEvolve = true, Level = 300, Enhance = 50, Transcend = 3 },
            new() { objectId = "eggfry", CharId = "eggfry", Level = 80, Enhance = 40 },
        ],
        labBattleBuffs = [new() { BuffId = "battle_hp_up", BuffLv = 30 }],
        labLegendBuffs = [new() { BuffId = "legend_phoenix", BuffLv = 10 }],
        labCampBuffs = [new() { BuffId = "camp_hp", BuffLv = 30 }, new() { BuffId = "camp_atk", BuffLv = 20 }],
        campUpgradeCount = 50,
    };

    /// <summary>Eighty marks on one letter, eight at a time with a character between that shows nothing.</summary>
    static string Stacked(char between) => "Z" + string.Join(between, Enumerable.Repeat(new string('\u0301', 8), 10));

    /// <summary>
    /// "with" makes a changed copy and leaves the member as it was, so the copy has to be put back
    /// into the list. In the record from Strongest, 0 is the evolved pudding and 1 is eggfry.
    /// </summary>
    static void Change(ServerUserInfo_DB record, int member, Func<GD_Char_DB, GD_Char_DB> change) =>
        record.charList[member] = change(record.charList[member]);

    /// <summary>
    /// The least that the server takes as a record: an id, a channel and an empty team. The channel
    /// isn't checked here, so a test can also build a record that has to be refused.
    /// </summary>
    internal static string Record(string id, PvPChannelId channel, int points = 0) =>
        StoredJson.Write(new ServerUserInfo_DB { platformUserId = id, pvpChannelId = channel, pvpPoint = points, pvpTeam = [] });

    /// <summary>
    /// The extra field is set last and so overrides what ToForm wrote, without new certificates. By
    /// default it adds an empty field "unused", which the server lets pass.
    /// </summary>
    static FormUrlEncodedContent Form(BatchRequest request, string field = "unused", string value = "") =>
        new(new Dictionary<string, string>(request.ToForm(Suffix)) { [field] = value });

    BatchAnswer Post(HttpContent body)
    {
        using var response = _client.Send(new(HttpMethod.Post, Address + BatchRequest.Path) { Content = body });
        // The body is read to its end here, before the response is disposed on return.
        return new((int)response.StatusCode, new StreamReader(response.Content.ReadAsStream()).ReadToEnd());
    }

    BatchAnswer Send(BatchRequest request) => Post(Form(request));

    /// <summary>
    /// Asserts success, so that a failed preparation shows here and not as a puzzling opponent
    /// later.
    /// </summary>
    void Save(string id, PvPChannelId channel, int points = 0) =>
        Assert.Equal(200, Send(new(LambdaFunc.SaveUserInfo, id, Record(id, channel, points))).Status);

    /// <summary>
    /// Asks as "me", so a record saved under that id is not a candidate. The status isn't checked,
    /// but the plain text of a refusal would fail to parse as a record.
    /// </summary>
    string OpponentIn(PvPChannelId channel) =>
        StoredJson.Read<ServerUserInfo_DB>(Send(new(LambdaFunc.GetPvPOpponentUserInfo, "me", Channel: channel)).Body)
            .platformUserId;
}
