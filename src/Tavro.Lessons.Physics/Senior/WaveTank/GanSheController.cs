namespace Tavro.App;

/// <summary>
/// Interference: two dippers strike the water together, and where their waves meet, crests on crests stand out and
/// crests on troughs cancel. The slider makes them dip faster, and the pattern closes up.
/// </summary>
public class GanSheController : RippleTankController
{
    /// <summary>The two sources in the tank.</summary>
    public SplashEmitter?[] splashZone = [];

    /// <summary>The drops on the lake of the introduction.</summary>
    public SplashEmitter?[] yindaoSplash = [];

    /// <summary>The rate of the sources before the slider moves, taken from the first.</summary>
    public float startSpeed;

    public override void InitCharacter()
    {
        Rain(yindaoSplash, false);
        foreach (var source in splashZone)
            source?.DropsPerSecond = startSpeed;
        SetObjActive(waterObj, false);
        Rain(splashZone, false);
        ResetTank();
    }

    public override void showhideWater(int step)
    {
        var rippling = step is >= 3 and not 4;
        SetObjActive(waterObj, rippling);
        SetObjActive(shuichishui, !rippling);
        Rain(splashZone, rippling);
    }

    /// <summary>The sources dip faster as the slider goes up.</summary>
    public override void sliderChange(float value)
    {
        PlayAnim("a2Loop", 1.5f * value + 2);
        foreach (var source in splashZone)
            source?.DropsPerSecond = 2 * value + startSpeed;
    }

    public override void slidePointUp()
    {
        chongqishuibo();
        PlayAnim("a2Loop", 2);
    }

    public override void chongqishuibo() =>
        waterScript?.ObstructionErosion = Flip(waterScript.ObstructionErosion, 0, -1);

    protected override void OnStart()
    {
        startSpeed = splashZone.At(0)?.DropsPerSecond ?? startSpeed;
        base.OnStart();
        AddAnimEndEvent(
            "a2",
            () =>
            {
                PlayAnim("a2Loop", 3);
                SetObjActive(waterObj, true);
                Rain(splashZone, true);
            }
        );
        AddAnimEndEvent("a3", () => PlayAnim("a2Loop", 3));
        AddAnimEndEvent("a4", () => PlayAnim("a4Loop", 1));
        AddAnimEvent(
            "a2",
            GetAnimLength("a2") / 3,
            () =>
            {
                SetObjActive(waterObj, true);
                SetObjActive(shuichishui, false);
            }
        );
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    protected override void RainOnLake() => Rain(yindaoSplash, true);

    protected override void SetUpApp()
    {
        SetObjActive(waterObj, true);
        SetObjActive(shuichishui, false);
        SetObjActive(aniObj, true);
        SetObjActive(shaobei, false);
        Rain(splashZone, true);
        slider?.Value = 0;
        PlayAnim("a3", 3);
    }

    protected override void PlayStep(int step)
    {
        if (step == 4)
            PlayAnim("a4", 1);
        else
            base.PlayStep(step);
    }

    private static void Rain(SplashEmitter?[] emitters, bool raining)
    {
        foreach (var emitter in emitters)
            emitter?.Raining = raining;
    }
}
