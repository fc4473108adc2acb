namespace Lanekeep.Game;

/// <summary>Where the info popup was opened from, which decides whose numbers it shows and what it offers.</summary>
public enum PopupCharInfoType
{
    /// <summary>A card of the deck screen.</summary>
    CharInfo,

    /// <summary>The greeting of a character just won.</summary>
    NewChar,

    /// <summary>A reward or an offer.</summary>
    DummyChar,

    EnemyChar,
    BossEnemyChar,

    /// <summary>A member of the team on the pre-battle panel.</summary>
    BattleChar,

    PvPEnemyChar,
}
