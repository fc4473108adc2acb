/*
 * Holds the caller back until the consents that apply are given, first the EULA for Korean, then
 * GDPR by country. A gate opens only when no agreement is stored, and the second waits for the
 * first to end.
 */
namespace Lanekeep.Game;

public sealed partial class TitleManager
{
    static Routine PassConsentGates()
    {
        var popups = PopupManagerForTitle.instance;
        if (MyUtils.IsKoreaLanguage() && !PPManager.IsEULAOn())
            yield return Wait.For(Gate(popups.ShowPopupEULA_vantor, PPManager.SetEULAState));

        if (MyUtils.IsGDPRCountry() && !PPManager.IsAgreeGDPR())
        {
            yield return Wait.For(Gate(
                answer => popups.ShowPopupGDPR_vantor(GDPRPopupType.TitleSceneInit, answer), PPManager.SetAgreeGDPR));
        }
    }

    /// <summary>Ends once the player has agreed. A refusal quits, and stores nothing.</summary>
    static Routine Gate(Action<Action<bool>> ask, Action<bool> store)
    {
        bool hasAgreed = false;
        ask(agrees => Dispatcher.Post(() =>
        {
            hasAgreed = agrees;
            if (agrees)
                store(true);
            else
                MyUtils.Quit();
        }));
        // A refusal leaves the flag false, so the routine does not pass this point while the game
        // quits.
        yield return Wait.Until(() => hasAgreed);
    }
}
