/*
 * Opens Saturn's layers while keeping its ring in step. Unlike the plan in PeeledBody, page 0
 * already opens a layer: pages 0 to 2 open layers 0 to 2, page 3 closes them, and the later pages
 * show the closed planet. The ring is faded out while layers are open and returns on closing.
 * SetRing and FadeRing share one tween, and each kills the last before acting.
 */
namespace Tavro.MSIC;

/// <summary>Saturn's three inner layers, for which its ring fades away, then four pages on the ring and the clouds.</summary>
public class SolarSystemSaturnController() : PeeledBody(hasOuterCore: true)
{
    private const int CorePage = 2;
    private const int ClosingPage = 3;
    private const int LastPage = 6;
    private const float RingAlpha = 150;
    private const float FadeSeconds = 0.5f;
    private const float RingReturnDelay = 0.6f;

    public View? ring;

    private Tween? _T;

    /// <summary>How solid the ring is, from 0 to 255.</summary>
    [RunState]
    public float Alpha
    {
        get;
        // Fades and direct settings both write here, so the stored value and the material's colour
        // change together.
        set
        {
            field = value;
            ring?.Material.Color = Color.FromBytes(255, 255, 255, value);
        }
    }

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetRing(RingAlpha);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetRing(RingAlpha);
    }

    /// <summary>
    /// Sends the opening through page 0, so that the ring fades and the first layer opens, where
    /// the base would only show a label.
    /// </summary>
    protected override void ShowFirstPage() => PageForward(0);

    protected override void PageForward(int page)
    {
        switch (page)
        {
            case >= 0 and <= CorePage:
                if (page == 0)
                    FadeRing(0);
                OpenLayer(page, page);
                break;
            case ClosingPage:
                // The ring waits 0.6 s while the layers start to close, then takes 0.5 s to
                // return, about 1.1 s in all.
                FadeRing(RingAlpha).After(RingReturnDelay);
                CloseAll(page);
                break;
            case ClosingPage + 1:
                // The learner may arrive before page 3 has finished, so the ring and the layers
                // are put straight into their final state.
                SetRing(RingAlpha);
                ResetLayers(page);
                break;
            case <= LastPage:
                ShowTag(page);
                break;
        }
    }

    protected override void PageBack(int page)
    {
        switch (page)
        {
            case >= 0 and < CorePage:
                SetRing(0);
                // The layer to close is that of the page just left: going back to page 1 closes
                // layer 2 and shows label 1.
                CloseLayer(page + 1, page);
                break;
            case CorePage:
                FadeRing(0);
                // Page 3 had closed the body, so all three layers must open again, not just the
                // core.
                OpenAll(page);
                break;
            case < LastPage:
                ShowTag(page);
                break;
        }
    }

    private void SetRing(float alpha)
    {
        _T?.Kill();
        Alpha = alpha;
    }

    private Tween FadeRing(float alpha)
    {
        // This also cancels a return still in its delay. The new fade starts from the present
        // Alpha, so a fade cut short at 75 goes on from 75 without a jump.
        _T?.Kill();
        return _T = Tween.Value(() => Alpha, value => Alpha = value, alpha, FadeSeconds).Owner(this);
    }
}
