/*
 * Plays music and effects through two separate players, and starts neither in the editor. The
 * clips load one after another from OnStart, so a request can come before its clip: an effect is
 * then dropped, while music is remembered in _musicWanted and started once its clip is there.
 * Muting acts on the players alone and leaves that wish untouched.
 */
namespace DefaultNamespace;

/// <summary>Plays the music, and the short effects one at a time.</summary>
sealed class SoundManager : Component
{
    public required AudioPlayer SfxPlayer;
    public required AudioPlayer MusicPlayer;
    /// <summary>
    /// A clip set here beforehand is replaced when LoadClipsAsync gets to it.
    /// </summary>
    public AudioClip? ButtonClick;
    public AudioClip? CardMove;
    public AudioClip? ReceivedReward;
    public AudioClip? Victory;

    AudioClip? _confettiGround;
    bool _musicWanted;

    public void EnableSfx(bool enable) => SfxPlayer.Muted = !enable;

    public void EnableMusic(bool enable) => MusicPlayer.Muted = !enable;

    public void PlayMusic()
    {
        _musicWanted = !BuildConfigProvider.IsEditor;
        if (_musicWanted)
            MusicPlayer.Play();
    }

    public void StopMusic()
    {
        // Clearing the wish matters while clips still load, or the music would start after it was
        // stopped.
        _musicWanted = false;
        MusicPlayer.Stop();
    }

    public void PlayButtonClickSfx() => PlaySfx(ButtonClick);

    public void PlayCardMoveSfx() => PlaySfx(CardMove);

    public void PlayReceivedRewardSfx() => PlaySfx(ReceivedReward);

    public void PlayVictorySfx() => PlaySfx(Victory);

    public void PlayConfettiGroundSfx() => PlaySfx(_confettiGround);

    protected override void OnStart() => LoadClipsAsync().Forget();

    // Off the main thread, so that the start of the game does not wait for its sounds.
    async Task LoadClipsAsync()
    {
        ButtonClick = await Resources.LoadAudioAsync("Audio/ButtonClick");
        CardMove = await Resources.LoadAudioAsync("Audio/CardMove");
        ReceivedReward = await Resources.LoadAudioAsync("Audio/ReceivedReward");
        Victory = await Resources.LoadAudioAsync("Audio/Victory");
        _confettiGround = await Resources.LoadAudioAsync("Audio/ConfettiGround");
        // The music comes last, so each effect is playable as soon as its own load ends.
        MusicPlayer.Clip = await Resources.LoadAudioAsync("Audio/Music");
        // Catches up on a PlayMusic call made before the clip was there.
        if (_musicWanted)
            MusicPlayer.Play();
    }

    void PlaySfx(AudioClip? clip)
    {
        if (clip is not null && !BuildConfigProvider.IsEditor)
            SfxPlayer.PlayOnce(clip);
    }
}
