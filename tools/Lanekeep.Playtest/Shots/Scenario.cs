namespace Lanekeep.Playtest;

/// <summary>
/// A walk through one area of the game, with a shot of each screen. Every subclass is found and played by "shots".
/// </summary>
abstract class Scenario
{
    /// <summary>"lobby" for LobbyScenario. It selects the scenario, and starts the names of its files.</summary>
    public string Name => GetType().Name.Replace(nameof(Scenario), "").ToLowerInvariant();

    public virtual Settings Settings => Settings.Shipped;

    public static List<Scenario> FindAll() =>
    [
        .. typeof(Scenario).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .Cast<Scenario>()
            .OrderBy(scenario => scenario.Name),
    ];

    /// <param name="game">Not launched yet, over an empty data folder.</param>
    public abstract void Play(GameDriver game, Photographer shots);
}
