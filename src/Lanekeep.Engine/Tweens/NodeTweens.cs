namespace Lanekeep.Engine;

/// <summary>Tweens of a node's own properties, each from the value it has when the tween begins.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector2 to, float seconds) =>
            node.TweenValue(() => node.Position, value => node.Position = value, to, seconds);

        public Tween TweenX(float to, float seconds) =>
            node.TweenValue(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds);

        public Tween TweenY(float to, float seconds) =>
            node.TweenValue(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            node.TweenValue(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => node.TweenValue(() => node.LocalX, x => node.LocalX = x, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => node.TweenValue(() => node.LocalY, y => node.LocalY = y, to, seconds);

        public Tween TweenScale(float to, float seconds) =>
            node.TweenValue(() => node.LocalScale, value => node.LocalScale = value, new Vector2(to), seconds);

        public Tween TweenRotation(float to, float seconds) =>
            node.TweenValue(() => node.Rotation, value => node.Rotation = value, to, seconds);

        public Tween TweenAlpha(float to, float seconds) => node.TweenValue(() => node.Alpha, a => node.Alpha = a, to, seconds);

        public Tween TweenValue(Func<float> get, Action<float> set, float to, float seconds) =>
            Between(node, get, set, to, seconds, float.Lerp);

        public Tween TweenValue(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
            Between(node, get, set, to, seconds, Vector2.Lerp);

        public void KillTweens() => Tween.Kill(node);
    }

    static Tween Between<T>(Node node, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) =>
        new(node, seconds, () =>
        {
            var from = get();
            return t => set(lerp(from, to, t));
        });
}
