namespace Lanekeep.Engine;

/// <summary>
/// Marks a node type that has one live instance: the first to enter a scene, until it is destroyed. It wakes with its
/// scene even while hidden, and is reached as <c>Type.instance</c>, or as <c>Type.current</c> where it may be absent.
/// </summary>
public interface IUnique;

public static class UniqueExtensions
{
    extension<T>(T) where T : Node, IUnique
    {
        public static T instance =>
            Live<T>() ?? throw new InvalidOperationException($"There is no live {typeof(T).Name}.");

        public static T? current => Live<T>();
    }

    static T? Live<T>() where T : Node => SlotOf<T>.Slot.Node is { IsDestroyed: false } node ? (T)node : null;

    static class SlotOf<T>
    {
        public static readonly UniqueSlot Slot = UniqueSlot.For(typeof(T));
    }
}

sealed class UniqueSlot
{
    static readonly Dictionary<Type, UniqueSlot> Slots = [];

    public Node? Node { get; private set; }

    public static UniqueSlot For(Type type) => Slots.TryGetValue(type, out var slot) ? slot : Slots[type] = new UniqueSlot();

    public static void Claim(Node node)
    {
        foreach (var slot in SlotsOf(node).Where(slot => slot.Node is not { IsDestroyed: false }))
            slot.Node = node;
    }

    public static void Release(Node node)
    {
        foreach (var slot in SlotsOf(node).Where(slot => slot.Node == node))
            slot.Node = null;
    }

    static IEnumerable<UniqueSlot> SlotsOf(Node node)
    {
        for (var type = node.GetType(); type?.IsAssignableTo(typeof(IUnique)) == true; type = type.BaseType)
            yield return For(type);
    }
}
