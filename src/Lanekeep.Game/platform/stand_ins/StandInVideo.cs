namespace Lanekeep.Game;

/// <summary>In place of an advertisement: a countdown that pays when it runs out, and can be dismissed before.</summary>
public sealed partial class StandInVideo : StandIn
{
    public const float Seconds = 5;

    readonly Action _onWatched;
    float _watched;

    protected override void OnUpdate()
    {
        _watched += Time.UnscaledDelta;
        ShowProgress();
        if (_watched < Seconds)
            return;
        Destroy();
        _onWatched();
    }

    void ShowProgress()
    {
        _progress.Value = _watched / Seconds;
        _countdown.Text = $"{MathF.Ceiling(Seconds - _watched)}";
    }
}
