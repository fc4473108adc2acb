namespace Lanekeep.Headless;

public sealed partial class GameDriver
{
    /// <summary>How long a click waits for its widget to come into reach, from behind a curtain or a fade.</summary>
    const float Patience = 10;

    public event Action<Vector2>? Clicking;
    public event Action? PressingBack;

    /// <summary>Clicks where the widget is seen, scrolling to it first. Fails if it stays hidden or covered.</summary>
    public void Click(Widget widget)
    {
        RunUntil(() => Reach(widget), Patience, $"a click on {widget}");
        ClickAt(widget.CanvasBounds.Center);
    }

    /// <summary>Clicks the reachable widget of that name. Captioned buttons are named after their text key.</summary>
    public void Click(string name, Node? within = null)
    {
        Widget? Find() =>
            (within ?? Scenes.Root).FindAll<Widget>().FirstOrDefault(widget => widget.Name == name && Reach(widget));
        RunUntil(() => Find() is not null, Patience, $"a click on \"{name}\"");
        if (Find() is { } found)
            Click(found);
    }

    public void ClickAt(Vector2 point)
    {
        Clicking?.Invoke(point);
        Input.PostPress(point);
        Input.PostRelease(point);
        Step(2);
    }

    public void Hold(Widget widget, Action look) => Hold(widget, () =>
    {
        look();
        return 0;
    });

    /// <summary>Presses the widget where it is seen and keeps it pressed while the look runs; then lets go.</summary>
    public T Hold<T>(Widget widget, Func<T> look)
    {
        RunUntil(() => Reach(widget), Patience, $"a press on {widget}");
        var point = widget.CanvasBounds.Center;
        Input.PostPress(point);
        Step();
        try
        {
            return look();
        }
        finally
        {
            Input.PostRelease(point);
            Step();
        }
    }

    /// <summary>Drags from a point once what lies there has been seen, as a person would wait.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        RunUntil(() => SceneView.Pick(Layer.UI, from) is not Widget held || !InputHold.Holds(held), Patience, "a drag");
        Input.PostPress(from);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Input.PostMove(Vector2.Lerp(from, to, (float)i / frames));
        }
        Step();
        Input.PostRelease(to);
        Step();
    }

    /// <summary>Presses the back key once no screen that has just opened holds it off, as a person would wait.</summary>
    public void PressBack()
    {
        RunUntil(() => !InputHold.IsHolding, Patience, "the back key to be taken");
        PressingBack?.Invoke();
        Input.PostBack();
        Step();
    }

    public void SetFocus(bool focused)
    {
        Runtime.SetPaused(!focused);
        Step();
    }

    /// <summary>
    /// Whether a click on the widget's middle would land on it, on something in it, or on the button it lies on, and be
    /// taken: a screen that has just opened holds clicks off for a moment.
    /// </summary>
    public static bool CanClick(Widget widget) =>
        widget.ActiveInHierarchy && SceneView.Pick(Layer.UI, widget.CanvasBounds.Center) is Widget hit
        && (hit.IsUnder(widget) || (hit.IsClickable && widget.IsUnder(hit))) && !InputHold.Holds(hit);

    /// <summary>The text of every shown label, back to front, covered ones included.</summary>
    public static List<string> VisibleTexts() =>
        [.. SceneView.VisibleNodes().OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    static bool Reach(Widget widget)
    {
        if (widget.ActiveInHierarchy && !CanClick(widget))
            widget.FindAbove<ScrollView>()?.ScrollTo(widget);
        return CanClick(widget);
    }
}
