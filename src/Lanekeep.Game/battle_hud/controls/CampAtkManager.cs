/*
 * Fires the player's camp on a click and then recharges. The shade amount kept by HudButton is the
 * sole record of the charge: Init fills it and sets the duration, OnUpdate runs it down, and a
 * click counts only at zero during a running battle. Init thus serves both the start of a battle
 * and the restart after each shot.
 */
namespace Lanekeep.Game;

/// <summary>The button that fires the player's camp. Every battle starts with it empty.</summary>
public sealed class CampAtkManager : HudButton, IUnique
{
    public readonly Label shotLabel;
    readonly Image missaileSprite;
    double _chargeTime;

    public CampAtkManager() : base(184, 132)
    {
        Face.With(
            Ui.Image("btn_gold", Width, Height),
            missaileSprite = Ui.Icon("ico_cannon", 100).At(0, 8),
            shotLabel = Ui.Caption("BATTLE_Fire", MyStrings.LanSheet_UIEtc, TextRole.Body, Width - 24).At(0, -34).Pulsing(1.1f));
        Clicked += OnCampAtkButtonClick;
    }

    public bool IsCoolTime => CoolTimeLeft > 0;

    static bool IsPlaying => Hud.isReady && !BattleManager.instance.IsBattleDone;

    public void ReadyCampAtk()
    {
        CoolTimeLeft = 1;
        ShowCharged(false);
    }

    public void Init()
    {
        ReadyCampAtk();
        var seconds = CommonTable.instance.InitCampAtkCoolTime
            - LabBuffTable.instance.CampBuffValue(MyStrings.camp_cooltime, BuffType.CampCoolTime);
        // Cuts the seconds to whole milliseconds, dropping the rest: 12.3456 becomes 12.345. At
        // zero or below, Recharge ends on its next running frame.
        _chargeTime = Math.Truncate(seconds * 1000) / 1000;
    }

    public void OnCampAtkButtonClick()
    {
        if (IsCoolTime || !IsPlaying)
            return;
        SoundManager.instance.PlayClick();
        Flash();
        Init();
        BattleManager.instance.GetMyCamp(isUnit: true)?.SetAtk();
    }

    protected override void OnUpdate()
    {
        // Recharge returns true only on the frame that empties the shade, so the sound plays once
        // per charge.
        if (!IsPlaying || !Recharge(_chargeTime))
            return;
        ShowCharged(true);
        SoundManager.instance.PlayUISFX(UISoundType.sfx_missile_charge);
    }

    void ShowCharged(bool isCharged)
    {
        IsLit = shotLabel.Active = isCharged;
        missaileSprite.SpriteName = isCharged ? "ico_cannon" : "ico_cannon_d";
    }
}
