/*
 * Pours water into the tube and lets the learner go on only with a suitable amount. When clip
 * app2_1 ends, OpenPouring empties tube and bar; TiltBeaker then starts or stops a chain of
 * doDaoing calls that raises the liquid and the bar together. JudgeAmount reads the bar on release
 * and either leads on to app2_3, asks for more or offers the refresh button.
 */
namespace Tavro.App.Character;

// Water runs in ticks for as long as the beaker is tilted far enough. The release judges the amount.
public partial class AlcoholLampHeatingSubstanceApp
{
    private const int TipTooMuch = 0;
    private const float PouringTilt = 0.5f;
    private const float HintBelowTilt = 0.8f;
    private const float TickSeconds = 0.5f;
    private const float PerTick = 0.01f;
    private const float FirstLevel = 0.3f;
    private const float BrimLevel = 0.7f;
    private const float LeastAmount = 0.04f;
    private const float MostAmount = 0.16f;
    private const float FullAmount = 0.4f;
    private const string TiltHint = "shang";

    /// <summary>Tilts the beaker of water.</summary>
    public ArcSlider? daoshuiSlider;

    /// <summary>The bar that shows the amount poured.</summary>
    public UISlider? daoXueSlider;

    public LiquidBody? waterLiq;

    /// <summary>Empties a tube that is too full.</summary>
    public UIButton? refreshBtn;

    /// <summary>Water is running.</summary>
    private bool isDaoing;

    private float Poured => daoXueSlider?.Value ?? 0;

    /// <summary>One tick of pouring.</summary>
    public void doDaoing()
    {
        if (waterLiq is null)
            return;
        waterLiq.Alpha = 1;
        // The first tick jumps to 0.3 and later ones add 0.01, so three ticks give 0.3, 0.31, 0.32
        // while the bar reads 0.03. EmptyTube must set the level to 0 for this jump to happen
        // again.
        waterLiq.Level = waterLiq.Level == 0 ? FirstLevel : waterLiq.Level + PerTick;
        // Past the brim no further tick is booked, yet isDaoing stays true, so tilting further
        // does not start a new chain.
        if (waterLiq.Level > BrimLevel)
            daoXueSlider?.Value = FullAmount;
        else if (isDaoing)
            CallLater(doDaoing, TickSeconds);
        daoXueSlider?.Value += PerTick;
        WriteAmount();
    }

    private void WirePouring()
    {
        Clips.OnEnd("app2_1", () => SwitchAppTxt(TextPour));
        Clips.OnEnd("app2_1", OpenPouring);
        daoshuiSlider.Wire(TiltBeaker, JudgeAmount);
        refreshBtn.OnChosen(() =>
        {
            OpenPouring();
            Clips.PoseEnd("app2_1");
        });
    }

    private void OpenPouring()
    {
        isDaoing = false;
        daoshuiSlider.Open(0, TiltHint);
        daoXueSlider.Reset(FullAmount);
        WriteAmount();
        EmptyTube();
    }

    private void TiltBeaker(float tilt)
    {
        Clips.PoseShare("app2_2", tilt);
        if (tilt < PouringTilt)
        {
            StopPouring();
        }
        else if (!isDaoing)
        {
            isDaoing = true;
            CallLater(doDaoing, TickSeconds);
        }
        daoshuiSlider.Hint(TiltHint, shown: false);
    }

    private void JudgeAmount()
    {
        // Pouring stops before the amount is read, so no pending tick adds water after the
        // verdict.
        StopPouring();
        switch (Poured)
        {
            case < LeastAmount:
                // Under 0.04, fewer than about four ticks, only the beaker goes back: the water
                // stays and the next pour adds to it.
                daoshuiSlider?.Progress = 0;
                Clips.Pose("app2_2", 0);
                break;
            case > MostAmount:
                ShowTip(TipTooMuch);
                refreshBtn.Show();
                break;
            default:
                daoshuiSlider.Close();
                doApp2_3();
                break;
        }
        daoshuiSlider.Hint(TiltHint, daoshuiSlider?.Progress < HintBelowTilt);
    }

    private void StopPouring()
    {
        CancelCalls();
        isDaoing = false;
    }

    private void EmptyTube()
    {
        waterLiq?.Alpha = 0;
        waterLiq?.Level = 0;
    }

    private void WriteAmount() =>
        daoXueSlider
            ?.Node.GetAssignChild("Text")
            .Text()
            ?.Text = Poured switch
            {
                >= 0.04f and < 0.06f => "1/6",
                >= 0.1f and < 0.16f => "1/3",
                >= 0.22f and < 0.28f => "2/3",
                FullAmount => "3/3",
                _ => "",
            };
}
