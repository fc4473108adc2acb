/*
 * Lists the text keys of the separate screens, grouped by the sheet that holds them. Each key is
 * its own identifier through nameof, so the identifier must match the sheet's key letter for
 * letter, and a rename here needs the same rename in the sheet. The group comment, not the key's
 * prefix, tells which sheet to ask: MS_ keys stand under several of them. Code pairs a key from
 * here with the matching LanSheet_ constant of MyStrings. The constants carry no translated text
 * themselves.
 */
namespace Lanekeep.Game;

public static partial class MyUIStrings
{
    // UIEtc
    public const string ADREWARD_CurrentCount = nameof(ADREWARD_CurrentCount);
    public const string ADREWARD_RewardCount = nameof(ADREWARD_RewardCount);
    /// <summary>
    /// It begins with LOBBY_ but is grouped under UIEtc, so choosing the sheet by prefix would lead
    /// to UILobby instead.
    /// </summary>
    public const string LOBBY_LBL_GooglePlayLogin_Fail = nameof(LOBBY_LBL_GooglePlayLogin_Fail);
    /// <summary>
    /// The MS_ keys in this group are separate from those under UILabBuff and UISetting, so moving
    /// one to another group also means moving its text to that sheet.
    /// </summary>
    public const string MS_Channel_NoEnter = nameof(MS_Channel_NoEnter);
    public const string MS_Channel_NoMatching = nameof(MS_Channel_NoMatching);
    public const string PvP_Channel_Title = nameof(PvP_Channel_Title);
    public const string PvP_Channel_TeamPower_Desc = nameof(PvP_Channel_TeamPower_Desc);
    public const string PvP_Channel_TopRank_Desc = nameof(PvP_Channel_TopRank_Desc);
    public const string PvP_Matching_Title = nameof(PvP_Matching_Title);
    public const string PvP_Matching_Desc = nameof(PvP_Matching_Desc);
    /// <summary>
    /// A second description with a key of its own, so changing the text of PvP_Matching_Desc leaves
    /// this one as it was.
    /// </summary>
    public const string PvP_Matching_Desc2 = nameof(PvP_Matching_Desc2);
    public const string PvP_Matching_Waiting = nameof(PvP_Matching_Waiting);
    public const string PvP_Matching_Done = nameof(PvP_Matching_Done);
    public const string PvP_Reward_Title = nameof(PvP_Reward_Title);
    public const string Tutorial_NextPage = nameof(Tutorial_NextPage);
    public const string Tutorial_GameStart = nameof(Tutorial_GameStart);
    public const string UNIT_GETFROM_StageClear = nameof(UNIT_GETFROM_StageClear);
    /// <summary>
    /// The spelling of this identifier is the key itself, so it must stay equal to the key in the
    /// sheet.
    /// </summary>
    public const string UNIT_GETFROM_CapterReward = nameof(UNIT_GETFROM_CapterReward);
    public const string UNIT_GETFROM_Capsule = nameof(UNIT_GETFROM_Capsule);

    // UILabBuff
    public const string LABBUFF_BTN_Free = nameof(LABBUFF_BTN_Free);
    public const string LABBUFF_CAMP_CampDesc = nameof(LABBUFF_CAMP_CampDesc);
    /// <summary>
    /// CampStep and CampDesc differ only in their ending, and the compiler accepts either in place
    /// of the other.
    /// </summary>
    public const string LABBUFF_CAMP_CampStep = nameof(LABBUFF_CAMP_CampStep);
    public const string LABBUFF_CAMP_Need = nameof(LABBUFF_CAMP_Need);
    public const string LABBUFF_CAMPINFO_Upgrade = nameof(LABBUFF_CAMPINFO_Upgrade);
    public const string LABBUFF_LEGEND_TITLE = nameof(LABBUFF_LEGEND_TITLE);
    public const string LABBUFF_SPELL_TITLE = nameof(LABBUFF_SPELL_TITLE);
    public const string MS_LABBUFF_UpgradeFree = nameof(MS_LABBUFF_UpgradeFree);

    // UILobby
    public const string LOBBY_EXIT_DESC = nameof(LOBBY_EXIT_DESC);

