namespace Lanekeep.Game;

/// <summary>The loading curtain, behind which lobby and battle change places. The main scene opens with it closed.</summary>
public sealed partial class BattleSceneWarp : Node, IUnique
{
    const int FirstTip = 10001;
    const int TipCount = 7;
    const float CloseTime = 0.25f;
    const float OpenTime = 0.4f;

    /// <summary>The curtain lingers so that its tip can be read.</summary>
    const float LingerTime = 1;

    readonly List<string> _tipList = [];
    int _tipIndex;
    bool _isFirstLoading = true;

    /// <summary>Whether the player pressed on the curtain since it last shut, and so may still be clicking as it opens.</summary>
    bool _isPressedWhileShut;
    FrameTask? _opening;

    /// <summary>Closes the curtain and shows the next tip.</summary>
    public void Init()
    {
        _opening?.Stop();
        _isPressedWhileShut = false;
        descLabel.Text = _tipList[_tipIndex];
        _tipIndex = (_tipIndex + 1) % _tipList.Count;
        if (!Active)
            Show(0);

        Active = true;
        Draw(to: 1, CloseTime);
    }

    /// <summary>Opens the curtain: at once the first time, later after a moment.</summary>
    /// <param name="holdsWhatItUncovers">
    /// Whether what it uncovers holds input through its opening and a moment after, as the lobby does after a battle, when
    /// the player clicked on the curtain and may still be clicking. A player who waited is not kept waiting, and a battle
    /// never holds: its first moments are the player's to summon in.
    /// </param>
    public void Stop(bool holdsWhatItUncovers = false)
    {
        if (Active && _opening is not { IsDone: false })
            _opening = StartTask(_StopAndCancel(holdsWhatItUncovers));
    }

    protected override void OnWake()
    {
        _tipList.AddRange(Enumerable.Range(FirstTip, TipCount).Select(key => Language.Get($"{key}", MyStrings.LanSheet_Tip)));
        _tipList.Shuffle();
        descLabel.Text = Language.Get(MyUIStrings.PU_MSGBOX_TITLE_Notice, MyStrings.LanSheet_UICommon);
    }

    Routine _StopAndCancel(bool holdsWhatItUncovers)
    {
        if (!_isFirstLoading)
        {
            yield return Wait.Seconds(LingerTime);
            if (holdsWhatItUncovers && _isPressedWhileShut)
                InputHold.RestartShown(Ui.HoldSeconds + OpenTime);
        }

        _isFirstLoading = false;
        Draw(to: 0, OpenTime);
        yield return Wait.Seconds(OpenTime);
        Active = false;
    }

    void Draw(float to, float seconds)
    {
        this.KillTweens();
        this.TweenValue(() => _closed, Show, to, seconds).Eased(Ease.InOutQuad);
    }
}
