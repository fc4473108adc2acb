/*
 * Looks a card up by buff id among the active ones in the scene, throwing when none matches, and
 * buys levels through that lookup.
 */
namespace Lanekeep.Headless;

/// <summary>Clicks on the laboratory's cards, in whichever screen lists them.</summary>
public static class LaboratoryRoutes
{
    extension(GameDriver game)
    {
        public LabCard LabCard(string buffId) =>
            Scenes.Root.FindAll<LabCard>().FirstOrDefault(card => card.ActiveInHierarchy && card.Name == buffId)
            ?? throw new PlayException($"No card shows \"{buffId}\".");

        public void BuyLabLevel(string buffId, int levels = 1)
        {
            // The card is found anew for each click, so levels: 3 makes three lookups; zero or
            // less clicks nothing.
            for (var i = 0; i < levels; i++)
                game.Click(game.LabCard(buffId).levelUpBtnObj);
        }
    }
}
