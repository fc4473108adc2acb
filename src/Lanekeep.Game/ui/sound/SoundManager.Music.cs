namespace Lanekeep.Game;

public sealed partial class SoundManager
{
    readonly AudioSource _lobbyMusic;
    readonly AudioSource _stageMusic;

    /// <summary>The track last asked for, heard or not: switching the music on must bring the one that fits the moment.</summary>
    BgmType _currentBgmType = BgmType.Stage;

    /// <summary>Continues the current track, or starts the other one from its beginning.</summary>
    public void PlayBgm(BgmType type)
    {
        if (type == _currentBgmType)
            PauseBgm();
        else
            StopPlayBgm();

        _currentBgmType = type;
        if (SoundOptions.IsMusicOn)
            (type == BgmType.Lobby ? _lobbyMusic : _stageMusic).Play();
    }

    public Routine _DelayedPlayBgm(BgmType type, float waitSec)
    {
        yield return Wait.Seconds(waitSec);
        PlayBgm(type);
    }

    public void ResumeBgm() => PlayBgm(_currentBgmType);

    public void ResumeBgm(BgmType type) => PlayBgm(type);

    public void PauseBgm()
    {
        _lobbyMusic.Pause();
        _stageMusic.Pause();
    }

    public void StopPlayBgm()
    {
        _lobbyMusic.Stop();
        _stageMusic.Stop();
    }

    static AudioSource Track(string name) => new(AudioClip.Get(name)) { Name = name, Loop = true };
}
