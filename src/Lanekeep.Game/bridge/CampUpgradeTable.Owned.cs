/*
 * Gives neutral camp answers: both levels and the poison debuff are 0, and each buff method
 * returns the stat it was given, so TeamPower.DetailStat ends with the battle's stat.
 */
namespace Lanekeep.Game;

public sealed partial class CampUpgradeTable
{
    public int GetCurrentCampLevel() => 0;
    public int GetCurrentCampLevelByOtherUser() => 0;
    public CharStat AddCampSelfBuff(CharStat stat) => stat;
    public CharStat AddCampSelfBuffByOtherUser(CharStat stat) => stat;
    public CharStat AddCampCharBuff(CharStat stat) => stat;
    public CharStat AddCampCharBuffByOtherUser(CharStat stat) => stat;
    public double GetCampPoisonDebuffValue(double hp, int campLevel) => 0;
}
