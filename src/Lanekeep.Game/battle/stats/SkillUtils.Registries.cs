namespace Lanekeep.Game;

// Who is casting, and which effects and HP bars ride on units.
public sealed partial class SkillUtils : Singleton<SkillUtils>
{
    readonly HashSet<Node> _skillUsingCharList = [];
    readonly HashSet<(Node Unit, Node Effect)> _skillEffInfoList = [];
    readonly HashSet<HPBar> _hpBarList = [];

    /// <summary>Rolls for a skill; a unit that is casting already never passes.</summary>
    public bool IsCanUseSkill(Node tr, float triggerRate) => !IsExistSkillUsingChar(tr) && Roll(triggerRate);

    public void AddSkillUsingChar(Node tr) => _skillUsingCharList.Add(tr);

    public void RemoveSkillUsingChar(Node tr) => _skillUsingCharList.Remove(tr);

    public bool IsExistSkillUsingChar(Node tr) => _skillUsingCharList.Contains(tr);

    public void ClearSkillUsingCharList() => _skillUsingCharList.Clear();

    public void AddSkillEff(Node charTr, Node effTr) => _skillEffInfoList.Add((charTr, effTr));

    public bool IsExistSkillEff(Node charTr, Node effTr) => _skillEffInfoList.Contains((charTr, effTr));

    public void RemoveSkillEff(Node charTr, Node effTr) => _skillEffInfoList.Remove((charTr, effTr));

    public void RemoveAllSkillEffInChar(Node charTr)
    {
        foreach (var effect in charTr.FindAll<SkillEffBase>().ToList())
        {
            RemoveSkillEff(charTr, effect);
            effect.Despawn();
        }
    }

    public void ClearSkillEff() => _skillEffInfoList.Clear();

    public void AddHPBar(HPBar hpBar) => _hpBarList.Add(hpBar);

    /// <summary>A bar that is no longer registered may be riding on another unit by now, so it is left alone.</summary>
    public void RemoveHPBar(HPBar hpBar)
    {
        if (_hpBarList.Remove(hpBar))
            hpBar.Despawn();
    }
}
