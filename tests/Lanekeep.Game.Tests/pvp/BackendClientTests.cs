/*
 * Points the game at a local server and checks both directions of its traffic. Outgoing, it fixes
 * the exact form of the requests and when the player's record is uploaded. Incoming, it serves
 * empty, broken, forged and extreme opponent records and expects either a playable match or the
 * box saying that nobody was found. Tests set the answer for the batch path first and then act
 * through the screens; ExpectFailureBox, UploadsAfterAVisit and Delete hold the repeated steps.
 */
using System.Web;

namespace Lanekeep.Game.Tests;

/// <summary>The game against a server that answers whatever the test tells it to.</summary>
public sealed class BackendClientTests : IDisposable
{
    /// <summary>
    /// The smallest team member that the game accepts. Tests forge variants by replacing text such
    /// as "1}" or the Level entry, and a replacement that finds nothing leaves the record valid, so
    /// keep these pieces when changing it.
    /// </summary>
    const string Member = """{"objectId":"pudding","CharId":"pudding","Level":1}""";

    readonly LoopbackServer _server = new();
    readonly GameDriver _game;

    public BackendClientTests() =>
        _game = new GameDriver { Settings = Settings.Shipped with { BackendHost = _server.Address, CertificateSuffix = "abc" } }
            .Boot();

    /// <summary>
    /// Counts uploads that reached the server, whether or not they were answered.
    /// </summary>
    int Uploads => _server.Requests.Count(request => request.Contains("func=SaveUserInfo"));

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void RequestsKeepTheirWireForm()
    {
        _server.Answer(BatchRequest.Path, "");
        _game.WithDeck(level: 9, "pudding");
        // Evolving changes CharId to Ev_pudding while objectId stays pudding, so the expected text
        // below can tell the two apart.
        GameData.instance.SetGDChar(UpgradeRules.Evolved(GameData.instance.GetGDCharFromObjectId("pudding")));
        _game.OpenArena().EnterLeague();
        _game.AwaitOpponent();

        var (id, requests) = (MyAuthManager.Instance.Id, _server.Requests.ToArray());
        // Request 0 is the upload of the player's record and request 1 the opponent search. The
        // cert value is the MD5 of the user id followed by the certificate suffix.
        Assert.Equal(
            $"POST /games/kqv-batch func=GetPvPOpponentUserInfo&userId={id}&cert={MyUtils.GetMd5Sum(id + "abc")}"
            + "&data=&dataCert=900150983cd24fb0d6963f7d28e17f72&pvpChannelId=1", requests[1]);
        // Field names, their order and the number formats are all part of the form. The last piece
        // is wrapped for reading only, and its line breaks are removed before matching. The league
        // digit and the end of dateSortValue are left open.
        Assert.Matches(
            $$"""^{"userName":"Keeper\w+","platformUserId":"{{id}}","platform":"Android","country":"US","pvpPoint":0,"""
            + $"\"pvpTeamPower\":{TeamPower.GetTeamPower()},"
            + """
                "pvpChannelId":(\d),"dateSortValue":\1\.174\d+,"pvpTeam":\["pudding"],"charList":\[{"objectId":"pudding",
                "CharId":"Ev_pudding","Level":9,"IsEvolve":true,"Enhance":0,"Transcend":0}],
                "labBattleBuffs":\[],"labLegendBuffs":\[],"labCampBuffs":\[],"campUpgradeCount":0}$
                """.ReplaceLineEndings(""),
            HttpUtility.ParseQueryString(requests[0])["data"]);
        // Even the highest possible power is put into Master, not Challenge.
        Assert.Equal(PvPChannelId.Master, MyServerDB.GetPvPChannelIdFromTeamPower(int.MaxValue));
    }

