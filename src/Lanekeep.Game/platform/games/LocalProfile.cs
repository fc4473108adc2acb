/*
 * Stores scores and achievements as one JSON file in the data folder. Callers load a profile,
 * change it and save it again, since nothing here writes by itself. Loading falls back to the
 * previous copy, then to an empty profile.
 */
using System.Text;

namespace Lanekeep.Game;

public sealed class ScoreRecord
{
    public string board = "";
    public long score;
    public string date = "";
}

/// <summary>The scores and achievements that this computer keeps in place of an online account.</summary>
public sealed class LocalProfile
{
    public const int ScoresPerBoard = 5;

    public List<ScoreRecord> scores = [];
    public List<string> achievements = [];

    static string FilePath => Platform.Current.PathOf("profile.json");

    /// <summary>The newest readable copy, else an empty profile.</summary>
    public static LocalProfile Load() => Read(FilePath) ?? Read(SafeFile.PreviousOf(FilePath)) ?? new LocalProfile();

    public bool Save() => ServiceFile.TryWrite(FilePath, Encoding.UTF8.GetBytes(StoredJson.Write(this)));

    public List<ScoreRecord> BestOf(string board) =>
        [.. scores.Where(entry => entry.board == board).OrderByDescending(entry => entry.score)];

    public void AddScore(string board, long score, DateTime now)
    {
        // An equal score on the same board is not added twice, so the earlier date stays.
        if (!scores.Exists(entry => entry.board == board && entry.score == score))
            scores.Add(new ScoreRecord { board = board, score = score, date = now.ToDateText() });
        // BestOf returns a new list, so removing from scores here is allowed. With 50, 40, 30, 20,
        // 10 stored, adding 25 drops 10.
        foreach (var beaten in BestOf(board).Skip(ScoresPerBoard))
            scores.Remove(beaten);
    }

    /// <summary>
    /// A null entry in the list would make BestOf throw, so such a file counts as unreadable.
    /// </summary>
    static LocalProfile? Read(string path) =>
        StoredJson.TryRead<LocalProfile>(ServiceFile.TryReadText(path), out var profile)
        && profile.scores.TrueForAll(entry => entry != null) ? profile : null;
}
