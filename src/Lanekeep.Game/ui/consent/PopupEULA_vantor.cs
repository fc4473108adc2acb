namespace Lanekeep.Game;

/// <summary>Asks for agreement to the terms and to the privacy policy. Ticking the second of them accepts both.</summary>
public sealed partial class PopupEULA_vantor : Popup, IUnique
{
    public override bool DismissAnswer => false;

    public void Init(Action<bool> callback) => Open(callback);

    public void OnAgreeServiceEULAButtonClick() => Toggle(AgreeServiceEULASprite);

    public void OnAgreePrivacyEULAButtonClick() => Toggle(AgreePrivacyEULASprite);

    public void AllAgreeEULA()
    {
        if (AgreeServiceEULASprite.Active && AgreePrivacyEULASprite.Active)
            Close(true);
    }

    void Toggle(Image check)
    {
        check.Active = !check.Active;
        AllAgreeEULA();
    }
}