    [Fact]
    public void TheRecordIsUploadedUntilItArrivesAndAgainWhenItChangedOrWasDeleted()
    {
        // No answer is set yet, so the first upload doesn't count as delivered and the second
        // visit sends it again.
        Assert.Equal(1, UploadsAfterAVisit());
        Assert.Equal(2, UploadsAfterAVisit());
        Assert.False(Delete());
        _server.Answer(BatchRequest.Path, "");
        // With an answer set, this third upload arrives, and the next visit with the same record
        // sends none.
        Assert.Equal(3, UploadsAfterAVisit());
        Assert.Equal(3, UploadsAfterAVisit());
        _game.WithDeck(level: 20, "pudding");
        // The changed deck makes the record differ from the one delivered, so it goes out once
        // more.
        Assert.Equal(4, UploadsAfterAVisit());
        Assert.True(Delete());
        // After a deletion the server no longer holds the record, so it is sent again though
        // nothing in it changed.
        Assert.Equal(5, UploadsAfterAVisit());
    }

    [Fact]
    public void AFailureIsLoggedWithoutTheCertificateSuffix()
    {
        var (console, log) = (Console.Error, new StringWriter());
        Console.SetError(log);
        Log.Enabled = true;
        // Console and log switch are shared by the whole process, so they are put back even when
        // the deletion throws.
        try
        {
            Delete();
        }
        finally
        {
            Log.Enabled = false;
            Console.SetError(console);
        }
        // Shows that the failure was logged at all; without this the check for the suffix would
        // pass on an empty log.
        Assert.Contains(nameof(LambdaFunc.DeleteUser), $"{log}");
        Assert.DoesNotContain(_game.Settings.CertificateSuffix, $"{log}");
    }

    [Fact]
    public void AnAnswerThatCannotBeFoughtIsNoAnswer()
    {
        _game.OpenArena();
        // An empty team is legal, so the rows with one must fail for another reason: a null
        // character, an unknown buff, or an id that belongs to the player. Others name a team
        // member without data, one that is no roster character, or a Transcend of 99.
        string[] answers =
        [
            "", "<html>", "null", "[]", """{"platformUserId":"x"}""", """{"platformUserId":"x","pvpTeam":null}""",
            """{"platformUserId":"x","pvpTeam":["pudding"]}""",
            """{"platformUserId":"x","pvpTeam":[],"charList":[null]}""",
            """{"platformUserId":"x","pvpTeam":[],"labCampBuffs":[{"BuffId":"what","BuffLv":1}]}""",
            $$"""{"platformUserId":"x","pvpTeam":[null],"charList":[{{Member}}]}""",
            $$"""{"platformUserId":"x","pvpTeam":["camp"],"charList":[{{Member.Replace("pudding", "camp")}}]}""",
            $$"""{"platformUserId":"x","pvpTeam":["who"],"charList":[{{Member.Replace("pudding", "who")}}]}""",
            $$"""{"platformUserId":"x","pvpTeam":["pudding"],"charList":[{{Member.Replace("1", "1,\"Transcend\":99")}}]}""",
            $$"""{"platformUserId":"{{MyAuthManager.Instance.Id}}","pvpTeam":[]}""",
            $$"""{"platformUserId":"{{GameData.instance.userInfo.UserId}}","pvpTeam":[]}""",
            .. Forgeries,
        ];
        foreach (var answer in answers)
        {
            _server.Answer(BatchRequest.Path, answer);
            ExpectFailureBox();
            // The answer is passed as the failure message, so a failing run names the record that
            // slipped through.
            Assert.True(PopupPvpChannel.instance.Active, answer);
        }
        // None of the refused records may have been left behind as the opponent to fight.
        Assert.Null(BattleManager.instance.otherFirebaseUserInfo);
    }

    [Fact]
    public void ASlowOrDeadServerEndsInTheFailureBox()
    {
        _game.OpenArena();
        _server.Stall(BatchRequest.Path);
        ExpectFailureBox();
        // Backing out of the box must leave the root popup on top, so no waiting overlay is stuck
        // there.
        Assert.True(PopupManager.instance.IsRootPopup());

        _server.Dispose();
        _game.OpenArena();
        ExpectFailureBox();
    }

