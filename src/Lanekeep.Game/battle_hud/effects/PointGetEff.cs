namespace Lanekeep.Game;

/// <summary>
/// The "+25" that rises from a counter of the HUD and goes back to its pool. It rises only once the one before it is out of
/// its way, and the gains that come meanwhile are added to it.
/// </summary>
public sealed class PointGetEff : Node, IRisingText
{
    const float MoveYOffset = 44;
    const float Duration = 0.6f;

    readonly Label _label;
    RisingTexts? _places;
    int _value;
    float _age;
    bool _isWaiting;

    public PointGetEff() => _label = Add(Ui.Text(TextRole.Body));

    public float Age => _age;

    public bool IsWaiting => _isWaiting;

    /// <summary>Whether it is still waiting to rise among these texts, so that a new gain can join it.</summary>
    public bool IsWaitingAmong(RisingTexts places) => _isWaiting && _places == places && IsSpawned;

    public void SetText(PuzzlePointType type, int value, RisingTexts places)
    {
        (_places, _value, _isWaiting) = (places, 0, true);
        LocalPosition = Vector2.Zero;
        _label.Active = false;
        _label.Color = type switch
        {
            PuzzlePointType.MP => Color.FromHex(MySprites.color_block_mp),
            PuzzlePointType.AP => Color.FromHex(MySprites.color_block_ap),
            PuzzlePointType.Gold => Color.FromHex(MySprites.color_block_gold),
            PuzzlePointType.SP => Color.FromHex(MySprites.color_block_sp),
            _ => Palette.Text,
        };
        AddValue(value);
        TryRise();
    }

    public void AddValue(int value)
    {
        _value += value;
        _label.Text = $"+{_value}";
    }

    protected override void OnUpdate()
    {
        if (_isWaiting)
            TryRise();
    }

    protected override void Animate(float delta) => _age += delta;

    void TryRise()
    {
        var path = new RisingPath(_label.ContentBounds.Transform(_label.LocalMatrix), MoveYOffset, 0, Duration, Ease.InQuad);
        if (_places is null || !_places.TryPlace(Vector2.Zero, [Vector2.Zero], path, out _))
            return;

        _places.Show(this, Vector2.Zero, path);
        (_isWaiting, _age) = (false, 0);
        _label.Active = true;
        this.TweenLocalY(MoveYOffset, Duration).Eased(Ease.InQuad).Then(Despawn);
    }
}
