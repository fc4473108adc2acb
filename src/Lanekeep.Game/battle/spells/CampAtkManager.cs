/*
 * Charges a bar frame by frame and lets a click fire the camp once it is full. OnUpdate calls
 * Charge while IsCoolTime is set and both battle and puzzle are running; a full bar clears the
 * flag and lights up the button. An accepted click starts the next charge through Init before it
 * tells the camp to attack.
 */
namespace Lanekeep.Game;

/// <summary>The HUD's camp-attack button: it charges, glows when full, and makes the player's camp fire.</summary>
public sealed partial class CampAtkManager : Node, IUnique
{
    // Bars per second at HUD speed 1.
    private float _campAtkCoolTimeSpeed;

    /// <summary>The button is charging.</summary>
    public bool IsCoolTime { get; set; }

    /// <summary>
    /// Also false when either manager does not exist.
    /// </summary>
    private static bool IsBattleRunning =>
        BattleManager.current is { IsBattleDone: false } && PuzzleManager.current is { IsLoading: false };

    /// <summary>Starts a charge from an empty bar.</summary>
    public void Init()
    {
        double seconds = CommonTable.instance.InitCampAtkCoolTime
            - LabBuffTable.instance.CampBuffValue("camp_cooltime", BuffType.CampCoolTime);
        // Whole milliseconds become a rate: 20 seconds gives 0.05. The floor of 1 keeps a large
        // buff from making the divisor zero or negative.
        _campAtkCoolTimeSpeed = 1000f / Math.Max((int)(seconds * 1000), 1);
        ReadyCampAtk();
        IsCoolTime = true;
    }

    /// <summary>Shows an empty bar without starting to charge it.</summary>
    public void ReadyCampAtk()
    {
        _coolTimeBar.Value = 0;
        ShowCharged(false);
    }

    public void OnCampAtkButtonClick()
    {
        if (!IsBattleRunning || IsCoolTime)
        {
            return;
        }

        SoundManager.instance.PlayUISFX(UISoundType.sfx_normal_btn);
        _shotEff.Active = true;
        WidgetTween.RestartAll(_shotEff);
        // Sets IsCoolTime again, so further clicks are refused while the bar refills. The charge
        // starts even if there is no camp to fire.
        Init();
        BattleManager.instance.GetMyCamp(isUnit: true)?.SetAtk();
    }

    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
        {
            return;
        }

        if (BattleManager.current is { IsBattleDone: true })
        {
            IsCoolTime = false;
        }
        else if (IsCoolTime && IsBattleRunning)
        {
            Charge();
        }
    }

    private void Charge()
    {
        // Fullness is tested before adding, so the button lights up on a later frame than the one
        // that fills the bar.
        if (_coolTimeBar.Value < 1)
        {
            _coolTimeBar.Value += _campAtkCoolTimeSpeed * Time.Delta * PuzzleManager.instance.Speed;
            _cover.FillAmount = 1 - _coolTimeBar.Value;
            return;
        }

        IsCoolTime = false;
        ShowCharged(true);
        SoundManager.instance.PlayUISFX(UISoundType.sfx_missile_charge);
    }

    private void ShowCharged(bool isCharged)
    {
        _coolTimeBar.Active = !isCharged;
        _shotLabel.Active = _glow.Active = isCharged;
        _cover.FillAmount = isCharged ? 0 : 1;
    }
}
