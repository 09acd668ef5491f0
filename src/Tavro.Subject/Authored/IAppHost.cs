/*
 * Lets an App component drive the lesson's clips, sounds and text through its controller,
 * addressing clips and sounds by name. Methods that return a ClipPlayer or a Sound may return
 * null, so a caller checks the result before using it.
 */
namespace Tavro.App.Character;

/// <summary>What an authored lesson's controller does for its App component.</summary>
public interface IAppHost
{
    ClipPlayer? GetAnimationForApp();

    ClipPlayer? ResetAnimForApp(string clip);

    ClipPlayer? PlayAnimForApp(string clip, float speed = 1);

    /// <summary>
    /// Unless told otherwise, plays at speed 1 with PlayMode.StopSameLayer.
    /// </summary>
    ClipPlayer? PlayAnimSetTimeForApp(
        string clip,
        float time,
        float speed = 1,
        PlayMode playMode = PlayMode.StopSameLayer
    );

    ClipPlayer? StopAnimForApp(string clip);

    ClipPlayer? SetAnimTimeForApp(string clip, float time);

    ClipPlayer? SetAnimLayerForApp(string clip, int layer);

    bool IsPlayingForApp(string clip);

    float GetAnimLengthForApp(string clip);

    float GetAudioClipLengthForApp(string name);

    Sound? GetAudioClipForApp(string name);

    void SwitchAppTxtForApp(int index);

    void SetAnimationSpeed(string clipName, float speed);

    void SetAniStopInframe(string aniName, float totalFrame, float toframe);
}
