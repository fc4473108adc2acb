/*
 * Checks the notice lines and the sounds through what a player would see and hear: the text of
 * active labels and the names of audio sources that are playing. Notices and Playing are read
 * afresh at each use, so each assertion describes the frame the driver has just reached. The
 * timing tests depend on the exact seconds run between calls.
 */
namespace Lanekeep.Game.Tests;

public sealed class NoticeAndSoundTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static SoundManager Sound => SoundManager.instance;

    /// <summary>
    /// A name appears once for each source playing it, so overlapping copies of a sound can be
    /// counted. Music is included, which is why some tests stop it first.
    /// </summary>
    static List<string> Playing =>
        [.. Sound.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Name)];

    static List<string> Notices =>
        [.. SimpleNotice.instance.FindAll<Label>().Where(label => label.ActiveInHierarchy).Select(label => label.Text)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NoticesSoundAndFadeEvenWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        SimpleNotice.instance.AddSimpleNoticeWithRewardType(RewardType.Gold, "100");
        SimpleNotice.instance.AddSimpleNoticeWithRewardType(RewardType.RareCharChest, "2", isWithSound: false);
        SimpleNotice.instance.DelayedAddSimpleNotice(NoticeTickerType.CashUse, "30");
        Assert.Equal(["[FFCA3BFF]Gold 100[-]", "[3385FFFF]Rare Chest x2[-]"], Notices);
        // Two notices are up but the second was added without sound, so the reward sound plays
        // exactly once.
        Assert.Single(Playing, "sfx_reward_get");

        _game.Run(3);
        // Three seconds at zero scale fade both lines, yet the delayed notice has not come up: its
        // wait follows the scaled clock and ends only after the scale is back at 1.
        Assert.Empty(Notices);
        Time.Scale = 1;
        _game.Run(0.5f);
        Assert.Equal(["[FFFFFFFF]30 gems spent.[-]"], Notices);
    }

    [Fact]
    public void EveryKindHasATextAndABurstKeepsOnlyTheNewest()
    {
        foreach (var kind in Enum.GetValues<NoticeTickerType>().Except([NoticeTickerType.CharId]))
        {
            SimpleNotice.instance.AddSimpleNotice(kind, "1");
            Assert.DoesNotContain(Language.MissingKeys, key => key.EndsWith(kind.ToString()));
        }

        _game.Run(0.3f);
        Assert.InRange(Notices.Count, 3, 5);
        // The newest line is the last in Notices, and after the burst it must be the PvPUserChange
        // one.
        Assert.Contains(Language.Get("PvPUserChange", "NoticeTicker"), Notices[^1]);
    }

    [Fact]
    public void ATextThatIsStillShowingIsShownAfreshAsTheNewestInsteadOfTwice()
    {
        var ticker = SimpleNotice.instance;
        ticker.AddSimpleNotice(NoticeTickerType.GoldNotEnough);
        ticker.AddSimpleNotice(NoticeTickerType.CashGet, "50");
        _game.Run(1);
        ticker.AddSimpleNotice(NoticeTickerType.GoldNotEnough);
        ticker.AddSimpleNotice(NoticeTickerType.GoldNotEnough);
        var refusal = Assert.Single(SimpleNotice.instance.FindAll<Label>(),
            label => label.ActiveInHierarchy && label.Text.Contains(Language.Get("GoldNotEnough", "NoticeTicker")));
        var gems = Assert.Single(SimpleNotice.instance.FindAll<Label>(),
            label => label.ActiveInHierarchy && label != refusal);
        _game.Step();
        Assert.True(refusal.Parent!.LocalY < gems.Parent!.LocalY);

        // The gems line is now about 2.5 seconds old and gone. The refusal was first shown even
        // earlier, but its repeat at 1 second restarted its time, so at 1.5 seconds it still
        // shows.
        _game.Run(1.5f);
        Assert.Equal([refusal.Text], Notices);
        _game.Run(2);
        ticker.AddSimpleNotice(NoticeTickerType.GoldNotEnough);
        Assert.Equal([refusal.Text], Notices);
    }

    [Fact]
    public void BattleSoundsHaveLimitsAndObeyTheirOwnOption()
    {
        Sound.StopPlayBgm();
        PPManager.SetOptionUISfxVolumn(SoundVolumn.Off);
        for (int i = 0; i < 3; i++)
        {
            Sound.PlayUISFX(UISoundType.sfx_buy);
            Sound.PlayHit(HitEffType.Wind);
            Sound.PlayBattleSFX(SfxType.sfx_userskill3);
        }

        // Of three rounds played at once, the interface sound is silenced by its option, two of
        // the three hits sound and only one of the three skill sounds does. The names are sorted
        // because the order of the sources does not matter.
        Assert.Equal(["sfx_hit_normal", "sfx_hit_normal", "sfx_userskill3"], Playing.Order());
        _game.RunUntil(() => Playing.Count == 0);
        // A hit of kind None is silent even with battle sounds on; the Fire hit after it is silent
        // because of the option.
        Sound.PlayHit(HitEffType.None);
        PPManager.SetOptionBattleSfxVolumn(SoundVolumn.Off);
        Sound.PlayHit(HitEffType.Fire);
        Assert.Empty(Playing);
    }

    [Fact]
    public void EverySoundPlays()
    {
        Sound.StopPlayBgm();
        foreach (var type in Enum.GetValues<UISoundType>())
            Sound.PlayUISFX(type);
        foreach (var type in Enum.GetValues<SfxType>())
            Sound.PlayBattleSFX(type);

        // The first UISoundType value has no sound of its own, so it is skipped; every other name
        // must match a playing source.
        Assert.Equal(Enum.GetNames<UISoundType>().Skip(1).Concat(Enum.GetNames<SfxType>()).Order(), Playing.Order());
    }

    [Fact]
    public void MusicSwitchedOnDuringABattleIsTheStageTrack()
    {
        PPManager.SetOptionBgmVolumn(SoundVolumn.Off);
        // The track asked for while music is off makes no sound but is remembered, and ResumeBgm
        // later starts it.
        Sound.PlayBgm(BgmType.Stage);
        Assert.Empty(Playing);

        PPManager.SetOptionBgmVolumn(SoundVolumn.High);
        Sound.ResumeBgm();
        Assert.Equal(["bgm_stage"], Playing);
    }
}
