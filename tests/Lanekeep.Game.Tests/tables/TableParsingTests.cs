/*
 * Follows a table from its enciphered asset to the message shown when it fails. InitTable starts
 * from the asset, ApplyContents from plain text; CSVReader splits lines into cells, and a table's
 * Add turns a row into data. Tests of the contents enter at ApplyContents, mainly through Parse,
 * while the last one runs a whole game up to the title's popup.
 */
using System.Text.RegularExpressions;

namespace Lanekeep.Game.Tests;

public class TableParsingTests
{
    const string GiftHeader = "GiftId,RewardType,RewardValue\n";

    static T Parse<T>(string text) where T : Table, new()
    {
        var table = new T();
        table.ApplyContents(text);
        return table;
    }

    [Fact]
    public void EveryShortLineSplitsAsTheFormatsPatternSays()
    {
        // Serves as the reference for SplitCsvLine: a cell is empty before a comma or line break,
        // quoted, or a plain run. Nothing matches at the very end of a line, so "a," has one cell,
        // not two.
        var pattern = new Regex("""(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""", RegexOptions.ExplicitCapture);
        List<string> lines = [""];
        for (var length = 1; length <= 7; length++)
        {
            // Appends each of the four characters to every line of the last pass, so lengths 1 to
            // 7 give 4 + 16 + ... + 16384 = 21844 lines.
            lines = [.. lines.SelectMany(line => "a,\"\r".Select(next => line + next))];
            Assert.All(lines, line => Assert.Equal(
                pattern.Matches(line).Select(cell => cell.Groups["x"].Value.Replace("\"\"", "\"")),
                CSVReader.SplitCsvLine(line)));
        }
    }

    [Fact]
    public void ColumnsAreFoundByNameAndTheLaterOfTwoCounts()
    {
        // RewardValue stands twice and the later column wins, 12 over 1. Numbers are trimmed but
        // text keeps its spaces, and 2 is read as the enum's number for Cash.
        var gifts = Parse<GiftTable>("RewardValue,Note,GiftId,RewardType,RewardValue\r\n1,x, a ,2, 12 \r\n1,,b,Gold,-3");

        Assert.Equal([(" a ", RewardType.Cash, 12), ("b", RewardType.Gold, -3)],
            gifts.giftList.Select(gift => (gift.GiftId, gift.RewardType, gift.RewardValue)));
    }

    [Theory]
    [InlineData("b,gold,1", "\"gold\" in the column \"RewardType\"")]
    [InlineData("b,\"Gold,Cash\",1", "\"Gold,Cash\" in the column \"RewardType\"")]
    [InlineData("b,Gold,1.5", "\"1.5\" in the column \"RewardValue\"")]
    [InlineData("b,Gold", "\"\" in the column \"RewardValue\"")]
    [InlineData("a,Gold,2", "\"a\" is repeated")]
    [InlineData("", "\"RewardType\"")]
    public void AFaultyRowIsNamedAndEndsTheLoad(string row, string reason)
    {
        var gifts = new GiftTable();

        // An enum name must match in case and stand alone, a short row reads its missing cell as
        // empty, and even the empty text after a final newline counts as row 2.
        var fault = Assert.Throws<TableException>(() => gifts.ApplyContents(GiftHeader + "a,Gold,1\n" + row));

        Assert.StartsWith("GiftTable (res_data_0108), row 2: ", fault.Message);
        Assert.Contains(reason, fault.Message);
        // Rows before the fault stay in the list, so isReady is what tells a whole table from a
        // partial one.
        Assert.Single(gifts.giftList);
        Assert.False(gifts.isReady);
    }

