namespace Lanekeep.Game;

public partial class CharBase
{
    // These two kinds of animation end with a task of their own, not with an entry of the active effects.
    private readonly List<Node> _skilltypeEffList = [];
    private readonly List<Node> _poisonEffList = [];

    public void ShowImmunity() => ShowWord(MyStrings.immunity_ef);

    private void ShowWord(string effect) => Battle.SpawnFontEffect(effect, GetBuffPos());

    private void FlashEffect(in SkillItem item) => FlashEffect(item.SkillType, item.SkillEff);

    private void FlashEffect(SkillType type, string effect) => SpawnSkillTypeEff(type, effect, isAutoDestroy: true);

    /// <summary>Spawns an animation that loops on the unit until <see cref="DespawnSkillTypeEff"/>.</summary>
    private Node? KeepEffect(in SkillItem item)
    {
        var effect = SpawnSkillTypeEff(item.SkillType, item.SkillEff, isAutoDestroy: false);
        if (effect is not null)
        {
            SkillUtils.Instance.AddSkillEff(this, effect);
        }

        return effect;
    }

    private Node? SpawnSkillTypeEff(SkillType type, string effect, bool isAutoDestroy, bool isThisParent = true)
    {
        if (effect == MyStrings.None)
        {
            return null;
        }

        var point = SkillUtils.IsCenterPos(type) || HasAnimation(Clips.IdleLow) ? GetCenterPos()
            : type == SkillType.Revive ? Position
            : GetBuffPos();
        int order = BattleUtils.GetSkillEffSpineLayerWithPosY(Position.Y);
        var parent = isThisParent ? this : null;
        return Battle.SpawnSkillTypeEff(point, parent, LocalScale.X, CharInfo.CharSize, effect, order, isAutoDestroy);
    }

    private void DespawnSkillTypeEff(Node? effect)
    {
        if (effect is not null && SkillUtils.Instance.IsExistSkillEff(this, effect))
        {
            SkillUtils.Instance.RemoveSkillEff(this, effect);
            effect.Despawn();
        }
    }

    private void DespawnListedEffect(List<Node> list, Node? effect)
    {
        if (effect is not null && list.Remove(effect))
        {
            DespawnSkillTypeEff(effect);
        }
    }

    private void DespawnListedEffects(List<Node> list)
    {
        foreach (var effect in list)
        {
            DespawnSkillTypeEff(effect);
        }

        list.Clear();
    }

    private void DespawnPoisonEffects() => DespawnListedEffects(_poisonEffList);
}
