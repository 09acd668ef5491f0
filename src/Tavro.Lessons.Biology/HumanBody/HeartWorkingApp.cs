namespace Tavro.App.Character;

/// <summary>
/// The heart at work, whole or opened: a tap on the one shows the other, and the running person on the pad sets the
/// pace of its beat.
/// </summary>
public class HeartWorkingApp : SpeedPadApp
{
    private const string OpenedClip = "caozuo2";

    [MayBeUnset]
    public SceneObject? hand;

    /// <summary>The whole heart.</summary>
    public SceneObject? heartZheng;

    /// <summary>The heart opened to show its chambers.</summary>
    public SceneObject? heartBan;

    public override void ClickApp()
    {
        PlayAnim(OpenedClip, fCurrentHeartSpeed);
        hand.Show();
        RunPerson();
    }

    public override void reSetAniSpeed()
    {
        hand.Hide();
        RunPerson();
        if (IsPlaying(HeartClip))
            SetAnimationSpeed(HeartClip, fCurrentHeartSpeed);
        else if (IsPlaying(OpenedClip))
            SetAnimationSpeed(OpenedClip, fCurrentHeartSpeed);
    }

    public void onHeartZhengClick(string name)
    {
        SetColliderEnabled(heartZheng?.Get<Collider>(), false);
        SetColliderEnabled(heartBan?.Get<Collider>(), true);
        PlayAnim(HeartClip, fCurrentHeartSpeed);
        hand.Hide();
    }

    public void onHeartBanClick(string name)
    {
        SetColliderEnabled(heartBan?.Get<Collider>(), false);
        SetColliderEnabled(heartZheng?.Get<Collider>(), true);
        PlayAnim(OpenedClip, fCurrentHeartSpeed);
        hand.Hide();
    }
}
