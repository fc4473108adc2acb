namespace Lanekeep.Game;

/// <summary>A number that pops over a unit, rises and goes back to its pool.</summary>
public sealed class DamageText : Node
{
    public static readonly Template DamageMe = Styled(MyStrings.DamageMeText, TextRole.Body, Palette.Bad);
    public static readonly Template DamageEnemy = Styled(MyStrings.DamageEnemyText, TextRole.Body, Palette.Text);
    public static readonly Template HealMe = Styled(MyStrings.HealMeText, TextRole.Body, Palette.Good);
    public static readonly Template HealEnemy = Styled(MyStrings.HealEnemyText, TextRole.Body, Palette.Mana);

    /// <summary>Lifted clear of the mark that a critical hit also shows.</summary>
    public static readonly Template DamageEnemyCri =
        Styled(MyStrings.DamageEnemyCriText, TextRole.Title, Palette.Gold, lift: 3.5f);

    const float PopScale = 1.4f;
    const float Rise = 7;

    /// <summary>Forgives the rounding of summed frame lengths, as a tween does.</summary>
    const double Tolerance = 1e-5;

    readonly Label _label;

    // The pop and the rise are played here as two tweens would play them, since every number would allocate those.
    float _popTime, _riseTime, _popElapsed, _riseElapsed, _riseTo;
    Vector2? _popFrom;
    float? _riseFrom;
    bool _isPopping, _isRising;

    DamageText(Label label) => _label = Add(label);

    public void ShowText(double value)
    {
        var battle = BattleManager.instance;
        SortingOrder = battle.NextBattleTextLayer();
        _label.Text = NumUtils.NumToString(value);
        LocalScale = Vector2.One;
        _popTime = Math.Clamp(battle.GetTimeWithBattleSpeed(0.3f), 0.15f, 0.3f);
        _riseTime = Math.Clamp(battle.GetTimeWithBattleSpeed(0.7f), 0.4f, 0.7f);
        (_popElapsed, _popFrom, _isPopping) = (0, null, true);
        (_riseElapsed, _riseFrom, _riseTo, _isRising) = (-_popTime, null, LocalY + Rise, true);
    }

    /// <summary>The scale pops with a bounce; once it has, the number rises, faster and faster, and goes.</summary>
    protected override void Animate(float delta)
    {
        if (_isPopping && Advance(ref _popElapsed, _popTime, delta, Ease.InOutBounce, out var pop, out var popped))
        {
            LocalScale = Vector2.Lerp(_popFrom ??= LocalScale, new Vector2(PopScale), pop);
            _isPopping = !popped;
        }
        if (_isRising && Advance(ref _riseElapsed, _riseTime, delta, Ease.InQuad, out var rise, out var risen))
        {
            LocalY = float.Lerp(_riseFrom ??= LocalY, _riseTo, rise);
            if (risen)
            {
                _isRising = false;
                Despawn();
            }
        }
    }

    /// <returns>Whether the delay is over, so that the eased progress counts.</returns>
    static bool Advance(ref float elapsed, float duration, float delta, Ease ease, out float eased, out bool isFinished)
    {
        elapsed += delta;
        (eased, isFinished) = (0, false);
        if (elapsed < 0)
            return false;
        var progress = duration > 0 ? (elapsed + Tolerance) / duration : 1;
        isFinished = progress >= 1;
        eased = ease.Apply(isFinished ? 1 : (float)progress);
        return true;
    }

    static Template Styled(string name, TextRole role, Color color, float lift = 0) =>
        new(name, () => new DamageText(Ui.Text(role).Tinted(color).Scaled(Battlefield.Pixel).At(0, lift)));
}
