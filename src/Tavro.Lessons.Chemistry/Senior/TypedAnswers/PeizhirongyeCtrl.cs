using System.Globalization;

namespace Tavro.App;

/// <summary>
/// Preparing a solution of a given mass fraction: the learner types the fraction shown as a percentage. A right answer
/// is followed, after a pause, by a different fraction.
/// </summary>
public class PeizhirongyeCtrl : SeniorExperimentCtrl
{
    private const float Pause = 5;

    /// <summary>Both show the mass fraction asked for.</summary>
    public Text3D? t1;
    public Text3D? t2;

    /// <summary>The answer.</summary>
    public UIInput? if1;

    /// <summary>Takes the pointer while a question is open, and not while the next is being prepared.</summary>
    public UIImage? img;

    private float _F;
    private float _G;
    private readonly float[] _FArr = [0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f];

    /// <summary>The mass fraction asked for.</summary>
    public float Fraction => _F;

    public override void InitCharacter()
    {
        base.InitCharacter();
        m_Desk.Show();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        m_Character.Show();
        CommonProgress("a1", isScale: false);
    }

    protected override void ShowConceptStep(int step)
    {
        m_Desk.Show();
        base.ShowConceptStep(step);
    }

    protected override void StartApp()
    {
        app.Show();
        m_Desk.Hide();
        _F = Draw();
        _G = _F;
        Ask();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if1?.EditEnded.Add(Answered);
    }

    private float Draw() => _FArr[Chance.Between(0, _FArr.Length)];

    private void Ask()
    {
        var shown = _F.ToString(CultureInfo.InvariantCulture);
        SetText(t1, shown);
        SetText(t2, shown);
        if1?.Text = "";
        img?.RayTarget = true;
    }

    private void Answered(string text)
    {
        if (text.Length == 0)
            return;
        // Rounded first: 0.3 × 100 is 30.000002 in single precision.
        var percent = ((int)MathF.Round(_F * 100)).ToString(CultureInfo.InvariantCulture);
        if (text != percent)
        {
            if1?.Text = "";
            ShowErrorTip(TipWrong);
            return;
        }
        if1?.EndEditing();
        img?.RayTarget = false;
        ShowTip(TipRight);
        StartRoutine(S());
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(Pause);
        do _F = Draw();
        while (SameFraction(_F, _G));
        _G = _F;
        Ask();
    }

    private static bool SameFraction(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
