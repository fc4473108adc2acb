namespace Lanekeep.Game;

/// <summary>Lets the game start while some rigs are not drawn yet.</summary>
static class UnfinishedContent
{
    public static bool SkipsRig(string name) => Scenes.Active.Name != MyStrings.scMain && Rigs.Find(name) is null;

    public static bool HasRig(string name) => Rigs.Find(name) is not null;
}
