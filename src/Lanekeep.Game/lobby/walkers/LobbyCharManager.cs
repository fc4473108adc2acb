/*
 * Two tagged routines share the list of walkers: ShowLobbyChars adds the deck's members one by
 * one, while CharTalkCycle lets one at a time speak. ReSpawnLobbyChars dismisses the old walkers
 * and starts both again. Dismiss stops the routines before it empties the list, or a spawn still
 * under way could fill it again. The camp stands apart from this, and RefreshCamp redraws it from
 * its current level.
 */
namespace Lanekeep.Game;

/// <summary>The life of the lobby: the player's camp, and the deck that marches out of it and takes turns to talk.</summary>
public sealed partial class LobbyCharManager : Node, IUnique
{
    const string SpawnTag = "ShowLobbyChars";
    const string TalkTag = "CharTalkCycle";
    const float TalkSeconds = 1.5f;
    const float SilenceSeconds = 2.5f;
    const float LoneSilenceSeconds = 4.5f;

    readonly List<LobbyCharBase> _walkers = [];

    public IReadOnlyList<LobbyCharBase> Walkers => _walkers;

    public void ReSpawnLobbyChars()
    {
        Dismiss();

        // In this order nobody has the first word, and the leader does not block the gate to say it.
        Tasks.Run(CharTalkCycle(), TalkTag);
        Tasks.Run(ShowLobbyChars(), SpawnTag);
        RefreshCamp();
    }

    /// <summary>Removes the walkers, and lets no more come.</summary>
    public void Dismiss()
    {
        Tasks.Stop(SpawnTag);
        Tasks.Stop(TalkTag);
        DespwanLobbyChars();
    }

    /// <summary>
    /// The routines are left alone, so a spawn that is running can still add walkers; Dismiss stops
    /// it too.
    /// </summary>
    public void DespwanLobbyChars()
    {
        _walkers.ForEach(walker => walker.DestroyMe());
        _walkers.Clear();
    }

    public void RefreshCamp()
    {
        var step = CampUpgradeTable.instance.GetCurrentCampLevel();
        campSkinUtils.SetSkinLevel(step);
        _campStepLabel.Text = LabTexts.CampStep(step);
    }

    public void OnCampBoxButtonClick() => MenuManager.instance.ShowLaboratory(PopupLaboratoryType.Camp);

    protected override void OnStart() => ReSpawnLobbyChars();

    protected override void OnDestroy() => Dismiss();

    Routine ShowLobbyChars()
    {
        var data = GameData.instance;
        foreach (var member in data.GetCurrentTeamExceptNone().Select(data.GetGDCharFromObjectId))
        {
            if (string.IsNullOrEmpty(member.objectId))
                continue;
            var info = CharTable.instance.GetCharInfo(member.CharId);
            // Each spawn is waited for before the next begins, which keeps the walkers in the
            // order of the deck.
            yield return Wait.For(Pool_CharUI.instance._SpawnSpineCharUI(
                member.objectId, spawnPivotTr, model => AddWalker(info, (SkeletonAnimation)model)));
            yield return Wait.Seconds(Rand.Range(0.5f, 1.5f));
        }
    }

    void AddWalker(CharInfo info, SkeletonAnimation model)
    {
        var walker = Pool_UI.instance.Spawn<LobbyCharBase>(spawnPivotTr);
        // Counted before the walker is added: the first gets lane 0, and a tenth would share it.
        var lane = _walkers.Count % LaneCount;
        (walker.LocalY, walker.SortingOrder) = (BackLaneY - lane * LaneSpacing, BackLaneOrder + lane);
        // A walker joins the list only once it is set up, so the talk cycle does not meet one
        // without a model or a line.
        walker.Init(info, model, WrapDistance);
        _walkers.Add(walker);
    }

    Routine CharTalkCycle()
    {
        var speaker = 0;
        while (true)
        {
            GiveFloorTo(speaker);
            var next = Rand.Range(0, _walkers.Count);
            // Avoids the same speaker twice running: of four walkers, a repeated 2 becomes 3 and a
            // repeated 3 becomes 0. A lone walker gets 0 again, and Max avoids a division by zero
            // while there are none.
            speaker = next != speaker ? next : (next + 1) % Math.Max(_walkers.Count, 1);
            yield return Wait.Seconds(TalkSeconds);
            GiveFloorTo(null);
            yield return Wait.Seconds(_walkers.Count == 1 ? LoneSilenceSeconds : SilenceSeconds);
        }
    }

    void GiveFloorTo(int? speaker)
    {
        // Null equals no index, so it silences everyone.
        for (var i = 0; i < _walkers.Count; i++)
            _walkers[i].IsTalk = i == speaker;
    }
}