    [Fact]
    public void AnEmptyTeamIsFoughtAndItsNameIsNeverMarkup()
    {
        // Looks like colour markup. It must appear letter by letter, or an opponent could style
        // the player's screen.
        const string Name = "[FF0000FF]Red[-]";
        _server.Answer(BatchRequest.Path, $$"""{"userName":"{{Name}}","platformUserId":"x","country":"??","pvpTeam":[]}""");
        _game.OpenArena().EnterLeague();
        _game.AwaitOpponent();
        _game.FightOpponent();
        // Exactly three labels show the name once the battle runs, and each has markup turned off.
        // Another label with the name changes this list.
        Assert.Equal([false, false, false],
            Scenes.Root.FindAll<Label>().Where(label => label.Text == Name).Select(label => label.Style.Markup));
    }

    [Fact]
    public void ARematchThatFindsNobodyIsStillPaidFor()
    {
        _server.Answer(BatchRequest.Path, """{"platformUserId":"x","pvpTeam":[]}""");
        _game.OpenArena().EnterLeague();
        _game.AwaitOpponent();
        var player = GameData.instance.userInfo;
        (player.Cash, player.FreeCash) = (0, CommonTable.instance.PvPUserChangeCash + 1);

        // The first opponent has been found by now; from here the server has nobody to offer.
        _server.Answer(BatchRequest.Path, "");
        _game.Click("PvP_Match_BTN_Change");
        Assert.Null(_game.AwaitOpponent());
        Assert.Contains(Leagues.Text("MS_Channel_NoMatching"), GameDriver.VisibleTexts());
        // The player had the price plus 1, so 1 gem left means that the rematch was charged
        // although it found nobody.
        Assert.Equal(1, GameData.instance.GetTotalCash());
    }

    /// <summary>Records that no player could have made, each past one limit of the game's tables.</summary>
    static IEnumerable<string> Forgeries
    {
        get
        {
            // These break one character at a time: level and enhancement beyond either end of
            // their range, an evolved flag on an unevolved CharId, and an evolved form with
            // extreme values.
            string[] members =
            [
                Member.Replace("\"Level\":1", "\"Level\":2147483647"),
                Member.Replace("\"Level\":1", "\"Level\":-2147483648"),
                Member.Replace("1}", "1,\"Enhance\":2147483647}"),
                Member.Replace("1}", "1,\"Enhance\":-1}"),
                Member.Replace("1}", "1,\"IsEvolve\":true}"),
                """
                {"objectId":"pudding","CharId":"Ev_pudding","IsEvolve":true,
                "Level":2147483647,"Enhance":2147483647,"Transcend":3}
                """,
            ];
            foreach (var member in members)
                yield return $$"""{"platformUserId":"x","pvpTeam":["pudding"],"charList":[{{member}}]}""";

            yield return $$"""{"platformUserId":"x","pvpTeam":[{{string.Join(',', Enumerable.Repeat("\"pudding\"", 8))}}],"charList":[{{Member}}]}""";
            // One member more than the deck has slots. The team on the next line takes a fixed 9,
            // so both lists match while SlotCount is 8.
            var nine = CharTable.instance.Roster.Take(DeckRules.SlotCount + 1).Select(row => Member.Replace("pudding", row.CharId));
            yield return $$"""{"platformUserId":"x","pvpTeam":[{{string.Join(',', CharTable.instance.Roster.Take(9).Select(row => $"\"{row.CharId}\""))}}],"charList":[{{string.Join(',', nine)}}]}""";
            yield return $$"""{"platformUserId":"x","pvpTeam":["pudding"],"charList":[{{Member}},{{Member}}]}""";
            yield return """{"platformUserId":"x","pvpTeam":[],"labBattleBuffs":[{"BuffId":"battle_hp_up","BuffLv":-2147483648}]}""";
            yield return """{"platformUserId":"x","pvpTeam":[],"labCampBuffs":[{"BuffId":"camp_hp","BuffLv":2147483647}]}""";
            // The buff exists but belongs to the battle list, not the camp list.
            yield return """{"platformUserId":"x","pvpTeam":[],"labCampBuffs":[{"BuffId":"battle_hp_up","BuffLv":1}]}""";
            // Each entry is valid alone; the repeat is what must be refused.
            yield return """{"platformUserId":"x","pvpTeam":[],"labCampBuffs":[{"BuffId":"camp_hp","BuffLv":1},{"BuffId":"camp_hp","BuffLv":1}]}""";
            yield return """{"platformUserId":"x","pvpTeam":[],"campUpgradeCount":2147483647}""";
            yield return $$"""{"userName":"{{new string('n', 129)}}","platformUserId":"x","pvpTeam":[]}""";
            // Ten groups of eight combining accents on one Z, parted by zero-width spaces. Once
            // parsed that is 1 + 80 + 9 = 90 characters, fewer than the 129 above, so a limit on
            // length alone could miss it.
            var stacked = "Z" + string.Join("\\u200B", Enumerable.Repeat(new string('\u0301', 8), 10));
            yield return $$"""{"userName":"{{stacked}}","platformUserId":"x","pvpTeam":[]}""";
        }
    }

