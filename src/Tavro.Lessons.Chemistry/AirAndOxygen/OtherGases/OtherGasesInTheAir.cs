namespace Tavro.App.Character;

/// <summary>Nitrogen, the noble gases and carbon dioxide, each with a few cards to leaf through.</summary>
public class OtherGasesInTheAir : ChemistryDemonstration
{
    private const float GesturePause = 0.1f;

    public PeriodicTablePageView? pageView1,
        pageView2,
        pageView3;

    /// <summary>Each view's dots, in page order.</summary>
    public SceneObject?[] pageView1Points = [],
        pageView2Points = [],
        pageView3Points = [];

    public void OnPageChanged1(int index) => ShowDot(pageView1Points, index);

    public void OnPageChanged2(int index) => ShowDot(pageView2Points, index);

    public void OnPageChanged3(int index) => ShowDot(pageView3Points, index);

    /// <summary>Keeps the model from turning for as long as the cards move.</summary>
    public void imageValueChange()
    {
        // Not a delayed call: a step change would cancel that, and leave the gestures off.
        StopRoutine(PauseGestures);
        StartRoutine(PauseGestures);
    }

    protected override void OnStart()
    {
        base.OnStart();
        pageView1?.OnPageChanged = OnPageChanged1;
        pageView2?.OnPageChanged = OnPageChanged2;
        pageView3?.OnPageChanged = OnPageChanged3;
    }

    private static void ShowDot(SceneObject?[] dots, int index)
    {
        for (var i = 0; i < dots.Length; i++)
            dots[i]?.Active = i == index;
    }

    private IEnumerator<Wait> PauseGestures()
    {
        DisableSwipeAndPinch();
        yield return Wait.Seconds(GesturePause);
        EnableSwipeAndPinch();
    }
}
