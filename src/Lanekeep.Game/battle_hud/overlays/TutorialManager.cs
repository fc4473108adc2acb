namespace Lanekeep.Game;

/// <summary>The two pages that explain the first battle. The battle's start waits for them.</summary>
public sealed partial class TutorialManager : Node, IUnique
{
    /// <summary>In world units: near enough for both camps to be in view.</summary>
    const float CampDistance = 83;

    Vector2 EnemyCampOrgPos;

    public Node? userCamp { get; set; }
    public Node? enemyCamp { get; set; }
    public int TutorialStep { get; private set; } = 1;

    public void InitTutorial()
    {
        ShowPage(1);
        if (userCamp is null || enemyCamp is null)
            return;
        EnemyCampOrgPos = enemyCamp.Position;
        enemyCamp.Position = userCamp.Position + new Vector2(CampDistance, 0);
    }

    public void OnNextButtonClick()
    {
        if (TutorialStep == 1)
        {
            ShowPage(2);
            return;
        }
        if (userCamp is not null && enemyCamp is not null)
            enemyCamp.Position = EnemyCampOrgPos;
        GameData.instance.userInfo.IsTutorial = true;
        Active = false;
    }

    void ShowPage(int page)
    {
        TutorialStep = page;
        (TurorialObg1.Active, TurorialObg2.Active) = (page == 1, page == 2);

        // The first page's words on auto battle lie where the spells do.
        UseSkillManager.instance.Active = page == 2;
        nextButton.Captioned(page == 1 ? MyUIStrings.Tutorial_NextPage : MyUIStrings.Tutorial_GameStart, Sheet);
    }
}
