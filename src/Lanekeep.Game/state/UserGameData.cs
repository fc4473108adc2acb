namespace Lanekeep.Game;

/// <summary>The whole save in one record, as the saved-game copy holds it.</summary>
public sealed class UserGameData
{
    public const string UserInfoPropertyName = nameof(userInfo);
    public const string CharListPropertyName = nameof(gd_CharInfoList);

    public GD_UserInfo userInfo = new();
    public GD_CharInfoList gd_CharInfoList = new();

    public static UserGameData Of(GameData data) =>
        new() { userInfo = data.userInfo, gd_CharInfoList = new() { charList = data.charList } };
}