    // UISetting
    public const string MS_LANGUAGE_Change = nameof(MS_LANGUAGE_Change);
    /// <summary>
    /// The ending tells the outcome, and success has a key of its own on the next line, so the
    /// caller must pick one of the two.
    /// </summary>
    public const string MS_SETTING_CS_Fail = nameof(MS_SETTING_CS_Fail);
    public const string MS_SETTING_CS_Success = nameof(MS_SETTING_CS_Success);
    public const string MS_SETTING_LoadComplete = nameof(MS_SETTING_LoadComplete);
    public const string MS_SETTING_LoadFail = nameof(MS_SETTING_LoadFail);
    /// <summary>
    /// A third outcome of loading beside LoadComplete and LoadFail, so code that tests only for
    /// success or failure would not show it.
    /// </summary>
    public const string MS_SETTING_LoadNewer = nameof(MS_SETTING_LoadNewer);
    public const string MS_SETTING_SaveComplete = nameof(MS_SETTING_SaveComplete);
    public const string MS_SETTING_SaveFail = nameof(MS_SETTING_SaveFail);
    /// <summary>
    /// Kept apart from SaveFail: it has its own text and should not be folded into the failure
    /// message. These keys are also distinct from the MS_SAVE_ keys under UICommon.
    /// </summary>
    public const string MS_SETTING_Save_None = nameof(MS_SETTING_Save_None);
    public const string PU_ST_BTN_SaveData = nameof(PU_ST_BTN_SaveData);
    public const string SETTING_BTN_GoogleLogin = nameof(SETTING_BTN_GoogleLogin);
    /// <summary>
    /// Login and logout are two keys for the button's text, so code that shows the current state
    /// has to switch between them.
    /// </summary>
    public const string SETTING_BTN_GoogleLogout = nameof(SETTING_BTN_GoogleLogout);
    public const string SETTING_CS_LBL_Global = nameof(SETTING_CS_LBL_Global);
    public const string SETTING_CS_LBL_Korea = nameof(SETTING_CS_LBL_Korea);
    public const string SETTING_LBL_LastSave = nameof(SETTING_LBL_LastSave);
    public const string SETTING_LBL_Login_Fail = nameof(SETTING_LBL_Login_Fail);
    public const string SETTING_LBL_UserId = nameof(SETTING_LBL_UserId);
    public const string SETTING_LOAD_LBL_Load = nameof(SETTING_LOAD_LBL_Load);

    // UIStage
    public const string STAGE_LBL_Chapter = nameof(STAGE_LBL_Chapter);
    /// <summary>
    /// The easy, hard and hell keys have label colours of the same names in MySprites, such as
    /// color_label_easy with its outline color_label_easy_s.
    /// </summary>
    public const string STAGE_TAB_Easy = nameof(STAGE_TAB_Easy);
    public const string STAGE_TAB_Hard = nameof(STAGE_TAB_Hard);
    public const string STAGE_TAB_Hell = nameof(STAGE_TAB_Hell);

    // UITitle
    public const string DOWNLOAD_Ready = nameof(DOWNLOAD_Ready);
    /// <summary>
    /// A different state from DOWNLOAD_Ready, with its own text and not a suffix added to it.
    /// </summary>
    public const string DOWNLOAD_Loading = nameof(DOWNLOAD_Loading);

    // UIUnit
    public const string UNIT_INFO_BTN_Evolve = nameof(UNIT_INFO_BTN_Evolve);
    /// <summary>
    /// Mount and Release are separate keys, so a button that serves both actions must change its
    /// key with its state.
    /// </summary>
    public const string UNIT_INFO_BTN_Mount = nameof(UNIT_INFO_BTN_Mount);
    public const string UNIT_INFO_BTN_Release = nameof(UNIT_INFO_BTN_Release);
    public const string UNIT_INFO_BTN_Transcend = nameof(UNIT_INFO_BTN_Transcend);
    public const string UNIT_INFO_DESC_TeamCount = nameof(UNIT_INFO_DESC_TeamCount);
    public const string UNIT_INFO_LBL_CharLv = nameof(UNIT_INFO_LBL_CharLv);
    public const string UNIT_INFO_LBL_EnhancePlus = nameof(UNIT_INFO_LBL_EnhancePlus);
    /// <summary>
    /// Easily confused with UNIT_INFO_BTN_Evolve: only LBL against BTN sets the label's key apart
    /// from the button's.
    /// </summary>
    public const string UNIT_INFO_LBL_Evolve = nameof(UNIT_INFO_LBL_Evolve);
    public const string UNIT_INFO_LBL_EvolveStats = nameof(UNIT_INFO_LBL_EvolveStats);
    /// <summary>
    /// The digit is part of the key. Joining UNIT_INFO_LBL_Grade with 3 gives the same text as
    /// UNIT_INFO_LBL_Grade3, while 0 or 5 gives a key that is not in this list.
    /// </summary>
    public const string UNIT_INFO_LBL_Grade1 = nameof(UNIT_INFO_LBL_Grade1);
    public const string UNIT_INFO_LBL_Grade2 = nameof(UNIT_INFO_LBL_Grade2);
    public const string UNIT_INFO_LBL_Grade3 = nameof(UNIT_INFO_LBL_Grade3);
    public const string UNIT_INFO_LBL_Grade4 = nameof(UNIT_INFO_LBL_Grade4);
    public const string UNIT_INFO_LBL_LvSkill = nameof(UNIT_INFO_LBL_LvSkill);
    public const string UNIT_INFO_LBL_MaxLvUp = nameof(UNIT_INFO_LBL_MaxLvUp);
    public const string UNIT_INFO_LBL_Skill = nameof(UNIT_INFO_LBL_Skill);
    /// <summary>
    /// Only steps 1 to 3 have a key here, one fewer than the grades above, so a grade number cannot
    /// be used as the step without a check.
    /// </summary>
    public const string UNIT_INFO_LBL_Transcend1 = nameof(UNIT_INFO_LBL_Transcend1);
    public const string UNIT_INFO_LBL_Transcend2 = nameof(UNIT_INFO_LBL_Transcend2);
    public const string UNIT_INFO_LBL_Transcend3 = nameof(UNIT_INFO_LBL_Transcend3);
    public const string UNIT_INFO_LBL_TranscendStats = nameof(UNIT_INFO_LBL_TranscendStats);
    public const string UNIT_LBL_OpenSlot = nameof(UNIT_LBL_OpenSlot);
}
