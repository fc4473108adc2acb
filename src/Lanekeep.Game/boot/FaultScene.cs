namespace Lanekeep.Game;

/// <summary>
/// Stands in for a scene that could not be built, which would leave the player with a black window. A fault in the game's
/// own files is the <see cref="DamageScene"/>'s instead.
/// </summary>
public sealed class FaultScene : Node
{
    readonly Exception _fault;

    FaultScene(Exception fault)
    {
        _fault = fault;
        Add(new Canvas().With(Ui.Fill(Palette.Plum, Canvas.Width, Canvas.Height), new PopupManagerForTitle(), new PopupMsgBox()));
    }

    public static Node UnlessBuilt(Func<Node> build)
    {
        try
        {
            return build();
        }
        catch (Exception fault)
        {
            ErrorLog.Record(fault);
            return Bundles.Fault is null ? new FaultScene(fault) : new DamageScene();
        }
    }

    /// <summary>
    /// Says why the game cannot go on and where its files are, and offers to quit; or, where given, also a new game, whose
    /// button follows Quit and says after the folder what it does. The back key quits.
    /// </summary>
    public static void Report(string reasonKey, Exception? fault = null, Action? newGame = null)
    {
        // The texts or the theme that this box needs may be what broke; the damage scene needs neither and is on its way.
        if (!DamageScene.Watch.Check())
            return;

        string reason = fault is null ? Text(reasonKey) : $"{fault.Message}\n{Text(reasonKey)}";
        if (newGame is null)
        {
            PopupManager.ShowPopupMsgBox(MsgBoxTitleType.Error, reason, Platform.Current.DataFolder,
                PopupMsgBoxType.oneButton, _ => MyUtils.Quit(), Text("TITLE_BTN_Quit"));
            return;
        }
        PopupManager.ShowPopupMsgBox(MsgBoxTitleType.Error, reason,
            $"{Platform.Current.DataFolder}\n\n{Text("TITLE_SAVE_NewGameMoves")}", PopupMsgBoxType.twoButton,
            isNewGame =>
            {
                if (isNewGame)
                    newGame();
                else
                    MyUtils.Quit();
            }, Text("TITLE_BTN_NewGame"), Text("TITLE_BTN_Quit"));
    }

    protected override void OnStart() => Report("TITLE_ERROR_StartUp", _fault);

    static string Text(string key) => Language.Get(key, MyStrings.LanSheet_UITitle);
}
