namespace Lanekeep.Game;

/// <summary>The panel of a tapped unit, whose button spends AP to make it cast its skill at once.</summary>
public sealed partial class CharSkillInfoViewer : Node, IUnique
{
    public const int NeedAp = 50;

    CharBase? charBase;

    static GD_UserInfo User => GameData.instance.userInfo;
    static bool CanPay => PuzzleManager.instance.TakesOrders && User.AP >= NeedAp;

    public void SetCharSkillInfoViewer(CharBase cBase)
    {
        var info = cBase.CharInfo;
        charBase = cBase;
        _faceCard.SpriteName = Ui.CardSprite(info.Grade);
        faceSprite.SpriteName = CharRules.FaceSprite(info);
        gradeSprite.SpriteName = $"img_star1_{info.Grade:D2}";
        charNameLabel.Text = UnitTexts.Name(info.CharId);
        skillDescLabel.Text = CharRules.SkillText(info.CharId);
        _atkIcon.SpriteName = info.AtkType == AtkType.Magic ? MySprites.ico_stat_magic_atk : MySprites.ico_stat_atk;
        atkValueLabel.Text = NumUtils.NumToString(cBase.CurrCharStat.Atk);
        hpValueLabel.Text = NumUtils.NumToString(cBase.CurrCharStat.Hp);
        Active = true;
        CheckAp();
    }

    public void UseCharSkill()
    {
        MyUtils.ButtonScale(skillUseBtnObj, 0.15f, 1.1f);
        if (!CanPay || charBase?.ForceSetSkill() != true)
            return;
        User.AP -= NeedAp;
        PuzzleManager.instance.UpdateGameMoneyLabel();
    }

    protected override void OnUpdate()
    {
        // A clone leaves without closing the panel, and its pooled body may come back as somebody else.
        if (charBase is { IsSpawned: true })
            CheckAp();
        else
            Active = false;
    }

    void CheckAp() => skillUseBtnObj.SpriteName = CanPay && charBase?.GetCharState() == true ? "btn_01_n" : "btn_01_d";
}
