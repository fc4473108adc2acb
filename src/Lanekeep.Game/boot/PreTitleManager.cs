/*
 * Runs one routine from OnStart that sets up the services in order, waits out the logo time and
 * then loads the title scene.
 */
using System.Globalization;

namespace Lanekeep.Game;

/// <summary>The logo scene: starts the basic services, one a frame, and opens the title.</summary>
public sealed partial class PreTitleManager : Node
{
    const float LogoSeconds = 1;

    protected override void OnStart() => StartTask(InitStart());

    static Routine InitStart()
    {
        // Fixes number and date formats, whatever the system's own culture is.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-US");
        Log.Enabled = false;
        yield return Wait.Frame;
        MyDeviceTime.Instance.Init();
        yield return Wait.Frame;
        MyAdsManager.Instance.Init();
        PPManager.GoMigraionPPE();
        yield return Wait.For(CoDelayedStart());
    }

    static Routine CoDelayedStart()
    {
        // Counted from the end of the setup, so a slow setup lengthens the logo's stay.
        yield return Wait.Seconds(LogoSeconds);
        Scenes.Load(MyStrings.scTitle);
    }
}
