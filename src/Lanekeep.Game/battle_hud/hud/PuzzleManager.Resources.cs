namespace Lanekeep.Game;

// MP, AP, gold and capsules.
public sealed partial class PuzzleManager
{
    (int Mp, int Cap) _shownMp = (-1, -1);

    /// <summary>How often the MP cap has been raised in this battle.</summary>
    public int maxUpStep { get; set; }

    public int GetStageCapsuleCnt { get; set; }
    public long GetStageStartGoldValue { get; private set; }

    /// <summary>The gold dropped in this battle, coins still in flight included.</summary>
    public int RealGetStageGoldValue { get; set; }

    public bool IsStopUpdateGameMoney { get; private set; } = true;

    public static int HeldCapsules
    {
        get
        {
            var held = User.HaveCapsuleCnt;
            return held.NormalCapsuleCnt + held.RareCapsuleCnt + held.SRareCapsuleCnt + held.URareCapsuleCnt;
        }
    }

    /// <summary>Takes the MP if the battle takes orders and there is enough.</summary>
    public bool TrySpendMp(int price)
    {
        if (!TakesOrders || User.MP < price)
            return false;
        User.MP -= price;
        return true;
    }

    /// <summary>Brings up to date all that depends on the MP at hand.</summary>
    public void OnMpChanged()
    {
        UpdateGameMoneyLabel();
        foreach (var button in ListRecallCaracterItem)
            button.CheckAbleChar();
        MAXMPLevelUp.instance.CheckMPMaxUp();
    }

    public void UpdateGameMoneyLabel()
    {
        var mp = ((int)User.MP, PuzzleUtils.GetCurrentMaxMP(maxUpStep));
        if (mp != _shownMp)
            (_shownMp, LabelCntMP.Text) = (mp, $"{mp.Item1}/{mp.Item2}");
        _mpBar.Value = User.MP / _shownMp.Cap;
        LabelCntAP.Text = $"{User.AP}/{CommonTable.instance.InitMaxAP}";
        _topMenu.LabelCashValue.Text = GameData.instance.GetTotalCash().ToString();
        if (!IsStopUpdateGameMoney)
            _topMenu.LabelGoldValue.Text = (User.Gold - GetStageStartGoldValue).ToString();
    }

    public void UpdateCapsuleLabel() => _topMenu.normalCapsuleCntLabel.Text = HeldCapsules.ToString();

    void GainMp()
    {
        if (Time.Scale != 0)
            AddMp(PuzzleUtils.GetMpRate(maxUpStep) * (Time.Delta * Speed));
    }

    void AddMp(float amount)
    {
        User.MP = Math.Min(User.MP + amount, PuzzleUtils.GetCurrentMaxMP(maxUpStep));
        OnMpChanged();
    }
}
