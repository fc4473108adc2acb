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

    readonly Label _label;

    DamageText(Label label) => _label = Add(label);

    public void ShowText(double value)
    {
        var battle = BattleManager.instance;
        SortingOrder = battle.NextBattleTextLayer();
        _label.Text = NumUtils.NumToString(value);
        LocalScale = Vector2.One;
        var popTime = Math.Clamp(battle.GetTimeWithBattleSpeed(0.3f), 0.15f, 0.3f);
        var riseTime = Math.Clamp(battle.GetTimeWithBattleSpeed(0.7f), 0.4f, 0.7f);
        this.TweenScale(PopScale, popTime).Eased(Ease.InOutBounce);
        this.TweenLocalY(LocalY + Rise, riseTime).Eased(Ease.InQuad).Delayed(popTime).Then(Despawn);
    }

    static Template Styled(string name, TextRole role, Color color, float lift = 0) =>
        new(name, () => new DamageText(Ui.Text(role).Tinted(color).Scaled(Battlefield.Pixel).At(0, lift)));
}
