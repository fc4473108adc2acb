namespace Lanekeep.Game;

/// <summary>
/// Where the notice line stands while the screen that holds this node is in front: a place clear of what the player must
/// read there, its title, amounts and names. The lines rise from it by up to their ceiling. The screen shown last wins; with
/// none shown, the line keeps its usual place.
/// </summary>
public sealed class NoticePlace : Node
{
    static readonly List<NoticePlace> Shown = [];

    public static NoticePlace? Front => Shown.Count > 0 ? Shown[^1] : null;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
