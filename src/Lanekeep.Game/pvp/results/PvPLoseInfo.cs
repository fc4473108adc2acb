namespace Lanekeep.Game;

/// <summary>The screen of a lost PvP battle, which pays the league's base reward only.</summary>
public sealed class PvPLoseInfo : PvPResultScreen, IUnique
{
    readonly Label channelNameLabel;

    public PvPLoseInfo() => this.With(
        Banner(isWin: false, "FAIL_Title", MyStrings.LanSheet_UIStage),
        CashCounter(cashLabel),
        Ui.Row(16, channelSprite, channelNameLabel = Ui.Text(TextRole.Title, 800)).At(0, 92),
        Ui.Panel(PanelStyle.Window, 880, 310).At(0, -160).PoppingIn(from: 0.8f).With(
            Ui.Row(16, BaseRewardSection(400), VideoSection())),
        ExitButtons());

    public void InitPvPLoseInfo()
    {
        channelNameLabel.Text = Leagues.Current.Title;
        OpenResult(Leagues.Current);
    }
}
