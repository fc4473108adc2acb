namespace Lanekeep.Game;

/// <summary>The info popup's stage, beside every tab: the character alive, what it says, its card, class and power.</summary>
public sealed partial class CharShowcase : Node
{
    /// <summary>Chosen once for each opening, so that the line does not change with every upgrade.</summary>
    string? _talkSheet;

    public void Show(CharInfo info, int power)
    {
        _talkSheet ??= UnitTexts.RandomTalkSheet();
        talkLabel.Text = UnitTexts.Talk(info.CharId, _talkSheet);
        backdrop.SpriteName = MySprites.GradeBackdrop(info.Grade);
        figure.Show(info);
        charTypeLabel.Text = UnitTexts.Kind(info.CharType);
        charTypeSprite.SpriteName = CharCard.GetCharTypeSpriteName(info.CharType);
        charTypeBgSprite.SpriteName = MySprites.ClassBackdrop(info.CharType);
        atkRangeSprite.SpriteName = $"ico_range_{info.BulletRangeType}";
        atkTextLabel.Text = $"{Language.Get(MyUIStrings.Atk, MyStrings.LanSheet_Stat)} {UnitTexts.Kind(info.BulletRangeType)}";
        powerLabel.Text = power.ToString();
    }

    /// <param name="cheer">What floats up from the character, if anything.</param>
    public void Celebrate(string cheer = "")
    {
        cheerLabel.Text = cheer;
        effPivot.Active = true;
        WidgetTween.RestartAll(effPivot);
        WidgetTween.RestartAll(powerLabel);
        figure.Flourish();
    }

    protected override void OnDisable() => (_talkSheet, effPivot.Active) = (null, false);
}
