namespace Lanekeep.Wire;

/// <summary>The backend's functions, which are sent by name.</summary>
public enum LambdaFunc { SaveUserInfo, UpdatePvPPoint, GetPvPOpponentUserInfo, DeleteUser, UpdatePvPPoint2 }

/// <summary>One call of the backend, as the game writes it and as the backend reads it.</summary>
/// <param name="Channel">Only the opponent query carries one.</param>
public sealed record BatchRequest(LambdaFunc Func, string UserId, string Data = "", PvPChannelId Channel = PvPChannelId.None)
{
    public const string Path = "/games/kqv-batch";

    public static string GetUserCertForLambda(string text, string suffix) => Digest.Of(text + suffix);

    public IEnumerable<KeyValuePair<string, string>> ToForm(string suffix)
    {
        yield return new("func", Func.ToString());
        yield return new("userId", UserId);
        yield return new("cert", GetUserCertForLambda(UserId, suffix));
        yield return new("data", Data);
        yield return new("dataCert", GetUserCertForLambda(Data, suffix));
        if (Func == LambdaFunc.GetPvPOpponentUserInfo)
            yield return new("pvpChannelId", $"{(int)Channel}");
    }
}

public readonly record struct BatchAnswer(int Status, string Body = "")
{
    public bool IsOk => Status == 200;
}

/// <summary>The backend's request handler. The host plugs one in for when no server is configured.</summary>
public interface IBatchHandler
{
    BatchAnswer Handle(IEnumerable<KeyValuePair<string, string>> form);
}
