namespace Lanekeep.Game;

/// <summary>A number that pops over a unit, rises and goes back to its pool.</summary>
public sealed class DamageText : Node, IRisingText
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

    /// <summary>
    /// Places above the first, a level at a time: the middle, then half a number and a whole one to each side. A level is
    /// offered only if a number there ends its rise within the screen.
    /// </summary>
    const int Levels = 4;

    static readonly float[] Sideways = [0, -0.5f, 0.5f, -1, 1];

    /// <summary>Kept clear between two numbers, as a share of a number's height, so that they never read as one.</summary>
    const float Gap = 0.3f;

    /// <summary>Kept clear above and below, as a share of its height, for a line's own spacing already parts two lines.</summary>
    const float Clearance = 0.02f;

    readonly Label _label;

    // The pop and the rise are played here as two tweens would play them, since every number would allocate those.
    float _popTime, _riseTime, _popElapsed, _riseElapsed, _riseTo;
    Vector2? _popFrom;
    float? _riseFrom;
    bool _isPopping, _isRising;

    // A number waits, unseen, while every place over its unit is taken, and gives up once it would only tell of the past.
    bool _isWaiting;
    float _waited;
    Vector2 _anchor;
    RisingPath _path;

    DamageText(Label label) => _label = Add(label);

    public float Age => _riseElapsed + _popTime;

    public bool IsWaiting => _isWaiting;

    /// <summary>
    /// Shows the number at the first place over the spot from which it will touch no other number while both are out, or as
    /// soon as one is free.
    /// </summary>
    public void ShowText(double value)
    {
        var battle = BattleManager.instance;
        _label.Text = NumUtils.NumToString(value);
        LocalScale = Vector2.One;
        _popTime = Math.Clamp(battle.GetTimeWithBattleSpeed(0.3f), 0.15f, 0.3f);
        _riseTime = Math.Clamp(battle.GetTimeWithBattleSpeed(0.7f), 0.4f, 0.7f);
        _path = new RisingPath(Cover(), Rise, _popTime, _riseTime, Ease.InQuad);
        (_anchor, _waited, _isWaiting, _isPopping, _isRising) = (Position, 0, true, false, false);
        _label.Active = false;
        if (!TryAppear(battle) && !battle.NumberPlaces.TryWait(this))
            Despawn();
    }

    bool TryAppear(BattleManager battle)
    {
        var size = _path.Cover.Size;
        var ceiling = Camera.ViewOf(EffectiveLayer).Undo(new Vector2(0, Canvas.Height / 2f)).Y;
        var highest = ceiling - _anchor.Y - _path.Cover.Max.Y - Rise;
        var levels = Math.Clamp(1 + (int)MathF.Floor(highest / size.Y), 1, Levels);
        Span<Vector2> places = stackalloc Vector2[levels * Sideways.Length];
        for (var i = 0; i < places.Length; i++)
            places[i] = new Vector2(Sideways[i % Sideways.Length] * size.X, i / Sideways.Length * size.Y);
        if (!battle.NumberPlaces.TryPlace(_anchor, places, _path, out var place))
            return false;

        Position = place;
        battle.NumberPlaces.Show(this, place, _path);
        SortingOrder = battle.NextBattleTextLayer();
        _label.Active = true;
        _isWaiting = false;
        (_popElapsed, _popFrom, _isPopping) = (0, null, true);
        (_riseElapsed, _riseFrom, _riseTo, _isRising) = (-_popTime, null, LocalY + Rise, true);
        return true;
    }

    /// <summary>What the number covers at its full size around its place, outline included, with room to spare.</summary>
    Rect Cover()
    {
        var text = _label.ContentBounds;
        var (spare, above) = (Gap * text.Height / 2, Clearance * text.Height);
        var padded = new Rect(text.X - spare, text.Y - above, text.Width + 2 * spare, text.Height + 2 * above);
        return padded.Transform(_label.LocalMatrix * Matrix3x2.CreateScale(PopScale));
    }

    /// <summary>A waiting number looks for its place again before the numbers move on.</summary>
    protected override void OnUpdate()
    {
        if (!_isWaiting || TryAppear(BattleManager.instance))
            return;
        _waited += Time.Delta;
        if (_waited >= _path.Life)
            Despawn();
    }

    /// <summary>The scale pops with a bounce; once it has, the number rises, faster and faster, and goes.</summary>
    protected override void Animate(float delta)
    {
        if (_isWaiting)
            return;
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
