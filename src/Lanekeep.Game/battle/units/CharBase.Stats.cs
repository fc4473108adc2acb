namespace Lanekeep.Game;

public partial class CharBase
{
    public double GetCurrCharStat(CharStatType type) =>
        type == CharStatType.SkillTrigger ? CurrSkillInfo.TriggerRate : _currCharStat.Get(type);

    public double GetOrgCharStat(CharStatType type) => _orgCharStat.Get(type);

    public void SetCurrCharStat(CharStatType type, double value)
    {
        if (type == CharStatType.SkillTrigger)
            _currSkillInfo.TriggerRate = (float)value;

        _currCharStat.Set(type, value);
    }

    /// <summary>Adds to a stat, keeping speeds and intervals within their limits.</summary>
    public void AddCurrCharStat(CharStatType type, double addValue)
    {
        var common = CommonTable.instance;
        double sum = _currCharStat.Get(type) + addValue;
        _currCharStat.Set(type, type switch
        {
            CharStatType.MoveSpeed => Math.Clamp(sum, 0, common.MaxCharMoveSpeed),

            // These are delays, so their "Max" is the smaller number.
            CharStatType.AtkSpeed => Math.Clamp(sum, common.MaxCharAtkSpeed, common.MinCharAtkSpeed),
            CharStatType.CharInterval => Math.Max(sum, common.MaxCharInterVal),
            _ => sum,
        });
    }

    /// <summary>Turns a freshly spawned unit into a clone with that share (0 to 1) of its strength.</summary>
    public void UpdateCloneInfo(float percentRate)
    {
        _orgCharStat.Atk *= percentRate;
        _orgCharStat.Hp *= percentRate;
        _orgCharStat.PhyDef *= percentRate;
        _orgCharStat.MagDef *= percentRate;
        _orgCharStat.CriPercent *= percentRate;
        _orgCharStat.CriDamage *= percentRate;
        _orgCharStat.Evade *= percentRate;
        _orgCharStat.UpdateCriAtk();
        IsClone = true;
        _currCharStat = _orgCharStat;
        _basicallyHp = _currCharStat.Hp;
        UpdateBattleSpeed(_newMoveSpeed);
    }
}
