namespace Tavro.App.Character;

/// <summary>The faster the person runs, the faster the heart drives the blood round the body.</summary>
public class BloodCirculatorySystemApp : SpeedPadApp
{
    private const string StartPose = "app_init";
    private const string FollowerClip = "app";

    /// <summary>A second animation whose clip "app" keeps pace with the heart.</summary>
    [MayBeUnset]
    public ClipPlayer? app;

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        PlayAnim(HeartClip, fCurrentHeartSpeed);
        if (app is not null)
            PlayAnim(app, FollowerClip, fCurrentHeartSpeed);
        if (speedUI is not null)
            RunPerson();
    }

    public override void reSetAniSpeed()
    {
        RunPerson();
        if (IsPlaying(HeartClip))
            SetAnimationSpeed(HeartClip, fCurrentHeartSpeed);
        if (app is not null)
            PlayAnim(app, FollowerClip, fCurrentHeartSpeed);
    }
}
