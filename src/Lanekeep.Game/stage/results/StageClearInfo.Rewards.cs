/*
 * Pays out a won stage. GrantRewards pays the loot, then the stage's special reward, then the
 * capsules, and saves only after the three, so that one save holds them together. The capsule step
 * turns each held capsule into a child of getCapsulesGridObj and leaves the outcome in
 * TotalGetCharCnt and NewGetCharList. The reward page greets the characters of that list later,
 * without drawing anything again.
 */
namespace Lanekeep.Game;

public sealed partial class StageClearInfo
{
    /// <summary>Seconds from one capsule's opening to the next.</summary>
    const float CapsuleInterval = 0.25f;

    /// <summary>How many of the capsules held a character.</summary>
    public int TotalGetCharCnt { get; private set; }

    /// <summary>The characters that the capsules gave for the first time, until they are greeted.</summary>
    public List<GD_Char> NewGetCharList { get; } = [];

    /// <summary>
    /// Filtered from the grid's children at each use, so it follows whatever is spawned or
    /// despawned there.
    /// </summary>
    public IEnumerable<CapsuleReveal> Capsules => getCapsulesGridObj.Children.OfType<CapsuleReveal>();

    /// <summary>
    /// Built anew from the user's counts at each read. The order here, Normal to URare, is also the
    /// order of the loot cells and of the capsules' opening.
    /// </summary>
    static (CapsuleType_P Kind, int Count)[] HeldCapsules =>
    [
        (CapsuleType_P.Normal, User.HaveCapsuleCnt.NormalCapsuleCnt),
        (CapsuleType_P.Rare, User.HaveCapsuleCnt.RareCapsuleCnt),
        (CapsuleType_P.SRare, User.HaveCapsuleCnt.SRareCapsuleCnt),
        (CapsuleType_P.URare, User.HaveCapsuleCnt.URareCapsuleCnt),
    ];

    void GrantRewards()
    {
        GrantLoot();
        GrantSpecialReward();
        SetStageCapsuleReward();
        CommonData.SaveUserInfoInLocal();
    }

    /// <summary>The coins were credited as they fell; only the camp's bonus is still owed.</summary>
    void GrantLoot()
    {
        var gold = PuzzleManager.instance.RealGetStageGoldValue;
        // The cast drops the fraction, so a bonus of 25.9 pays 25 and one of 0.9 pays nothing.
        var bonus = (int)LabBuffTable.instance.CampBuffValue(MyStrings.camp_goldget, BuffType.BattleGoldUp);
        // The lower bound of 0 keeps a negative bonus from taking gold away.
        GameData.instance.AddGold(Math.Max(0, bonus));
        goldAndCapsulesGrid.DestroyChildren();
        // With 500 gold and a bonus of 25 the cell reads "500+25"; with no bonus it reads "500".
        goldAndCapsulesGrid.Add(LootCell("ico_gold_02", bonus >= 1 ? $"{gold}+{bonus}" : $"{gold}"));
        foreach (var (kind, count) in HeldCapsules.Where(held => held.Count > 0))
            goldAndCapsulesGrid.Add(LootCell(MySprites.Capsule((int)kind), $"x{count}"));
        goldAndCapsulesGrid.Reposition();
    }

    void GrantSpecialReward()
    {
        var (type, value, count) = (StageInfo.SpRewardType, StageInfo.SpRewardValue, StageInfo.SpRewardCount);
        var exists = type != RewardType.None;
        (specialReward.Active, noneSpecialRewardLabel.Active) = (exists, !exists);
        (spRewardBgSprite.Active, receivedMark.Active) = (exists && IsFirstClearStage, exists && !IsFirstClearStage);
        specialReward.Show(type, value, count);
        specialReward.Alpha = IsFirstClearStage ? 1 : 0.4f;
        // The && keeps a repeated clear from being paid: GrantReward runs on the first clear only.
        // A result that is not null opens the popup, which gets a copy with Count 0, so the
        // granted character keeps its own count.
        if (IsFirstClearStage && CommonData.GrantReward(type, value, count) is { } newChar)
            PopupManager.instance.ShowPopupNewChar(newChar with { Count = 0 }, _ => HoldInput());
    }

    void SetStageCapsuleReward()
    {
        // The count, the list and the grid start empty, or a second run would add to the results
        // of the first.
        TotalGetCharCnt = 0;
        NewGetCharList.Clear();
        getCapsulesGridObj.DespawnChildren();
        foreach (var (kind, count) in HeldCapsules)
            CreateRewardCapsules(kind, count);
        // Delays can be set only once the capsules of all grades are in the grid, because they run
        // on across grades: the first opens at 0 s, the third at 2 * 0.25 = 0.5 s.
        foreach (var (i, capsule) in Capsules.Index())
            capsule.Delay = i * CapsuleInterval;
        FitCapsuleRow();
        if (PuzzleManager.HeldCapsules > 0)
            CommonData.CheckClearAchieve(AchieveType.CapsuleAccu, PuzzleManager.HeldCapsules);
        // Must follow CreateRewardCapsules, which does the counting. Unlike the capsule
        // achievement above, it is reported for a count of 0 too.
        CommonData.CheckClearAchieve(AchieveType.CharAccu, TotalGetCharCnt);
    }

    void CreateRewardCapsules(CapsuleType_P grade, int count)
    {
        for (var i = 0; i < count; i++)
            OpenCapsule(grade);
    }

    void OpenCapsule(CapsuleType_P kind)
    {
        // The draw picks gold, gems or a character by the table's rates; the capsule's grade plays
        // no part in it and is only handed to the spawned item. Any other result spawns nothing.
        switch (CommonData.GetRandomGrade(CommonTable.instance.CapsuleRewardOpenRate, 1))
        {
            case 1:
                Spawn<GetCapsuleMoneyItem>().SetGetCapsuleMoneyItem(RewardType.Gold, (int)kind);
                break;
            case 2:
                Spawn<GetCapsuleMoneyItem>().SetGetCapsuleMoneyItem(RewardType.Cash, (int)kind);
                break;
            case 3:
                TotalGetCharCnt++;
                // Each character raises the count, but only a result that is not null joins the
                // list to be greeted.
                if (Spawn<GetCapsuleCharItem>().SetGetCapsuleCharItem(kind, 1) is { } newChar)
                    NewGetCharList.Add(newChar);
                break;
        }

        T Spawn<T>() where T : CapsuleReveal, new() => Pool_UI.instance.Spawn<T>(getCapsulesGridObj);
    }
}
