/*
 * Holds what sets a camp apart from an ordinary unit: its buffs, its own firing, and the end of
 * the battle when it falls. AddCampBuffs changes _currCharStat in place, so it needs freshly
 * computed stats. A fall has two steps: BeginCampFall stops the puzzle and starts the camera
 * scene, and EndCampFall reports the result to the battle.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    /// <summary>The upgrade step of a player's camp; 0 for a stage's camp and for units.</summary>
    int CampLevel =>
        !IsCamp ? 0
        : IsUnit ? CampUpgradeTable.instance.GetCurrentCampLevel()
        : BelongsToPvPOpponent ? CampUpgradeTable.instance.GetCurrentCampLevelByOtherUser()
        : 0;

    /// <summary>Shakes the camp, unless that would cut its attack short.</summary>
    public void SetCampHit()
    {
        if (State != FSM_State.AtkState)
        {
            PlayClip(Clips.Hit, loop: false);
            QueueIdleClip();
        }
    }

    void AddCampBuffs()
    {
        // The order matters: flat lab bonuses come first, then the upgrade table, then the
        // doubling, which therefore doubles the earlier bonuses too. The opponent's camp takes the
        // same steps from its own data, without the doubling, and a stage's camp takes neither
        // branch.
        if (IsUnit)
        {
            var lab = LabBuffTable.instance;
            CampBlastBonus = (float)lab.CampBuffValue(MyStrings.camp_damagerange, BuffType.CampDamageRange);
            _currCharStat.Atk += (float)lab.CampBuffValue(MyStrings.camp_atk, BuffType.CampAtk);
            _currCharStat.Hp += (float)lab.CampBuffValue(MyStrings.camp_hp, BuffType.CampHp);
            _currCharStat = CampUpgradeTable.instance.AddCampSelfBuff(_currCharStat);
            _currCharStat.Atk *= Battle.IsUnitAtkPower2X ? 2 : 1;
        }
        else if (BelongsToPvPOpponent && Battle.otherFirebaseUserInfo is { } opponent)
        {
            CampBlastBonus = (float)opponent.labCampBuffs.ValueOf(MyStrings.camp_damagerange);
            _currCharStat.Atk += opponent.labCampBuffs.ValueOf(MyStrings.camp_atk);
            _currCharStat.Hp += opponent.labCampBuffs.ValueOf(MyStrings.camp_hp);
            _currCharStat = CampUpgradeTable.instance.AddCampSelfBuffByOtherUser(_currCharStat);
        }

        // This adds to the present value, so a second run on the same stats would widen the blast
        // twice.
        _currCharStat.DamageRange += CampBlastBonus;
        if (!GameData.instance.userInfo.IsTutorial)
        {
            if (IsUnit)
                TutorialManager.instance.userCamp = this;
            else
                TutorialManager.instance.enemyCamp = this;
        }
    }

    /// <summary>A stage's camp fires by itself; the players' camps wait for <see cref="SetAtk"/>.</summary>
    void AimStageCamp()
    {
        // A running delay or a missing attack clip keeps the camp quiet.
        if (IsUnit || Battle.BattleType != BattleType.Stage || _skillAtkDelay > 0 || !HasAnimation(Clips.Atk))
            return;
        // The delay restarts only when a target is found, so an idle camp can fire as soon as an
        // enemy comes within range.
        if (Battle.GetNearestEnemyChar(false, Position, _currCharStat.AtkRange, isIncludeCamp: false) is { } target)
        {
            _targetCharBase = target;
            _skillAtkDelay = GetNewAtkDelay();
            State = FSM_State.AtkState;
        }
    }

    void BeginCampFall()
    {
        PuzzleManager.instance.StopForCampFall();
        MyCameraShake.instance.Stop();
        Tasks.Run(IsUnit ? BattleCamera.instance._CameraBattleFail() : BattleCamera.instance._CameraBattleClear());
    }

    void EndCampFall()
    {
        // IsUnit tells whose camp fell: the player's means a loss, the other a win.
        switch (Battle.BattleType)
        {
            case BattleType.Stage when IsUnit:
                Battle.OnStageFail();
                break;
            case BattleType.Stage:
                Battle.OnStageClear();
                break;
            case BattleType.PvP when IsUnit:
                Battle.OnPvPLose();
                break;
            case BattleType.PvP:
                Battle.OnPvPWin();
                break;
        }
    }
}
