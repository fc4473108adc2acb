/*
 * Each call changes the node through Set and returns it as its own static type, so a subclass's
 * members stay reachable along the chain.
 */
namespace Lanekeep.Engine;

/// <summary>Chainable setters, with which a layout reads as one nested expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        // Children join in the order given. Under a node already active in a scene, an active
        // child wakes before the next is added.
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public T At(float x, float y) => node.Set(n => n.LocalPosition = new Vector2(x, y));

        public T Scaled(float scale) => node.Set(scale, static (n, value) => n.LocalScale = new Vector2(value));

        public T Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Faded(float alpha) => node.Set(n => n.Alpha = alpha);

        public T Ordered(int sortingOrder) => node.Set(sortingOrder, static (n, value) => n.SortingOrder = value);

        public T Named(string name) => node.Set(n => n.Name = name);

        // Used before the node joins a scene, this puts off OnWake until it is first shown, except
        // for an IUnique node.
        public T Hidden() => node.Set(n => n.Active = false);

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }

        /// <summary>Allocates nothing, for the setters that run many times a frame.</summary>
        T Set<TValue>(TValue value, Action<T, TValue> change)
        {
            change(node, value);
            return node;
        }
    }
}