    [Fact]
    public void AMissingColumnIsNamedInsteadOfReadFromTheFirst()
    {
        var fault = Assert.Throws<TableException>(() => Parse<GiftTable>("GiftId,RewardType\n7,Gold"));

        Assert.Contains("the column \"RewardValue\" is missing", fault.Message);
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=")]
    public void ADamagedAssetNamesItsTable(string asset)
    {
        var gifts = new GiftTable();

        Assert.Contains("GiftTable", Assert.Throws<TableException>(() => gifts.InitTable(_ => asset)).Message);
        Assert.False(gifts.isReady);
    }

    [Theory]
    [InlineData(32)]
    [InlineData(16)]
    public void TheCiphersBlockFollowsItsVector(int ivLength)
    {
        // The block is as long as the vector, 32 or 16 bytes. The text takes 4 bytes in UTF-8, so
        // once padded it fills exactly one block.
        var cipher = new AES(new string('1', 32), new string('2', ivLength));

        var enciphered = cipher.Encrypt("é,1");

        Assert.Equal(ivLength, Convert.FromBase64String(enciphered).Length);
        Assert.Equal("é,1", cipher.Decrypt(enciphered));
    }

    [Fact]
    public void ConstantsSkipUnknownRowsAndKeepTheLastValue()
    {
        // "MaxStage " with its trailing space is a different, unknown name, so 600 stays. StarTime
        // is known both times, so its second value replaces the first.
        var common = Parse<CommonTable>(
            "Value,Name\n600,MaxStage\n7,MaxStage \nx,Unknown\n\"1,2\",StarTime\n\"3 , 4\",StarTime\n\"0.5,1e1\",CharAtkLvUp\n");

        Assert.Equal(600, common.MaxStage);
        Assert.Equal([3, 4], common.StarTime);
        Assert.Equal([0.5f, 10], common.CharAtkLvUp);
        Assert.Throws<TableException>(() => Parse<CommonTable>("Name,Value\nStarTime,\"1,2,\""));
    }

    [Fact]
    public void BuffRewardsGoByPositionAndSkipMoneyGroups()
    {
        // Row a is skipped for its Cash group before its x cells can fail as numbers, yet it is
        // still counted, so b has TableIndex 2.
        var table = Parse<BuffRewardTable>("any,header\na,,,Cash,x,x,x,x,,x,\nb,,,CharAtk,Atk,60,1,2.5,,1,User");

        var reward = Assert.Single(table.BuffRewardItemList);
        Assert.Equal(("b", 2.5f, 2), (reward.BuffRewardId, reward.Value, reward.TableIndex));
    }

    [Fact]
    public void AchievementRowsJoinTheirChainWhereverTheyStand()
    {
        const string Columns = "AchieveId,Group,SubIndex,IconId,AchieveType,AchieveClearValue,RewardType,RewardValue,"
            + "GooglePlayAchieveId,GameCenterAchieveId";
        // Row 3 joins group 10 although group 20 stands between, and the group keeps the type of
        // its first row, CharAccu.
        var table = Parse<AchieveTable>($"""
            {Columns}
            1,10,1,0,CharAccu,5,Cash,1,None,None
            2,20,1,0,AdAccu,5,Cash,1,None,None
            3,10,2,0,AdAccu,9,Cash,1,None,None
            """);

        Assert.Equal([(10, AchieveType.CharAccu), (20, AchieveType.AdAccu)],
            table.tableList.Select(g => (g.Group, g.AchieveType)));
        // A step past the end of a chain gives a record with AchieveId 0, whereas an unknown group
        // throws.
        Assert.Equal((2, 3, 0),
            (table.GetGroupLength(10), table.GetAchieveInfo(10, 2).AchieveId, table.GetAchieveInfo(10, 3).AchieveId));
        Assert.Throws<KeyNotFoundException>(() => table.GetGroupLength(30));
    }

    [Theory]
    [InlineData(false, "MisreadTable (res_data_0108), row 1: ")]
    [InlineData(true, "AbsentTable (res_data_0999): Failed to load AssetBundle!")]
    public void TheTitleStopsAndNamesATableThatFailed(bool isAbsent, string message)
    {
        using var game = new GameDriver { FailsOnError = false }.Launch();
        game.RunUntil(() => GameMaster.current is not null);

        Scenes.Persistent.Add<Table>(isAbsent ? new AbsentTable() : new MisreadTable());
        game.RunUntil(() => PopupMsgBox.current is { Active: true });

        Assert.StartsWith(message, PopupMsgBox.instance.descLabel.Text);
    }

    sealed class MisreadTable() : Table(MyStrings.GiftTableFileName)
    {
        /// <summary>
        /// The first GiftId in the shipped file isn't a number, so reading it as one fails at row
        /// 1.
        /// </summary>
        protected override void Add(TableRow row) => row.Int("GiftId");
    }

    sealed class AbsentTable() : Table("res_data_0999.txt")
    {
        protected override void Add(TableRow row)
        {
        }
    }
}
