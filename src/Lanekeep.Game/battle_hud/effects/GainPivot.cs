namespace Lanekeep.Game;

/// <summary>Where the gains of one counter rise from, one after another, so that they never pile up on it.</summary>
public sealed class GainPivot : Node
{
    readonly RisingTexts _shown = new();
    PointGetEff? _waiting;

    public void Announce(PuzzlePointType type, int value)
    {
        if (_waiting is not null && _waiting.IsWaitingAmong(_shown))
            _waiting.AddValue(value);
        else
            (_waiting = Pool_UI.instance.Spawn<PointGetEff>(this)).SetText(type, value, _shown);
    }
}
