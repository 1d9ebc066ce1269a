/*
 * Maps resource paths to the methods that synthesise their sounds, and runs the method anew on
 * each load.
 */
using Quipstrip.Engine;

namespace Quipstrip.Artwork;

sealed class SoundSource : IResourceSource
{
    static readonly Dictionary<string, Func<float[]>> Sounds = new()
    {
        ["Audio/ButtonClick"] = SoundEffects.ButtonClick,
        ["Audio/CardMove"] = SoundEffects.CardMove,
        ["Audio/ReceivedReward"] = SoundEffects.ReceivedReward,
        ["Audio/Victory"] = SoundEffects.Victory,
        ["Audio/ConfettiGround"] = SoundEffects.ConfettiGround,
        ["Audio/Music"] = MenuMusic.Compose,
    };

    public IEnumerable<string> Paths => Sounds.Keys;

    /// <summary>
    /// An unknown path gives null. The clip is named after the last part of the path, so
    /// "Audio/Music" becomes "Music".
    /// </summary>
    public AudioClip? LoadAudio(string path) =>
        Sounds.TryGetValue(path, out var synthesise) ? new AudioClip(Path.GetFileName(path), synthesise()) : null;
}
