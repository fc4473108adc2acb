/*
 * Keeps the unit's picture in step with its state: health bar, hit flash, sorting order and camp
 * skin. StartHitFlash sets _hitFlash, FadeHitFlash lowers it as time passes and Draw turns it into
 * a tint. Clips go through PlayClip and QueueIdleClip, so that a camp's skin gets the same ones as
 * its skeleton.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    const float HitFlashSeconds = 0.2f;

    static readonly Color HitTint = new(1f, 0.45f, 0.45f);

    HPBar? _hpBar;
    CampSkinUtils? _campSkinUtils;

    // 1 at the moment of a hit, fading to 0.
    float _hitFlash;

    /// <summary>Only the player's own units can be tapped.</summary>
    public override Rect? HitArea => _isOwnSideUnit && !IsCamp ? RestBounds : null;

    public void UpdateHpBar()
    {
        _hpBar?.UpdateValue((float)(_currCharStat.Hp / _basicallyHp));
        // SetHp may store a value below zero before SetDie makes it 0, hence the clamp.
        if (IsEnemyBoss && IsStageOrPvP)
            StageBossAppear.instance.UpdateHp(Math.Max(_currCharStat.Hp, 0), _basicallyHp);
    }

    protected override void Draw(DrawList list, in Matrix3x2 toViewport, Color tint) =>
        base.Draw(list, toViewport, tint * Color.Lerp(Color.White, HitTint, _hitFlash));

    void InitLook()
    {
        _hitFlash = 0;
        Face(backwards: false);
        if (!IsCamp)
        {
            SortingOrder = BattleUtils.GetCharSpineLayerWithPosY(Position.Y);
            Appear(CharInfo.IsEvolve);
            return;
        }

        SortingOrder = 0;
        SkeletonAlpha = 1;
        ClearTracks();
        _campSkinUtils ??= CampSkinUtils.AddTo(this);
        _campSkinUtils?.InitForBattle();
        _campSkinUtils?.SetSkinLevel(CampLevel);
    }

    void PlayClip(string clip, bool loop)
    {
        SetAnimation(clip, loop);
        _campSkinUtils?.SetAnimation(clip, loop);
    }

    void QueueIdleClip()
    {
        AddAnimation(Clips.Idle, loop: true);
        _campSkinUtils?.AddAnimation(Clips.Idle, loop: true);
    }

    // A camp is struck too often to blink at full strength.
    void StartHitFlash() => _hitFlash = IsCamp ? 0.4f : 1f;

    /// <summary>
    /// A full flash is gone in 0.2 seconds, a camp's 0.4 in 0.08.
    /// </summary>
    void FadeHitFlash() => _hitFlash = MathF.Max(_hitFlash - Time.Delta / HitFlashSeconds, 0);

    void SpawnHPBar()
    {
        // The bar hangs on the unit, so the unit's scale is cancelled: at scale 2 the bar gets
        // 0.5.
        _hpBar = Pool_Char.instance.Spawn<HPBar>(this, GetHPBarPos()).Scaled(1 / LocalScale.X);
        _hpBar.Init(IsUnit, IsCamp || IsBoss, _campSkinUtils is null ? SortingOrder ?? 0 : CampSkinUtils.FrontOrder);
        SkillUtils.Instance.AddHPBar(_hpBar);
        UpdateHpBar();
    }

    void DespawnHPBar()
    {
        // Dying can call this more than once; after the first call there is nothing left to
        // remove.
        if (_hpBar is not null)
        {
            SkillUtils.Instance.RemoveHPBar(_hpBar);
            _hpBar = null;
        }
    }
}