    [Fact]
    public void TheStrongestTeamThatTheLimitsAllowBreaksNeitherThePreviewNorTheBattle()
    {
        var limits = ArenaLimits.Current;
        // Takes the value of every field from the limits themselves, so the record stays at the
        // edge when the tables change.
        var strongest = new ServerUserInfo_DB
        {
            platformUserId = "x",
            pvpTeam = [.. CharTable.instance.Roster.Take(limits.TeamSlots).Select(row => row.CharId)],
            labBattleBuffs = [.. limits.BattleBuffs.Select(buff => new LabBuffInfo_DB { BuffId = buff.Key, BuffLv = buff.Value })],
            labLegendBuffs = [.. limits.LegendBuffs.Select(buff => new LabBuffInfo_DB { BuffId = buff.Key, BuffLv = buff.Value })],
            labCampBuffs = [.. limits.CampBuffs.Select(buff => new LabBuffInfo_DB { BuffId = buff.Key, BuffLv = buff.Value })],
            campUpgradeCount = limits.CampSteps,
        };
        strongest.charList = strongest.pvpTeam.ConvertAll(id =>
        {
            // Limits are looked up by the evolved CharId, while objectId keeps the plain one.
            var form = limits.Characters[MyStrings.Ev_ + id];
            return new GD_Char_DB
            {
                objectId = id,
                CharId = MyStrings.Ev_ + id,
                IsEvolve = true,
                Level = form.MaxLevel[^1],
                Enhance = form.MaxEnhance,
                Transcend = form.MaxTranscend,
            };
        });
        // A null refusal means accepted. It shows that the record lies on the limit and not beyond
        // it.
        Assert.Null(limits.Refusal(strongest));

        _server.Answer(BatchRequest.Path, StoredJson.Write(strongest));
        _game.OpenArena().EnterLeague();
        Assert.NotNull(_game.AwaitOpponent());
        // Opens the details of an opponent's card, which must cope with the largest values too.
        _game.Click(PopupPvpMach.instance.otherSide.Cards.First());
        _game.PressBack();
        _game.FightOpponent();
        _game.AwaitResult();
        Assert.True(PvPLoseInfo.instance.Active);
    }

    /// <summary>
    /// Needs the league list open. It enters a league, expects no opponent and the message, then
    /// closes the box so that callers can go on or repeat it.
    /// </summary>
    void ExpectFailureBox()
    {
        _game.EnterLeague();
        Assert.Null(_game.AwaitOpponent());
        Assert.Contains(Leagues.Text("MS_Channel_NoMatching"), GameDriver.VisibleTexts());
        _game.PressBack();
    }

    /// <summary>
    /// Opening the arena is what triggers an upload. The result is the total since the test began,
    /// not the number from this visit.
    /// </summary>
    int UploadsAfterAVisit()
    {
        _game.OpenArena().PressBack();
        return Uploads;
    }

    /// <summary>
    /// Starts the deletion and runs the game until the callback answers; null means that no answer
    /// has come yet. The result is false when the server gives no usable reply.
    /// </summary>
    bool? Delete()
    {
        bool? isDeleted = null;
        Tasks.Run(MyServerDB.Instance.StartDeleteUserInfo(answer => isDeleted = answer));
        _game.AwaitUntil(() => isDeleted is not null);
        return isDeleted;
    }
}
