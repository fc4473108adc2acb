namespace Lanekeep.Game;

/// <summary>The backend's client. One call is one request: nothing is queued or retried here.</summary>
public sealed partial class MyServerDB : Singleton<MyServerDB>
{
    bool _isSavedFullUserInfo;

    /// <summary>Whether the backend in use lacks the player's record, or holds one of another team power.</summary>
    public static bool NeedsUpload => !PPManager.HasUserTeamPower() || PPManager.GetUserRecordHome() != RecordHome
        || PPManager.GetUserTeamPower() != TeamPower.GetTeamPower();

    static string UserId => MyAuthManager.Instance.Id ?? "";

    static string RecordHome => $"{UserId}@{Platform.Current.Settings.BackendHost}";

    /// <summary>Only an upload that arrived is remembered, so the next visit repeats one that did not.</summary>
    public Routine StartSaveMyFullUserInfo()
    {
        var record = ConvertFirebaseUserInfoToDB(MakeMyFullUserInfo());
        return StartLambdaBatch(new(LambdaFunc.SaveUserInfo, UserId, StoredJson.Write(record)), IsEmpty, body =>
        {
            _isSavedFullUserInfo = body is not null;
            if (_isSavedFullUserInfo)
                PPManager.SetUploadedRecord(RecordHome, record.pvpTeamPower);
        });
    }

    /// <param name="callback">Told whether the record was deleted.</param>
    public Routine StartDeleteUserInfo(Action<bool> callback)
    {
        // Even a deletion whose answer is lost may have been carried out.
        PPManager.ForgetUploadedRecord();
        _isSavedFullUserInfo = false;
        return StartLambdaBatch(new(LambdaFunc.DeleteUser, UserId), IsEmpty, body => callback(body is not null));
    }

    /// <param name="callback">Gets null when the call failed, or its answer is no record.</param>
    public Routine StartGetPvPOpponentUserInfo(PvPChannelId pvpChannelId, Action<ServerUserInfo_DB?> callback) =>
        StartLambdaBatch(new(LambdaFunc.GetPvPOpponentUserInfo, UserId, Channel: pvpChannelId), IsRecord,
            body => callback(body is null ? null : ServerUserInfo_DB.Parse(body)));

    public Routine StartUpdatePvPPoint(int pvpPoint)
    {
        var data = StoredJson.Write(new PvPPoint_DB { pvpPoint = pvpPoint });
        if (_isSavedFullUserInfo)
            yield return Wait.For(StartLambdaBatch(new(LambdaFunc.UpdatePvPPoint2, UserId, data), IsEmpty, _ => { }));
    }

    /// <summary>Tells of a call whose answer the screen waited for in vain, when it stops waiting.</summary>
    public static void WarnAbandoned(LambdaFunc func, float seconds) => ErrorLog.Warn(
        $"The backend call {func} to {Backend} was abandoned: no answer came in {seconds:0.#} s.");

    static string Backend => Platform.Current.Settings.BackendHost is { Length: > 0 } host ? $"\"{host}\"" : "the game's own backend";

    // What the backend answers a call that changes a record: nothing. Anything else, such as a page of a proxy, is no answer.
    static string? IsEmpty(string body) =>
        string.IsNullOrWhiteSpace(body) ? null : $"its answer is not the empty one expected: {Excerpt(body)}";

    static string? IsRecord(string body) =>
        ServerUserInfo_DB.Parse(body) is null ? $"its answer is no record: {Excerpt(body)}" : null;

    static string Excerpt(string body)
    {
        const int Most = 80;
        var line = body.ReplaceLineEndings(" ").Trim();
        return line.Length == 0 ? "nothing" : $"\"{(line.Length > Most ? line[..Most] + "…" : line)}\"";
    }

    /// <param name="problemOf">Why a body that came with a success is not the answer expected, or null when it is.</param>
    /// <param name="onAnswer">Gets the answer's body, or null when the call failed.</param>
    static Routine StartLambdaBatch(BatchRequest call, Func<string, string?> problemOf, Action<string?> onAnswer)
    {
        var (platform, settings) = (Platform.Current, Platform.Current.Settings);
        var form = call.ToForm(settings.CertificateSuffix);
        string? error;
        var body = "";
        var isOffline = !platform.Device.IsNetworkReachable;
        if (isOffline)
        {
            error = "There is no network.";
        }
        else if (settings.BackendHost.Length == 0)
        {
            var answer = platform.LocalBackend.Handle(form);
            (error, body) = (answer.IsOk ? null : WithReason($"{answer.Status}", answer.Body), answer.Body);
        }
        else if (WebAddress.ProblemOfHost(settings.BackendHost) is { } problem)
        {
            // Refused before any connection: a plain http request to another machine is never sent.
            error = $"the host can't be used: {problem}.";
        }
        else
        {
            var request = WebRequest.Post(WebAddress.OnHost(settings.BackendHost, BatchRequest.Path)?.AbsoluteUri ?? "", form);
            yield return Wait.Until(() => request.IsDone);
            (error, body) = (request.Error is { } failure ? WithReason(failure, request.ErrorText) : null, request.Text);
        }
        error ??= problemOf(body);

        if (error is not null)
        {
            MyDebug.LogWarning($"{call.Func}: {error}");

            // A failed call looks to the player like an empty league, so its cause is kept where it can be found.
            if (!isOffline)
                ErrorLog.Warn($"The backend call {call.Func} to {Backend} failed: {error}");
        }
        onAnswer(error is null ? body : null);
    }

    /// <summary>The most of a backend's reason that a warning carries.</summary>
    const int LongestReason = 300;

    /// <summary>A failed status with the reason that the backend gave for it, on one line of the log.</summary>
    static string WithReason(string status, string reason)
    {
        var line = new string([.. reason.Trim().Select(letter => char.IsControl(letter) ? ' ' : letter)]);
        return line.Length == 0 ? status : $"{status}: {(line.Length > LongestReason ? line[..LongestReason] + "…" : line)}";
    }
}
