/*
 * Plays short scenes in a booted game and checks the camera, scenery, fade, coins, capsules, boss
 * banner and curtain. A test usually enters a stage, acts through a drag, a click or a direct call
 * on a singleton, lets game time run and then reads the state back. xUnit builds a new instance of
 * the class for each test, so _game boots afresh and Dispose ends it. The static properties look
 * their singleton up at each read, and it has to exist by then, which the boot or the entry into a
 * battle sees to.
 */
using System.Reflection;

namespace Lanekeep.Game.Tests;

public sealed class BattlefieldTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static BattleManager Battle => BattleManager.instance;

    static BattleCamera Camera => BattleCamera.instance;

    static GD_UserInfo User => GameData.instance.userInfo;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_camera_pans_to_the_enemy_and_is_dragged_within_the_field()
    {
        _game.EnterStage(1);
        var start = Camera.LocalX;
        Assert.Equal(Camera.CornerMaxX - Camera.HalfWidth, start, 0.01f);

        // A drag of 135 to the right moves the camera 10 to the left, so 13.5 of drag make one
        // unit of the field.
        _game.Drag(new Vector2(0, 100), new Vector2(135, 100));
        Assert.Equal(start - 10, Camera.LocalX, 0.01f);

        // At that rate this drag of 1000 would carry the camera some 74 units. It must stop where
        // the left edge of the view meets the field's left corner, half a view short of
        // CornerMinX.
        _game.Drag(new Vector2(-500, 100), new Vector2(500, 100));
        Assert.Equal(Camera.CornerMinX + Camera.HalfWidth, Camera.LocalX, 0.01f);
    }

    [Fact]
    public void The_camera_follows_only_when_switched_on()
    {
        _game.EnterStage(1);
        var start = Camera.LocalX;
        _game.Run(1);
        Assert.Equal(start, Camera.LocalX);

        PuzzleManager.instance.OnCameraFollowButtonClick();
        _game.Run(2);
        Assert.Equal(Camera.CornerMinX + Camera.HalfWidth, Camera.LocalX, 0.01f);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(288)]
    public void The_scenery_and_the_enemy_castle_follow_the_fields_length(float length)
    {
        var scenery = BattleBg.instance;
        // The long field is laid first so that the second call has to shorten it. A piece left
        // over from the 500 would be the last one found below and would start beyond the asked
        // length.
        scenery.UpdateBattleBg(500);
        scenery.UpdateBattleBg(length);

        // The last piece of the row at order -90 must straddle the field's end: its left edge is
        // at or before the length, its scaled right edge at or after it.
        var last = scenery.Pieces.OfType<Image>().Last(piece => piece.SortingOrder == -90);
        Assert.InRange(length, last.LocalX, last.LocalX + last.Width * last.LocalScale.X);
        Assert.Equal(length - 6, Battle.enemyStageCastle.castlePivotTr.Position.X);
    }

    [Theory]
    [InlineData(BattleType.Stage, 5, "battlebgtotal1sc")]
    [InlineData(BattleType.Stage, 6, "battlebgtotal2sc")]
    [InlineData(BattleType.PvP, 5, "battlebgtotal1sc")]
    [InlineData(BattleType.PvP, 6, "battlebgtotal2sc")]
    public void Backgrounds_1_to_5_come_from_the_first_bundle_and_the_later_ones_from_the_second(
        BattleType type, int number, string bundle)
    {
        if (type == BattleType.PvP)
        {
            _game.EnterPvP(new() { platformUserId = "rival", pvpTeam = ["pudding"], charList = [GD_Char.Fresh("pudding", 0)] });
            Assert.Equal(bundle, BattleBg.GetBattleBgBundleFormat(number));
            return;
        }

        // FindIndex counts from 0 and stages from 1, so the first row of the chapter, say at index
        // 40, is entered as stage 41.
        _game.EnterStage(StageTable.instance.tableList.FindIndex(row => row.Chapter == number) + 1);
        // In a stage the chapter decides, whatever the number.
        Assert.Equal(bundle, BattleBg.GetBattleBgBundleFormat(11 - number));
        var shown = BattleBg.instance.Pieces.OfType<Image>().Select(piece => piece.Sprite?.Name ?? "").ToList();
        Assert.Contains($"bg{number}_bg_top", shown);
        Assert.All(shown, name => Assert.StartsWith($"bg{number}_", name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_scenery_piece_with_no_width_ends_the_row(float width)
    {
        // The packer makes no such picture, so it is handed in past the bundles.
        var lay = typeof(BattleBg).GetMethod("LayScenery", BindingFlags.Instance | BindingFlags.NonPublic);
        Assert.NotNull(lay);
        // The layout's type is taken from the method's own second parameter, so the test need not
        // name it. The five numbers must match its constructor in count and type, or
        // CreateInstance throws.
        var layout = Activator.CreateInstance(lay.GetParameters()[1].ParameterType, 10f, 0f, 0f, 0f, 0f);
        var flat = Sprite.White with { Size = new Vector2(width, 1) };
        var before = BattleBg.instance.Pieces.Count;

        // The row is to fill a length of 100, but a piece of width 0 or -1 brings its end no
        // nearer. Laying has to stop after that one piece, or this call would not return.
        lay.Invoke(BattleBg.instance, [(Func<string, Sprite?>)(_ => flat), layout, 100f]);

        Assert.Equal(before + 1, BattleBg.instance.Pieces.Count);
    }

    [Fact]
    public void A_fade_in_counts_as_covered_before_its_first_frame()
    {
        var cover = BattleFadeInOut.instance;
        cover.FadeIn(0.2f);
        Assert.Equal(1, cover.fadeInAlpha);
        _game.Run(0.3f);
        Assert.Equal(0, cover.fadeInAlpha);
    }

    [Fact]
    public void Coins_pay_whole_gold_as_they_vanish_and_all_at_once_after_the_battle()
    {
        _game.EnterStage(1);
        var gold = User.Gold;

        // Three coins of 12.9 pay 12 each, the fraction dropped, which makes 36. Nothing has come
        // after one second and the whole sum is there after two.
        GameMoneyGetEff.instance.ShowGold(new Vector2(60, 14), 3, 12.9);
        _game.Run(1);
        Assert.Equal(gold, User.Gold);
        _game.Run(1);
        Assert.Equal(gold + 36, User.Gold);

        // Once the battle is done the coins may not take their usual time: 3 times 10 joins the 36
        // within 0.2 seconds, which gives 66, and no coin stays spawned.
        Battle.IsBattleDone = true;
        GameMoneyGetEff.instance.ShowGold(new Vector2(60, 14), 3, 10);
        _game.Run(0.2f);
        Assert.Equal(gold + 66, User.Gold);
        Assert.Empty(Pool_Battle.instance.Spawned.OfType<Coin>());
    }

    [Fact]
    public void Only_a_boss_drops_capsules_beyond_the_stages_limit()
    {
        _game.EnterStage(1);
        CommonTable.instance.EnemyRewardCapsuleDropRate = [0, 100];
        CommonTable.instance.BossRewardChestDropRate = [0, 0, 100];
        var limit = StageTable.instance.GetStageInfoSimple(1).MaxCapsuleCount;

        // Two enemies beyond the limit still leave exactly limit normal capsules, and the camp
        // that follows adds none. The boss comes last, with the limit used up, and its rare
        // capsule must count all the same.
        for (var i = 0; i < limit + 2; i++)
            BuffUtils.instance.AddStageEnemyGetGoldAndCapsule(Battle.enemyStageCastle, new CharInfo());
        BuffUtils.instance.AddStageEnemyGetGoldAndCapsule(Battle.enemyStageCastle, new CharInfo { IsCamp = true });
        BuffUtils.instance.AddStageEnemyGetGoldAndCapsule(Battle.enemyStageCastle, new CharInfo { IsBoss = true });

        Assert.Equal((limit, 1), (User.HaveCapsuleCnt.NormalCapsuleCnt, User.HaveCapsuleCnt.RareCapsuleCnt));
    }

    [Fact]
    public void A_capsule_despawned_in_flight_does_not_cut_its_next_flight_short()
    {
        var hud = PuzzleManager.instance;
        _game.EnterStage(1);
        var first = Launch();
        _game.Run(1);
        first.Despawn();

        var second = Launch();
        // The pool hands the same object out again. A flight ends between 1.5 and 2.2 seconds
        // after its launch, so an end left over from the first, launched a second earlier, would
        // already have despawned the second by this point.
        _game.Run(1.5f);
        Assert.Same(first, second);
        Assert.True(second.IsSpawned);
        _game.Run(0.7f);
        Assert.False(second.IsSpawned);

        CapsuleItem Launch() =>
            Pool_UI.instance.Spawn<CapsuleItem>(hud.getStageItemTr)
                .Set(icon => icon.Init(CapsuleType_P.Rare, hud.normalCapsuleObj));
    }

    [Fact]
    public void The_boss_banner_shows_its_hit_points_pauses_for_its_details_and_leaves_with_it()
    {
        _game.EnterStage(10);
        var (banner, boss) = (StageBossAppear.instance, Battle.GetUnitEnemy().Single(unit => unit.IsBoss));
        var hp = NumUtils.NumToString(boss.CurrCharStat.Hp);
        Assert.Equal($"{hp}/{hp}", banner.hpLabel.Text);

        _game.Click(banner.infoButton);
        Assert.Equal((0, 0), (Time.Scale, Battle.BattleSpeed));
        _game.PressBack();
        Assert.Equal((1, PuzzleManager.NormalSpeed), (Time.Scale, Battle.BattleSpeed));

        boss.SetDie();
        Assert.False(banner.Active);
    }

    [Fact]
    public void A_curtain_closed_again_while_it_opens_stays_closed()
    {
        var curtain = BattleSceneWarp.instance;
        curtain.Init();
        curtain.Stop();
        _game.Run(1.2f);

        // The curtain is closed while its opening still runs. Three seconds outlast that opening,
        // so an end of it that was not cancelled would have hidden the curtain before the check.
        curtain.Init();
        _game.Run(3);
        Assert.True(curtain.Active && Input.IsOverWidget);

        curtain.Stop();
        _game.Run(1.5f);
        Assert.False(curtain.Active);
    }
}
