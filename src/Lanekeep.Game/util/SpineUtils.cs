namespace Lanekeep.Game;

/// <summary>What every skeletal object goes through when it is placed.</summary>
public static class SpineUtils
{
    /// <summary>Puts the node and its active descendants on one layer, with one sorting order.</summary>
    public static void SetSpineLayer(Node node, Layer layer, int sortingOrder)
    {
        (node.Layer, node.SortingOrder) = (layer, sortingOrder);
        foreach (var child in node.Children.Where(child => child.Active))
            SetSpineLayer(child, layer, sortingOrder);
    }

    public static void SetSpineCampLayer(Node node, Layer layer, int sortingOrder) => SetSpineLayer(node, layer, sortingOrder);

    public static void SetIdleLowAnimIfPossible(Node node)
    {
        foreach (var skeleton in Skeletons(node))
            skeleton.SetAnimation(skeleton.HasAnimation(Clips.IdleLow) ? Clips.IdleLow : Clips.Idle, loop: true);
    }

    public static void SetIdleHighAnimIfPossible(Node node)
    {
        foreach (var skeleton in Skeletons(node).Where(skeleton => skeleton.HasAnimation(Clips.Idle)))
            skeleton.SetAnimation(Clips.Idle, loop: true);
    }

    /// <summary>Dresses the node's first skeleton. An inactive node, or a skin that the rig lacks, changes nothing.</summary>
    public static void SetSkin(Node node, string skinName)
    {
        if (node.ActiveInHierarchy)
            Skeletons(node).FirstOrDefault()?.SetSkin(skinName);
    }

    static IEnumerable<SkeletonAnimation> Skeletons(Node node) =>
        node.FindAll<SkeletonAnimation>().Where(skeleton => skeleton == node || skeleton.ActiveInHierarchy);
}
