namespace Lanekeep.Server;

/// <summary>
/// What the data folder held before the server began to use it, so that a start that is refused leaves it so: a league
/// that the server began is removed, with the folders that it made for it. A league that was there is the store's to
/// leave as it was.
/// </summary>
sealed class FoundFolder
{
    readonly string _league;

    /// <summary>The folders that were missing, the innermost first.</summary>
    readonly List<string> _missing = [];

    /// <summary>Whether the league was there, and whether it held anything.</summary>
    readonly bool _leagueFound, _leagueHeld;

    /// <summary>Whether a log or its shared memory was there, which another process may be using.</summary>
    readonly bool _besideFound;

    public FoundFolder(string folder)
    {
        folder = Path.GetFullPath(folder);
        for (var missing = folder; missing is not null && !Directory.Exists(missing); missing = Path.GetDirectoryName(missing))
            _missing.Add(missing);
        _league = Path.Combine(folder, BatchHandler.LeagueFile);
        _leagueFound = File.Exists(_league);
        _leagueHeld = _leagueFound && new FileInfo(_league).Length > 0;
        _besideFound = Beside.Any(File.Exists);
    }

    IEnumerable<string> Beside => [_league + "-wal", _league + "-shm"];

    /// <summary>Once the records are closed, removes what the server made.</summary>
    public void Restore()
    {
        if (_leagueHeld || _besideFound)
            return;
        try
        {
            // Closing the records removes the log and its shared memory when no other process holds the league; one that
            // does has made it its own meanwhile.
            if (Beside.Any(File.Exists))
                return;
            if (!_leagueFound)
                File.Delete(_league);
            else if (File.Exists(_league))
                File.WriteAllBytes(_league, []);
            foreach (var folder in _missing)
                Directory.Delete(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A folder that holds something else now is left; the refusal is what the operator is told.
        }
    }
}
