using System.Text;

namespace Lanekeep.Game;

/// <summary>Copies the player's save to the saved game, and reads it back. One job runs at a time.</summary>
public sealed class MyCloudSaveManager : Node, IUnique
{
    public const string FileName = "CloudGameData";

    readonly Queue<Action> _jobs = [];

    public ISavedGameStorage Storage { get; set; } = new LocalSavedGames();

    /// <summary>Overlapping saves take turns, and each gets its own answer.</summary>
    public void SaveToCloud(string dataToSave, Action<bool> callback)
    {
        if (MyAuthManager.Instance.IsAuthenticated())
            _jobs.Enqueue(() => callback(Storage.Write(FileName, Encoding.UTF8.GetBytes(dataToSave))));
        else
            callback(false);
    }

    /// <summary>Answers null when signed out or busy, and when there is no saved game to read.</summary>
    public void LoadFromCloud(Action<string?> afterLoadAction)
    {
        if (MyAuthManager.Instance.IsAuthenticated() && _jobs.Count == 0)
            _jobs.Enqueue(() => afterLoadAction(Storage.Read(FileName) is { } bytes ? Encoding.UTF8.GetString(bytes) : null));
        else
            afterLoadAction(null);
    }

    protected override void OnUpdate()
    {
        if (_jobs.TryDequeue(out var job))
            job();
    }

    protected override void OnApplicationQuit()
    {
        while (_jobs.TryDequeue(out var job))
            job();
    }
}
