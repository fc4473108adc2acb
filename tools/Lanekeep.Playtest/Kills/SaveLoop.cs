namespace Lanekeep.Playtest;

/// <summary>The process that gets killed: it boots the game and saves without pause, each save bearing the next number.</summary>
static class SaveLoop
{
    public const string Verb = "save-loop";
    public const string Saved = "saved";

    public static bool Run(Arguments arguments)
    {
        new GameDriver { DataFolder = arguments.Word(0), SavesDurably = true }.Boot();
        for (var number = (int)GameData.instance.userInfo.Gold + 1; ErrorLog.Entries.Count == 0; number++)
        {
            Stamp(number);
            CommonData.SaveUserInfoInLocal();
            Console.WriteLine($"{Saved} {number}");
        }
        throw new PlayException(ErrorLog.Entries[0]);
    }

    /// <summary>Puts the number into both records, so that a mixture of two saves would show.</summary>
    public static void Stamp(int number)
    {
        var data = GameData.instance;
        data.userInfo.Gold = number;
        data.charList = data.charList.ConvertAll(record => record with { Count = number });
    }
}
