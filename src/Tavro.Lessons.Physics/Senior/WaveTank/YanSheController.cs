/*
 * Runs the diffraction lesson on the base class's tank, with one bar as the source of the waves.
 * Clip events registered in OnStart drive most of it: they swap still water for rippling, start
 * the bar and chain "a6", "a6_2" and "a6_3" through delayed calls. A step or reset therefore first
 * cancels pending calls and puts rate, labels and water back, and only then plays its clip. The
 * slider poses the "caozuo" clip with the bar stopped, and its release starts the bar again.
 */
namespace Tavro.App;

/// <summary>
/// Diffraction: straight waves from a bar meet a barrier with a gap, or an obstacle, and bend round its edges into the
/// water behind. The slider sets the apparatus, and letting go starts the waves again.
/// </summary>
public class YanSheController : RippleTankController
{
    private const float RestRate = 3;
    private const float LabelSeconds = 0.4f;
    private const float NextLabelSeconds = 5;

    /// <summary>The bar that makes the waves.</summary>
    public SplashEmitter? splashZone;

    /// <summary>The drops on the lake of the introduction.</summary>
    public SplashEmitter? yindaoSplash;

    /// <summary>The labels of "a6", "a6_2" and "a6_3".</summary>
    public SceneNode?[] biaoqians = [];

    public float biaoqianScale = 1;

    public override void InitCharacter()
    {
        // A label call still waiting would otherwise start "a6_2" or "a6_3" after the reset.
        CancelCalls();
        yindaoSplash?.Raining = false;
        splashZone?.DropsPerSecond = RestRate;
        SetObjActive(waterObj, false);
        setrain(false);
        ResetTank();
        HideLabels();
    }

    public override void showhideWater(int step)
    {
        CancelCalls();
        HideLabels();
        // Undoes the 4, 4.5 or 5 that Surge leaves behind once "a6" has run.
        splashZone?.DropsPerSecond = RestRate;
        SetObjActive(waterObj, step > 2 && step != 7);
        SetObjActive(shuichishui, step < 3 || step == 7);
        // The bar stays off here even where the water shows; the step's clip events turn it on.
        setrain(false);
        SetObjActive(shaobei, step != 7);
    }

    /// <summary>Sets the apparatus at that point of its operation, with the waves stopped.</summary>
    public override void sliderChange(float value)
    {
        setrain(false);
        // Turns the slider's share into seconds: 0.5 poses the clip at half its length.
        setanitimeState("caozuo", value * GetAnimLength("caozuo"));
    }

    public override void slidePointUp()
    {
        setrain(true);
        chongqishuibo();
        PlayAnim("a2Loop", 2);
    }

    /// <summary>
    /// 256 becomes 255 and anything else becomes 256, so two calls in a row never set the same
    /// value.
    /// </summary>
    public override void chongqishuibo() => waterScript?.Quality = Flip(waterScript.Quality, 256, 255);

    public void setrain(bool raining) => splashZone?.Raining = raining;

    public void playa6_2()
    {
        SetObjActive(biaoqians.At(0), false);
        PlayAnim("a6_2", 1);
    }

    public void playa6_3()
    {
        SetObjActive(biaoqians.At(1), false);
        PlayAnim("a6_3", 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddAnimEndEvent("a2", () => PlayAnim("a2Loop", 2));
        AddAnimEndEvent("a3", () => PlayAnim("a2Loop", 2));
        AddAnimEndEvent("a4", StartWaves);
        AddAnimEndEvent("a5", StartWaves);
        // Second 0 of each clip brings up its own label, so playa6_2 and playa6_3 need only hide
        // the one before.
        foreach (var (index, clip) in new[] { "a6", "a6_2", "a6_3" }.Index())
            AddAnimEvent(clip, 0, () => ShowLabel(index));
        AddAnimEndEvent(
            "a6",
            () =>
            {
                Surge(3, 4);
                chongqishuibo();
                // The wait counts from the end of "a6", while "a2Loop" keeps playing.
                CallLater(playa6_2, NextLabelSeconds);
            }
        );
        AddAnimEndEvent(
            "a6_2",
            () =>
            {
                Surge(4.5f, 4.5f);
                CallLater(playa6_3, NextLabelSeconds);
            }
        );
        AddAnimEndEvent("a6_3", () => Surge(5, 5));
        AddAnimEvent("a3", GetAnimLength("a3") * 0.4f, Rain);
        AddAnimEvent("a2", GetAnimLength("a2") * 17 / 22, Rain);
        // Water appears at 8/22 of "a2", ahead of the bar's start at 17/22.
        AddAnimEvent(
            "a2",
            GetAnimLength("a2") * 8 / 22,
            () =>
            {
                SetObjActive(waterObj, true);
                SetObjActive(shuichishui, false);
            }
        );
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    protected override void RainOnLake()
    {
        yindaoSplash?.Raining = true;
        if (yindaoSplash?.Surface is { } lake)
            lake.ObstructionErosion = Flip(lake.ObstructionErosion, 0, -1);
    }

    protected override void SetUpApp()
    {
        SetObjActive(waterObj, true);
        SetObjActive(shaobei, false);
        SetObjActive(aniObj, true);
        slider?.Value = 0;
        // The bar is not started here: the event at 40% of "a3" does it through Rain.
        PlayAnim("a3", 0.7f);
        SetObjActive(shuichishui, false);
    }

    /// <summary>The waves start again from the bar.</summary>
    private void Rain()
    {
        SetObjActive(waterObj, true);
        setrain(true);
        chongqishuibo();
    }

    private void StartWaves()
    {
        PlayAnim("a2Loop", 2);
        Rain();
    }

    /// <summary>The bar beats faster, and its waves shorten.</summary>
    private void Surge(float loopSpeed, float rate)
    {
        // Unlike Rain, this leaves Quality alone; the end of "a6" flips it separately.
        PlayAnim("a2Loop", loopSpeed);
        SetObjActive(waterObj, true);
        splashZone?.DropsPerSecond = rate;
        setrain(true);
    }

    private void ShowLabel(int index)
    {
        if (biaoqians.At(index) is not { } label)
            return;
        SetObjActive(label, true);
        // Starting from zero lets the label grow afresh each time its clip replays.
        label.LocalScale = Vector3.Zero;
        label.TweenScale(biaoqianScale, LabelSeconds);
    }

    private void HideLabels()
    {
        foreach (var label in biaoqians)
            SetObjActive(label, false);
    }
}
