/*
 * Handles the long press that sets how fast the lump's tube is raised. OfferRaising opens it when
 * clip 2_9_2 ends. Holding the button starts two self-renewing calls, one moving the gauge and one
 * turning the pictures; letting go cancels them and plays 2_10_2. JudgeRaising runs at the end of
 * that clip and either goes on to 2_11 or shows the broken tube and then offers the press again.
 * The gauge carries the result, so its value must stay untouched from release to judgement.
 */
namespace Tavro.App.Character;

// The tube with the lump is raised as fast as the gauge says when the button is let go. Too fast, and it breaks.
public partial class SolidDrugsAccess
{
    private const int TipTooFast = 3;
    private const int Pictures = 7;
    private const float GaugeTop = 100;
    private const float SafeSpeed = 50;
    private const float GaugeStep = 2;
    private const float GaugeInterval = 0.3f;
    private const float SlowestPictures = 1.2f;
    private const float BrokenSeconds = 3;

    public SceneObject? longPressObj;

    /// <summary>The speed gauge.</summary>
    public UISlider? xuetiaoSlider;
    public UIText? speedText;

    /// <summary>The broken tube.</summary>
    public SceneObject? polieShiGUan;

    private int currentIndex;

    /// <summary>Seconds from one picture to the next.</summary>
    private float currrentSpeed = 1;

    private float Gauge => xuetiaoSlider?.Value ?? 0;

    public void btnPointDown() => CallLater(doSelectSpeed, HoldDelay);

    public void btnPointUp()
    {
        CancelCalls();
        longPressObj.Hide();
        // Gauge 0 plays the clip at 0.2, and 50, the highest value that passes, at 1.2.
        Clips.Play("2_10_2", Gauge / 10 * 0.2f + 0.2f);
    }

    private void OfferRaising()
    {
        SwitchAppTxt(4);
        ResetGauge();
        longPressObj.Show();
    }

    private void doSelectSpeed()
    {
        ResetGauge();
        currentIndex = 1;
        CallLater(doAddSpeed, GaugeInterval);
        CallLater(playUIImage, currrentSpeed);
    }

    private void doAddSpeed()
    {
        // The gauge climbs 0, 2 and so on to 98, then drops to 0, so 100 is not reached.
        SetGauge(Gauge + GaugeStep < GaugeTop ? Gauge + GaugeStep : 0);
        CallLater(doAddSpeed, GaugeInterval);
    }

    private void playUIImage()
    {
        currentIndex %= Pictures;
        setCurrentImage(currentIndex++);
        CallLater(playUIImage, currrentSpeed);
    }

    private void JudgeRaising()
    {
        if (Gauge <= SafeSpeed)
        {
            Clips.Play("2_11");
            return;
        }
        ShowTip(TipTooFast);
        polieShiGUan.Show();
        CallLater(resetPolie, BrokenSeconds);
    }

    private void resetPolie()
    {
        ResetGauge();
        ResetAnim("2_10_2");
        longPressObj.Show();
        polieShiGUan.Hide();
    }

    private void ResetGauge()
    {
        setCurrentImage(0);
        SetGauge(0);
    }

    private void SetGauge(float value)
    {
        xuetiaoSlider.Reset(GaugeTop, value);
        speedText?.Text = value > SafeSpeed ? "快速" : "缓慢";
        // The pictures turn faster as the gauge climbs: 1.2 seconds apart at 0, 0.7 at 50, 0.3 at
        // 98.
        currrentSpeed = SlowestPictures - 0.1f * (int)(value / 10);
    }

    private void setCurrentImage(int index) => longPressObj.ShowPicture("Image", Pictures, index);
}
