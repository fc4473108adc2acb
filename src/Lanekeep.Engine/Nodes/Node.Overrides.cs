using System.Collections.Concurrent;
using System.Reflection;

namespace Lanekeep.Engine;

public partial class Node
{
    /// <summary>Which of the scene walk's callbacks a kind of node overrides, found once for each type.</summary>
    [Flags]
    internal enum Overrides : byte
    {
        None = 0,
        Draw = 1,
        Arrange = 2,
        ClipArea = 4,
    }

    /// <summary>Both kinds of callbacks that each type overrides, looked up by reflection once for the type.</summary>
    static readonly ConcurrentDictionary<Type, (Overrides Walk, Callback Frame)> OverridesByType = new();

    /// <summary>
    /// The scene walk's callbacks this node's type overrides, so that the walk that visits every node each frame calls none that would do
    /// nothing.
    /// </summary>
    internal Overrides Overridden { get; }

    /// <summary>The per-frame callbacks this node's type overrides, which are the lists it joins.</summary>
    internal Callback CallbacksOverridden { get; }

    static (Overrides Walk, Callback Frame) OverridesOf(Type type) =>
        OverridesByType.GetOrAdd(type, static type => (WalkOverridesOf(type), Callbacks.OverriddenBy(type)));

    static Overrides WalkOverridesOf(Type type)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var found = Overrides.None;
        if (IsOverridden(type.GetMethod(nameof(Draw), Members, [typeof(DrawList), typeof(Matrix3x2).MakeByRefType(), typeof(Color)])))
            found |= Overrides.Draw;
        if (IsOverridden(type.GetMethod(nameof(Arrange), Members, Type.EmptyTypes)))
            found |= Overrides.Arrange;
        if (IsOverridden(type.GetProperty(nameof(ClipArea), Members)?.GetMethod))
            found |= Overrides.ClipArea;
        return found;

        // Unknown counts as overridden, which only costs a call.
        static bool IsOverridden(MethodInfo? method) => method?.DeclaringType != typeof(Node);
    }
}
