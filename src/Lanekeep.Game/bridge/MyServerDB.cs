namespace Lanekeep.Game;

public sealed partial class MyServerDB : Singleton<MyServerDB>
{
    /// <param name="callback">Told whether the record was deleted; the consent popup shows the network notice if not.</param>
    public Routine StartDeleteUserInfo(Action<bool> callback)
    {
        callback(false);
        yield break;
    }
}
