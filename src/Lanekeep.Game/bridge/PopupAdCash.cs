namespace Lanekeep.Game;

// The owner deletes this file, and turns ResultScreen's ".current?." into ".instance.".
public sealed partial class PopupAdCash : Node, IUnique
{
    public void UpdateAdRewardCount() { }
}
