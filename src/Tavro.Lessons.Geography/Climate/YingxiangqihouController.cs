namespace Tavro.App;

/// <summary>
/// The factors that shape climate: each click on the map shows one more factor, with its tip; the map takes the next
/// click only once the clip and the tip have had their time. The eighth click draws them all together, slowly.
/// </summary>
public class YingxiangqihouController : GeographyCommonCharacterController
{
    private const int Factors = 8;
    private const float FinaleSpeed = 0.3f;
    private const float TipBeforeEnd = 0.6f;
    private const float TipSeconds = 3.5f;
    private const int TextAllFactors = 1;

    /// <summary>The map that takes the clicks.</summary>
    public ClickModel? cm;

    /// <summary>The hand that points at the map until it is first clicked.</summary>
    public SceneObject? shou;

    /// <summary>Whether the hand may still be shown: it goes for good at the first click.</summary>
    private bool _Shou = true;

    /// <summary>The factor clips shown so far in this visit.</summary>
    private int _I;

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        _I = 0;
        app.Show();
        cm?.DisableClick();
        StartRoutine(W(2 * GetAnimLength(m_AppAnim, "a0")));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cm?.onClickModel.Add(_ => Next());
    }

    private void Next()
    {
        _Shou = false;
        shou.Hide();
        _I++;
        cm?.DisableClick();
        if (_I >= Factors)
        {
            PlayAnim("a8", FinaleSpeed);
            SwitchAppTxt(TextAllFactors);
            MarkWon();
            return;
        }
        var clip = "a" + _I;
        PlayAnim(clip);
        StartRoutine(W(GetAnimLength(m_AppAnim, clip)));
    }

    /// <summary>Gives the clip its time, shows its tip, and after the tip's time offers the map again.</summary>
    private IEnumerator<Wait> W(float seconds)
    {
        yield return Wait.Seconds(seconds - TipBeforeEnd);
        OpenUIView(UIPanelName.TipPanel, _I);
        yield return Wait.Seconds(TipSeconds);
        cm?.EnableClick();
        if (_Shou)
            shou.Show();
    }
}
