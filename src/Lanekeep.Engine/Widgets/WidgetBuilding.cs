/*
 * Sets up a widget in one chained expression, each call handing it back as its own type T.
 */
namespace Lanekeep.Engine;

/// <summary>The chainable setters of <see cref="NodeBuilding"/>, for widgets.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height) => widget.Set(w => w.Size = new Vector2(width, height));

        public T Pivoted(float x, float y) => widget.Set(w => w.Pivot = new Vector2(x, y));

        public T Tinted(Color color) => widget.Set(w => w.Color = color);

        public T Blocking() => widget.Set(w => w.BlocksInput = true);

        // Adds a listener and keeps earlier ones; having one also gives the widget a hit area.
        public T WhenClicked(Action action) => widget.Set(w => w.Clicked += action);
    }
}
