using System.Text.Json;

namespace Lanekeep.Playtest;

/// <summary>What must hold whatever the player does. Logged errors are caught by the driver itself.</summary>
sealed class Watchdog(GameDriver game)
{
    /// <summary>Longer than any curtain, video or start-up.</summary>
    const float LongestWait = 40;

    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public void Check()
    {
        if (GameData.current is { isReady: true } data)
            CheckPossessions(data);
        if (PopupHub.current?.OpenPopups.FirstOrDefault(popup => !popup.ActiveInHierarchy) is { } stale)
            throw new PlayException($"{stale.Name} is closed but still on the popup stack.");
        if (PuzzleManager.current is { IsPause: false } && Time.Scale == 0)
            throw new PlayException("Time stands still outside a pause.");
        if (MenuManager.current is { IsMenu: true } && BattleManager.instance.isReady)
            throw new PlayException("A battle is running behind the lobby.");
        if (!HasButtonInReach() && Scenes.Active.Name == MyStrings.scMain)
            game.RunUntil(HasButtonInReach, LongestWait, "anything to click");
    }

    public void CheckSaveLoads()
    {
        var before = GameData.current is { isReady: true } ? Possessions() : null;

        // The monkey may have chosen a language whose terms it has not accepted yet.
        PPManager.SetEULAState(true);
        Runtime.Shutdown();
        game.Launch().RunUntil(() => GameData.current is { isReady: true });
        if (before is not null && before != Possessions())
            throw new PlayException($"The save came back changed:\n{before}\n{Possessions()}");
    }

    /// <summary>What the store holds of the player now, which is all that a kill at this moment may keep.</summary>
    /// <returns>Null before there is a player to keep, or while the save is too damaged to be written.</returns>
    public static string? Saved() =>
        PPManager.IsExistUserInfo() && PPManager.IsExistCharList() && !Preferences.IsDamaged
            ? Possessions(PPManager.GetUserInfo(), PPManager.GetCharList().charList)
            : null;

    /// <summary>Launches over what the process before left on disk, and checks that the player is the one last saved.</summary>
    /// <param name="saved">As <see cref="Saved"/> answered as that process ended.</param>
    public static void CheckComesBack(GameDriver game, string? saved, string how)
    {
        static bool AsksForTerms() => PopupEULA_vantor.current is { Active: true };

        game.Launch().RunUntil(() => GameData.current is { isReady: true } || AsksForTerms(), LongestWait);
        if (AsksForTerms())
        {
            game.Click("EULA_Service");
            game.Click("EULA_Privacy");
            game.RunUntil(() => GameData.current is { isReady: true }, LongestWait);
        }
        if (saved is not null && saved != Possessions())
            throw new PlayException($"After {how}, the player is not the one last saved:\n{saved}\n{Possessions()}");
    }

    static bool HasButtonInReach() => Monkey.Buttons.Reverse().Any(GameDriver.CanClick);

    static string Possessions() => Possessions(GameData.instance.userInfo, GameData.instance.charList);

    static string Possessions(GD_UserInfo user, List<GD_Char> characters)
    {
        var owned =
            characters.Select(record => new { record.CharId, record.Level, record.Count, record.Enhance, record.Transcend });
        return JsonSerializer.Serialize(new { user.Gold, user.Cash, user.FreeCash, user.Team1, user.HaveChestCnt, owned },
            WithFields);
    }

    static void CheckPossessions(GameData data)
    {
        var (user, chests) = (data.userInfo, data.userInfo.HaveChestCnt);
        long[] amounts = [user.Gold, user.Cash, user.FreeCash, user.AP, chests.NormalCharChestCnt, chests.RareCharChestCnt,
            chests.EpicCharChestCnt, chests.LegendCharChestCnt, .. data.charList.Select(record => (long)record.Count)];
        if (amounts.Min() < 0 || user.MP < 0)
            throw new PlayException($"An amount is negative: {Possessions()}");
        var deck = data.GetCurrentTeamExceptNone();
        if (deck.Count == 0 || deck.Distinct().Count() != deck.Count
            || data.charList.CountBy(record => record.objectId).Any(id => id.Value > 1))
            throw new PlayException($"The deck or the collection is corrupt: {Possessions()}");
    }
}
