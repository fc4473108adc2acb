namespace Lanekeep.Playtest;

/// <summary>Does at random whatever a person could do to the game and to the machine under it.</summary>
/// <param name="seen">Counts its clicks by screen, to show how far it gets.</param>
/// <param name="relaunches">Counts the kills and the shutdowns after which it checked the save.</param>
sealed class Monkey(GameDriver game, Random random, SortedDictionary<string, int> seen, Relaunches relaunches)
{
    const int Remembered = 10;

    static readonly string[] ToBattle =
        ["LOBBY_BTN_Battle", "LOBBY_BTN_PvP", "STAGE_BTN_Ready", "STAGE_BTN_Start", "PvP_Channel_BTN_Go", "STAGE_BTN_Start"];

    public Queue<string> Recent { get; } = [];

    public static IEnumerable<Widget> Buttons => SceneView.VisibleNodes().OfType<Widget>().Where(widget => widget.IsClickable);

    Vector2 Anywhere => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Canvas.Size;

    public void Act()
    {
        Action action = random.Next(1000) switch
        {
            < 60 => SeeBattleOut,
            < 160 => HeadForBattle,
            < 690 => () => Click(PickButton(), times: 1),
            < 760 => () => Click(PickButton(), times: random.Next(2, 6)),
            < 810 => () => game.ClickAt(Note("click", Anywhere)),
            < 870 =>
                () => game.Drag(Note("drag from", PickButton()?.CanvasBounds.Center ?? Anywhere), Anywhere, random.Next(1, 5)),
            < 890 => Scroll,
            < 960 => Escape,
            < 970 => LookAway,
            < 995 => () => game.Run(Note("wait", random.Next(1, 8))),
            < 998 => () => game.Device.Advance(Note("skip", TimeSpan.FromHours(random.Next(1, 72)))),
            _ => () => Relaunch(savesFirst: random.Next(2) == 0),
        };
        action();
        if (PopupPvpLoadMaching.current is { Active: true } && random.Next(2) == 0)
            game.Run(Note("wait for a match", 4));
        game.Step(random.Next(2) * random.Next(12));
        if (game.Device.WasAskedToQuit)
            Relaunch(savesFirst: true);
    }

    T Note<T>(string what, T detail)
    {
        Recent.Enqueue($"{what} {detail}");
        if (Recent.Count > Remembered)
            Recent.Dequeue();
        return detail;
    }

    /// <summary>Only the front-most are tried, since each try is a pick and those further back are mostly covered.</summary>
    Widget? PickButton(IEnumerable<Widget>? among = null)
    {
        var inReach = (among ?? Buttons).Reverse().Take(60).ToArray();
        random.Shuffle(inReach);
        return inReach.FirstOrDefault(GameDriver.CanClick);
    }

    /// <summary>By chance alone, a monkey would spend its life in the shops.</summary>
    void HeadForBattle()
    {
        if (PickButton(Buttons.Where(button => ToBattle.Contains(button.Name))) is { } onward)
            Click(onward, times: 1);
        else if (MenuManager.current is { IsMenu: true })
            Escape();
    }

    void Click(Widget? button, int times)
    {
        if (button is null)
        {
            game.Step(10);
            return;
        }
        Note($"click x{times}", button);
        var screen = ScreenOf(button).Name;
        seen[screen] = seen.GetValueOrDefault(screen) + 1;
        var point = button.CanvasBounds.Center;
        for (var i = 0; i < times; i++)
            game.ClickAt(point);

        static Node ScreenOf(Node node) => node.Parent is { Parent: not null } parent and not Canvas ? ScreenOf(parent) : node;
    }

    void Scroll()
    {
        Input.PostMove(Anywhere);
        Input.PostScroll(Note("scroll", random.Next(-6, 4)));
        game.Step();
    }

    void Escape()
    {
        Note("press", "Escape");
        game.PressBack();
    }

    void LookAway()
    {
        Runtime.SetPaused(true);
        game.Device.Advance(Note("unfocus for", TimeSpan.FromMinutes(random.Next(120))));
        game.SetFocus(true);
    }

    /// <summary>It would also give up every battle long before its result.</summary>
    void SeeBattleOut()
    {
        if (PuzzleManager.current is not { isReady: true, IsPause: false, IsCameraSlowMotion: false })
            Click(PickButton(), times: 1);
        else if (Note("fight on", random.Next(4)) == 0)
            game.Fight();
        else
            BattleManager.instance.GetMyCamp(isUnit: random.Next(3) == 0)?.SetDie();
    }

    /// <summary>Without saving first, it is a kill: the process ends wherever it is, and only the disk remains.</summary>
    void Relaunch(bool savesFirst)
    {
        if (Note("relaunch, saving:", savesFirst))
            Runtime.Shutdown();
        var saved = Watchdog.Saved();
        _ = savesFirst ? relaunches.Shutdowns++ : relaunches.Kills++;
        if (random.Next(4) == 0)
        {
            game.Device.Now += Note("reboot with the clock moved by", TimeSpan.FromHours(random.Next(-48, 48)));
            game.Device.Reboot(TimeSpan.FromMinutes(random.Next(1, 600)));
        }
        Watchdog.CheckComesBack(game, saved, savesFirst ? "a shutdown" : "a kill");
    }
}

sealed class Relaunches
{
    public int Kills { get; set; }

    public int Shutdowns { get; set; }
}
