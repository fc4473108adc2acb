namespace Lanekeep.Game;

/// <summary>A page of the local profile, under a header that says whose it is and where it is kept.</summary>
public abstract class ProfileView : StandIn
{
    protected ProfileView(string titleKey, string playerName, float width)
    {
        var name = Ui.Text(TextRole.Heading).Plain().Set(label => label.Text = playerName);
        Page = AddWindow(titleKey, width, 920).With(
            Ui.Row(14, Ui.Icon("ico_profile", 64), name).At(0, 350),
            Ui.Caption("PROFILE_Local", Sheet, TextRole.Small, width - 120).Tinted(Palette.Muted).At(0, 295));
    }

    protected Node Page { get; }
}
