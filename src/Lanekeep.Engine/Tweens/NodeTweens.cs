/*
 * Builds tweens that move a node's position, scale, alpha or a caller's own value towards a
 * target. The extension methods pass a getter and a setter to Between, which picks the lerp for
 * the type and creates a ValueTween. Its base constructor registers it, so it runs without further
 * calls, and Tween then drives Apply with eased progress.
 */
namespace Lanekeep.Engine;

/// <summary>Tweens of a node's own properties, each from the value it has when the tween begins.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Between(node, n => n.Position, (n, value) => n.Position = value, to, seconds);

        // Reads the position afresh at each step and replaces X alone, so whatever moves Y
        // meanwhile is kept.
        public Tween TweenX(float to, float seconds) =>
            Between(node, n => n.Position.X, (n, x) => n.Position = n.Position with { X = x }, to, seconds);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            Between(node, n => n.LocalPosition, (n, value) => n.LocalPosition = value, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => Between(node, n => n.LocalX, (n, x) => n.LocalX = x, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => Between(node, n => n.LocalY, (n, y) => n.LocalY = y, to, seconds);

        public Tween TweenScale(float to, float seconds) =>
            Between(node, n => n.LocalScale, (n, value) => n.LocalScale = value, new Vector2(to), seconds);

        public Tween TweenAlpha(float to, float seconds) => Between(node, n => n.Alpha, (n, a) => n.Alpha = a, to, seconds);

        // The node only sets the lifetime here: the tween ends when it is destroyed or its tweens
        // are killed.
        public Tween TweenValue(Func<float> get, Action<float> set, float to, float seconds) =>
            Between(node, _ => get(), (_, value) => set(value), to, seconds);

        public Tween TweenValue(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
            Between(node, _ => get(), (_, value) => set(value), to, seconds);

        // Leaves values where they are, and what was added with Then does not run.
        public void KillTweens() => Tween.Kill(node);
    }

    static Tween Between(Node node, Func<Node, float> get, Action<Node, float> set, float to, float seconds) =>
        new ValueTween<float>(node, get, set, to, seconds, float.Lerp);

    static Tween Between(Node node, Func<Node, Vector2> get, Action<Node, Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(node, get, set, to, seconds, Vector2.Lerp);

    /// <summary>Its accessors are handed the node, so that they capture nothing and the tween is a single allocation.</summary>
    sealed class ValueTween<T>(Node node, Func<Node, T> get, Action<Node, T> set, T to, float seconds, Func<T, T, float, T> lerp)
        : Tween(node, seconds) where T : struct
    {
        readonly Node _node = node;
        T? _from;

        /// <summary>
        /// The start is read at the first step, after any delay, and then kept. Neither lerp
        /// clamps, so an eased 1.1 carries a move from 0 to 100 on to 110.
        /// </summary>
        private protected override void Apply(float progress) => set(_node, lerp(_from ??= get(_node), to, progress));
    }
}
