namespace Lanekeep.Game;

/// <summary>Clears away what the last run made, and returns to the logo. The singleton services stay.</summary>
public sealed class RestartSceneManager : Node
{
    protected override void OnWake() => StartTask(CleanUp());

    static Routine CleanUp()
    {
        yield return Wait.Frame;
        GameMaster.current?.Destroy();
        SoundManager.current?.Destroy();
        yield return Wait.Frame;
        Tween.KillAll();
        yield return Wait.For(MyAssetBundleManager.StartUnloadAllAssetBundle());
        Scenes.Load(MyStrings.scLogo);
    }
}
