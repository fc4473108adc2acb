namespace Lanekeep.Game;

/// <summary>The battle time of one battle, and what it is worth.</summary>
public sealed class StageClock
{
    public const int MostStars = 3;

    double _elapsed;

    public int Seconds => (int)_elapsed;
    public int SecondsLeft => CommonTable.instance.StageBattleTime - Seconds;

    /// <summary>Each threshold that has been passed costs a star, but a win always earns one.</summary>
    public int Stars => Math.Max(1, MostStars - CommonTable.instance.StarTime.TakeWhile(limit => limit < Seconds).Count());

    public void Advance(double seconds, float battleSpeed) => _elapsed += seconds * battleSpeed;
}
