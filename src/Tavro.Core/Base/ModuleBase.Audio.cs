/*
 * Gives lesson code static shortcuts to the UI, character and other effect channels, next to calls
 * that act on all effects at once. Each one fetches the manager at the moment of the call and
 * forwards its arguments unchanged. Without a manager the commands do nothing, while queries and
 * play calls give null, false or 0, so callers need no check of their own.
 */
namespace Tavro.Core;

// The three channels of the audio manager.
public abstract partial class ModuleBase
{
    /// <summary>
    /// Read again on every access and not cached, so the next call picks up a manager that has
    /// appeared or gone since.
    /// </summary>
    protected static AudioMgr? m_AudioMgr => AudioMgr.Instance;

    /// <summary>
    /// Null when any link is missing: the manager, its UI channel or the sound in it.
    /// </summary>
    protected static Sound? CurrentUIClip => m_AudioMgr?.UIEffectAudio?.Sound;

    protected static bool IsContainsAudioClip(string? name) => m_AudioMgr?.IsContainsAudioClip(name) ?? false;

    protected static Sound? GetAudioClip(string? name) => m_AudioMgr?.GetAudioClip(name);

    /// <summary>
    /// A null clip gives 0, whether the manager returned it or there was no manager to ask, so 0 is
    /// no proof of an empty sound.
    /// </summary>
    protected static float GetAudioClipLength(string? name) => GetAudioClip(name)?.Length ?? 0;

    protected static float PlayUIEffectMusic(Sound? clip, bool isLoop = false) =>
        m_AudioMgr?.PlayUIEffectMusic(clip, isLoop) ?? 0;

    /// <summary>
    /// A bare null argument fits this overload and the Sound one alike, so it needs a cast to
    /// compile.
    /// </summary>
    protected static float PlayUIEffectMusic(string? name, bool isLoop = false) =>
        m_AudioMgr?.PlayUIEffectMusic(name, isLoop) ?? 0;

    protected static void PlayCurrentUIEffectMusic(bool isStopPlaying = true) =>
        m_AudioMgr?.PlayCurrentUIEffectMusic(isStopPlaying);

    protected static void PauseUIEffectMusic() => m_AudioMgr?.PauseUIEffectMusic();

    protected static void UnpauseUIEffectMusic() => m_AudioMgr?.UnpauseUIEffectMusic();

    protected static void StopUIEffectMusic() => m_AudioMgr?.StopUIEffectMusic();

    protected static void SetUIEffectVolume(float volume = 1) => m_AudioMgr?.SetUIEffectVolume(volume);

    protected static float PlayCharacterEffectMusic(Sound? clip, bool isLoop = false) =>
        m_AudioMgr?.PlayCharacterEffectMusic(clip, isLoop) ?? 0;

    protected static float PlayCharacterEffectMusic(string? name, bool isLoop = false) =>
        m_AudioMgr?.PlayCharacterEffectMusic(name, isLoop) ?? 0;

    protected static void PlayCurrentCharacterEffectMusic(bool isStopPlaying = true) =>
        m_AudioMgr?.PlayCurrentCharacterEffectMusic(isStopPlaying);

    protected static void PauseCharacterEffectMusic() => m_AudioMgr?.PauseCharacterEffectMusic();

    protected static void UnpauseCharacterEffectMusic() => m_AudioMgr?.UnpauseCharacterEffectMusic();

    protected static void StopCharacterEffectMusic() => m_AudioMgr?.StopCharacterEffectMusic();

    protected static void SetCharacterEffectVolume(float volume = 1) => m_AudioMgr?.SetCharacterEffectVolume(volume);

    protected static float PlayOtherEffectMusic(Sound? clip, bool isLoop = false) =>
        m_AudioMgr?.PlayOtherEffectMusic(clip, isLoop) ?? 0;

    protected static float PlayOtherEffectMusic(string? name, bool isLoop = false) =>
        m_AudioMgr?.PlayOtherEffectMusic(name, isLoop) ?? 0;

    protected static void PlayCurrentOtherEffectMusic(bool isStopPlaying = true) =>
        m_AudioMgr?.PlayCurrentOtherEffectMusic(isStopPlaying);

    protected static void PauseOtherEffectMusic() => m_AudioMgr?.PauseOtherEffectMusic();

    protected static void UnpauseOtherEffectMusic() => m_AudioMgr?.UnpauseOtherEffectMusic();

    protected static void StopOtherEffectMusic() => m_AudioMgr?.StopOtherEffectMusic();

    protected static void SetOtherEffectVolume(float volume = 1) => m_AudioMgr?.SetOtherEffectVolume(volume);

    protected static void StopAllEffectMusic() => m_AudioMgr?.StopAllEffectMusic();

    protected static void SetAllEffectVolume(float volume = 1) => m_AudioMgr?.SetAllEffectVolume(volume);
}
