/*
 * Keeps a second account of the player's money, chests and characters, to be compared with what
 * the game really holds. It starts from the holdings at its creation, takes each expected change
 * through Add, and Differences lists where the two disagree.
 */
namespace Lanekeep.Game.Tests;

/// <summary>What a player should own, kept apart from the game's own books.</summary>
sealed class Ledger
{
    /// <summary>
    /// Read when the ledger is created, so the game has to be booted and the rewards to be checked
    /// must not have been granted yet.
    /// </summary>
    readonly Dictionary<string, long> _expected = Holdings();

    /// <summary>Character copies entered so far.</summary>
    public int Copies { get; private set; }

    public void Add(RewardType type, long amount) => Add($"{type}", amount);

    public void Add(RewardType type, string value, int count)
    {
        // For a character, the value is its id and the count its copies. For other types, the
        // value is the amount as a number and the count is ignored.
        if (type != RewardType.CharId)
        {
            Add(type, int.Parse(value));
            return;
        }
        Add(value, count);
        Copies += count;
    }

    /// <summary>What the player has more of than expected, or less.</summary>
    public List<(string What, long Surplus)> Differences()
    {
        // A key missing on one side counts as zero there. Holding 5 where 3 are expected gives 2;
        // an expected item never received gives a negative surplus.
        var held = Holdings();
        return
        [
            .. held.Keys.Union(_expected.Keys)
                .Select(key => (key, Surplus: held.GetValueOrDefault(key) - _expected.GetValueOrDefault(key)))
                .Where(entry => entry.Surplus != 0),
        ];
    }

    /// <summary>
    /// Both kinds of gems go under one key, so it makes no difference which kind a price was taken
    /// from.
    /// </summary>
    static Dictionary<string, long> Holdings()
    {
        var (user, chests) = (GameData.instance.userInfo, GameData.instance.userInfo.HaveChestCnt);
        return new(GameData.instance.charList.ToDictionary(owned => owned.objectId, owned => owned.Count + 1L))
        {
            [nameof(RewardType.Gold)] = user.Gold,
            [nameof(RewardType.Cash)] = user.Cash + user.FreeCash,
            [nameof(RewardType.NormalCharChest)] = chests.NormalCharChestCnt,
            [nameof(RewardType.RareCharChest)] = chests.RareCharChestCnt,
            [nameof(RewardType.EpicCharChest)] = chests.EpicCharChestCnt,
            [nameof(RewardType.LegendCharChest)] = chests.LegendCharChestCnt,
        };
    }

    void Add(string key, long amount) => _expected[key] = _expected.GetValueOrDefault(key) + amount;
}
