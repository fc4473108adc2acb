/*
 * Shows words and skill animations on the unit and clears away the lasting ones. FlashEffect
 * spawns an animation that removes itself, while KeepEffect registers its node with SkillUtils,
 * and DespawnSkillTypeEff acts only on registered nodes. The two lists are a second record for
 * nodes that belong to a task, so that they can be cleared together from outside it.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    // These two kinds of animation end with a task of their own, not with an entry of the active effects.
    readonly List<Node> _skilltypeEffList = [];
    readonly List<Node> _poisonEffList = [];

    public void ShowImmunity() => ShowWord(MyStrings.immunity_ef);

    void ShowWord(string effect) => Battle.SpawnFontEffect(effect, GetBuffPos());

    void FlashEffect(in SkillItem item) => FlashEffect(item.SkillType, item.SkillEff);

    void FlashEffect(SkillType type, string effect) => SpawnSkillTypeEff(type, effect, isAutoDestroy: true);

    /// <summary>Spawns an animation that loops on the unit until <see cref="DespawnSkillTypeEff"/>.</summary>
    Node? KeepEffect(in SkillItem item)
    {
        var effect = SpawnSkillTypeEff(item.SkillType, item.SkillEff, isAutoDestroy: false);
        // There is no node when the item names no animation, so callers must allow for null.
        if (effect is not null)
            SkillUtils.Instance.AddSkillEff(this, effect);

        return effect;
    }

    Node? SpawnSkillTypeEff(SkillType type, string effect, bool isAutoDestroy, bool isThisParent = true)
    {
        if (effect == MyStrings.None)
            return null;
        // The centre wins over the other two places, even for Revive, if the skeleton has the
        // IdleLow clip.
        var point = SkillUtils.IsCenterPos(type) || HasAnimation(Clips.IdleLow) ? GetCenterPos()
            : type == SkillType.Revive ? Position
            : GetBuffPos();
        int order = BattleUtils.GetSkillEffSpineLayerWithPosY(Position.Y);
        var parent = isThisParent ? this : null;
        return Battle.SpawnSkillTypeEff(point, parent, LocalScale.X, CharInfo.CharSize, effect, order, isAutoDestroy);
    }

    void DespawnSkillTypeEff(Node? effect)
    {
        if (effect is not null && SkillUtils.Instance.IsExistSkillEff(this, effect))
        {
            SkillUtils.Instance.RemoveSkillEff(this, effect);
            effect.Despawn();
        }
    }

    void DespawnListedEffect(List<Node> list, Node? effect)
    {
        // Remove fails when the list was cleared in the meantime, and the node is then left alone.
        if (effect is not null && list.Remove(effect))
            DespawnSkillTypeEff(effect);
    }

    void DespawnListedEffects(List<Node> list)
    {
        foreach (var effect in list)
            DespawnSkillTypeEff(effect);

        list.Clear();
    }

    void DespawnPoisonEffects() => DespawnListedEffects(_poisonEffList);
}
