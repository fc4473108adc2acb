namespace Lanekeep.Playtest;

/// <summary>The lobby of a new player, and of one who has come far.</summary>
sealed class LobbyScenario : Scenario
{
    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot();
        game.Run(2);
        shots.Take("new-player");
        game.Click("Profile");
        shots.Take("profile-menu");
    }
}
