namespace Lanekeep.Game;

/// <summary>One laboratory buff: its name and level, what it gives now, and the button that buys the next level.</summary>
public abstract partial class LabCard : Image
{
    Action<LabCard>? _onLevelUp;

    public LabBuffInfo LabBuffInfo_r { get; private set; }

    public void Show(LabBuffInfo info, Action<LabCard> onLevelUp)
    {
        (LabBuffInfo_r, _onLevelUp, Name) = (info, onLevelUp, info.BuffId);
        nameLabel.Text = LabTexts.Name(info);

        // A spell that is still to come arrives at level 1.
        levelLabel.Text = $"Lv.{Math.Max(LabRules.Level(info), info.BuffCat == BuffCat.Spell ? 1 : 0)}";
        UpdateLevelUpValue();
        ShowSubject(info);
    }

    public void ShowLevelUp()
    {
        levelLabel.Text = $"Lv. {LabRules.Level(LabBuffInfo_r)}";
        UpdateLevelUpValue();
        WidgetTween.RestartAll(_flash);
    }

    /// <summary>A button that cannot buy is grey, and still answers with the reason.</summary>
    public void SetUpgradeButton()
    {
        var canBuy = LabRules.Check(LabBuffInfo_r) == LabPurchase.Allowed;
        levelUpBtnObj.Style = canBuy ? ButtonStyle.Gold : ButtonStyle.Grey;
        moneySprite.SpriteName = MySprites.Currency(LabBuffInfo_r.PurchaseType, canBuy);
    }

    public virtual void OnLabBuffLevelUpButtonClick() => _onLevelUp?.Invoke(this);

    /// <summary>Pictures what the buff is for, and whatever locks it.</summary>
    protected abstract void ShowSubject(LabBuffInfo info);

    protected abstract string ValueText(float value);

    void UpdateLevelUpValue()
    {
        var info = LabBuffInfo_r;
        var isComplete = LabRules.IsComplete(info);
        var isLocked = LabRules.Check(info) == LabPurchase.Locked;
        SpriteName = isComplete ? "img_box_table_05_a" : isLocked ? "img_box_table_05_d" : "img_box_table_05_n";
        (nameLabel.Color, levelUpValueLabel.Color) = isLocked ? (Palette.Text, Palette.Muted) : (Palette.OnPaper, Palette.Good);
        levelUpValueLabel.Text = ValueText(LabRules.Value(info));
        moneyLabel.Text = $"{LabRules.Price(info)}";
        (levelUpBtnObj.Active, maxBtnObj.Active) = (!isComplete, isComplete);
        SetUpgradeButton();
    }
}
