namespace Tavro.Classic;

/// <summary>
/// A fighter's rack of six missiles: each release of the fire button fires one, at most one a second, from the launch
/// points of the pair whose turn it is; after the sixth the rack reloads over its cooldown.
/// </summary>
public class jian10WuqiController : ScriptComponent
{
    private const string FireButton = "fireBtn";
    private const int Full = 6;

    /// <summary>The local positions of the left and the right launch point for each pair, in firing order.</summary>
    [RunState]
    public Vector3[] firstDaodanPosition = [],
        secondDaodanPosition = [],
        thirdDaodanPosition = [];

    public Launcher? wuqiLauncher;

    /// <summary>The two launch points.</summary>
    public SceneNode? leftRocket,
        rightRocket;

    /// <summary>The cooldown over the fire button.</summary>
    public jinengLengque? cdbtn;

    /// <summary>The seconds that a reload takes.</summary>
    public float cdTime = 6;

    public UIText? daodanCountText;

    /// <summary>The missiles under the wings, in firing order.</summary>
    public SceneObject[] orginalDaodanMeshs = [];

    /// <summary>The model in free flight: the rack fires only while it is shown.</summary>
    public SceneObject? PlayMain;

    /// <summary>A shot was fired less than a second ago.</summary>
    [RunState]
    public bool isCalling;

    [RunState]
    public int daodanCount = Full;

    protected override void OnFirstFrame()
    {
        firstDaodanPosition = [new(0, 0.378f, 0), new(0, -0.3741f, 0)];
        secondDaodanPosition = [new(0, 0.293f, 0), new(0, -0.304f, 0)];
        thirdDaodanPosition = [new(0, 0.192f, 0), new(0, -0.204f, 0)];
        cdbtn?.coldTime = cdTime;
    }

    // After the frame's own updates, so that a release of the button in this frame, by finger or key, is seen.
    protected override void OnEveryFrameLate()
    {
        if (PlayMain is not { ActiveInScene: true } || isCalling || daodanCount <= 0)
            return;
        if (!HeldButton.IsNamedReleased(FireButton))
            return;
        isCalling = true;
        Node.TweenLocalPositionX(0, 1).Then(() => isCalling = false);
        orginalDaodanMeshs.At(Full - daodanCount)?.Hide();
        daodanCount--;
        wuqiLauncher?.Shoot();
        ShowCount();
        switch (daodanCount)
        {
            case 4:
                PlacePoints(secondDaodanPosition);
                break;
            case 2:
                PlacePoints(thirdDaodanPosition);
                break;
            case 0:
                PlacePoints(firstDaodanPosition);
                cdbtn?.OnClick();
                CallLater(Reload, cdTime);
                break;
        }
    }

    private void Reload()
    {
        daodanCount = Full;
        ShowCount();
        foreach (var missile in orginalDaodanMeshs)
            missile.Show();
    }

    private void ShowCount() => daodanCountText?.Text = $"x  {daodanCount}";

    private void PlacePoints(Vector3[] pair)
    {
        leftRocket?.LocalPosition = pair.At(0);
        rightRocket?.LocalPosition = pair.At(1);
    }
}
