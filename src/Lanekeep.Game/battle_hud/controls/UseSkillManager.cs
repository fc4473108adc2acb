/*
 * Holds one button per offered spell and passes casts and refreshes on to them. InitUseSkill must
 * run for each battle, as it resets their prices and cooldowns.
 */
namespace Lanekeep.Game;

/// <summary>The panel of spells, which stage battles sell for gems.</summary>
public sealed class UseSkillManager : Node, IUnique
{
    public readonly UseSkillButton[] listSkillButton =
        [.. SpellTerms.Offered(CommonTable.instance).Select(spell => new UseSkillButton(spell))];

    public UseSkillManager() => Add(Ui.Grid(128, 128).With(listSkillButton));

    public void InitUseSkill()
    {
        var freeChapter = CommonTable.instance.FreeSpellChapter;
        var lastFreeStage = StageTable.instance.GetChapterLastStageNum(freeChapter, DifficultyType.Easy);
        // Compares the best easy stage with the free chapter's last: if that is 20, a best of 20
        // still casts free and 21 pays.
        foreach (var button in listSkillButton)
            button.Init(isAlwaysFree: lastFreeStage >= GameData.instance.userInfo.BestStage_Easy);
    }

    public void UseSkill(UserSkillType skillType) =>
        Array.Find(listSkillButton, button => button.skillButtonType == skillType)?.Cast();

    public void CheckUseAbleButton() => Array.ForEach(listSkillButton, button => button.Refresh());
}
