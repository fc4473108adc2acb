/*
 * Sells steps of the MP cap for MP. The step itself lives in the HUD's maxUpStep, from which both
 * the price and the end of the steps are read anew each time. InitMPMaxUp resets it, LevelUPMaxMP
 * raises it, and CheckMPMaxUp must run after MP changes to keep the look current.
 */
namespace Lanekeep.Game;

/// <summary>The button that spends MP on a higher cap, which also refills faster.</summary>
public sealed class MAXMPLevelUp : HudButton, IUnique
{
    public readonly Label labelMaxUp;
    public readonly Label labelNeedMaxCnt;
    readonly Image _plate;
    readonly Image imgMpSmall;

    public MAXMPLevelUp() : base(184, 132)
    {
        Face.With(
            _plate = Ui.Image("btn_green", Width, Height),
            labelMaxUp = Ui.Text(TextRole.Body, Width - 28).At(0, 30),
            Ui.Row(2, imgMpSmall = Ui.Icon("ico_manastone", 44), labelNeedMaxCnt = Ui.Text(TextRole.Body, 110)).At(0, -18));
        Clicked += LevelUPMaxMP;
    }

    static bool IsAtLastStep => Hud.maxUpStep >= CommonTable.instance.MaxMPStep;
    static int Price => PuzzleUtils.GetCurrentNeedMaxMP(Hud.maxUpStep);

    public void InitMPMaxUp()
    {
        Hud.maxUpStep = 0;
        ShowPrice();
        // Goes dark first, so that CheckMPMaxUp, which acts only on a change, starts from a known
        // look.
        ShowAble(false);
        CheckMPMaxUp();
    }

    public void LevelUPMaxMP()
    {
        // The last step is tested first, so no MP is spent there.
        if (IsAtLastStep || !Hud.TrySpendMp(Price))
            return;
        Flash();
        // Must come before ShowPrice, which reads the price of the new step.
        Hud.maxUpStep++;
        ShowPrice();
        Hud.OnMpChanged();
        SoundManager.instance.PlayUISFX(UISoundType.sfx_Match3_ManaUp);
    }

    public void CheckMPMaxUp()
    {
        var isAble = !IsAtLastStep && User.MP >= Price;
        if (isAble == IsLit)
            return;
        ShowAble(isAble);
        if (isAble)
            SoundManager.instance.PlayUISFX(UISoundType.sfx_mp_charge);
    }

    void ShowPrice() => (labelMaxUp.Text, labelNeedMaxCnt.Text) = IsAtLastStep ? ("MAX", "MAX") : ("MAX UP", Price.ToString());

    void ShowAble(bool isAble)
    {
        IsLit = isAble;
        (_plate.SpriteName, imgMpSmall.SpriteName) = isAble ? ("btn_green", "ico_manastone") : ("btn_grey", "ico_manastone_d");
    }
}
