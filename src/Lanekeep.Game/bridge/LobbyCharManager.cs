/*
 * Accepts a request to respawn the lobby characters and changes nothing.
 */
namespace Lanekeep.Game;

public sealed partial class LobbyCharManager : Node, IUnique
{
    public void ReSpawnLobbyChars() { }
}
