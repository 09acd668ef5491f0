namespace Tavro.App;

/// <summary>
/// The Middle East in two demonstrations: each card shows its view of the map for as long as the demonstration
/// runs, then the start view returns. Both watched to their end finish the exercise.
/// </summary>
public class ZhongdongzianController : GeographyCommonCharacterController
{
    private const float CrossroadsSeconds = 43;
    private const float DryLandSeconds = 23;

    /// <summary>The hand that points at the first card until a card is clicked.</summary>
    public SceneObject? shou;

    /// <summary>The two demonstrations, and the start view.</summary>
    public SceneObject? a1;
    public SceneObject? a2;
    public SceneObject? a3;

    /// <summary>The cards that start the first and the second demonstration.</summary>
    public ClickModel? cm1;
    public ClickModel? cm2;

    /// <summary>The demonstrations watched to their end in this visit, one bit each.</summary>
    private int _Seen;

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        _Seen = 0;
        app.Show();
        a1.Hide();
        a2.Hide();
        a3.Show();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cm1?.onClickModel.Add(_ => Demonstrate(a1, CrossroadsSeconds, 1));
        cm2?.onClickModel.Add(_ => Demonstrate(a2, DryLandSeconds, 2));
    }

    private void Demonstrate(SceneObject? view, float seconds, int bit)
    {
        shou.Hide();
        a3.Hide();
        view.Show();
        StartRoutine(S(seconds, bit));
    }

    /// <summary>Lets the demonstration run, then brings back the start view.</summary>
    /// <remarks>A second card clicked meanwhile starts a wait of its own, and each wait's end brings the start view back.</remarks>
    private IEnumerator<Wait> S(float seconds, int bit)
    {
        yield return Wait.Seconds(seconds);
        a1.Hide();
        a2.Hide();
        a3.Show();
        _Seen |= bit;
        if (_Seen == 3)
            MarkWon();
    }
}
