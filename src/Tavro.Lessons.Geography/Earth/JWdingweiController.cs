using System.Globalization;

namespace Tavro.App;

/// <summary>
/// Locating places by latitude and longitude: ten places are shown in turn, and the learner turns four wheels until
/// they spell the shown place's code, which is also the name of the clip that shows it.
/// </summary>
/// <remarks>
/// The wheels are latitude, its hemisphere, longitude and its hemisphere; the code is the page of each, counted from
/// 1, written one after another.
/// </remarks>
public class JWdingweiController : GeographyCommonCharacterController
{
    private const float FoundSeconds = 5.5f;
    private const int TipFound = 0;
    private const int TipAllFound = 1;

    /// <summary>The four wheels, as scroll views, whose movements are heard.</summary>
    public UIScroll? sr1;
    public UIScroll? sr2;
    public UIScroll? sr3;
    public UIScroll? sr4;

    /// <summary>The same wheels, as pages: the page of each is its digit.</summary>
    public ScrollViewEx? sre1;
    public ScrollViewEx? sre2;
    public ScrollViewEx? sre3;
    public ScrollViewEx? sre4;

    /// <summary>The places in the order asked: each one's code, and the clip that shows it.</summary>
    private readonly string[] _Anim = ["2221", "4212", "4121", "3122", "5122", "3141", "2111", "3242", "1212", "5221"];

    /// <summary>Places found so far.</summary>
    private int _Index;

    /// <summary>The code asked; empty while none is.</summary>
    private string _Current = "";

    /// <summary>Whether the wheels' moves are compared with the code.</summary>
    private bool _Select = true;

    private ScrollViewEx?[] Wheels => field ??= [sre1, sre2, sre3, sre4];

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        _Index = 0;
        foreach (var wheel in Wheels)
            wheel?.SetPage(1);
        app.Show();
        _Current = _Anim[0];
        PlayAnim(_Current);
        EnableUIView(UIPanelName.OperatePanel);
        _Select = true;
    }

    /// <summary>A wheel moved: the code that the four wheels spell now is compared with the one asked.</summary>
    public void Register(Vector2 position)
    {
        if (!_Select || !WheelsSpell(_Current))
            return;
        _Select = false;
        _Current = "";
        DisableUIView(UIPanelName.OperatePanel);
        OpenUIView(UIPanelName.TipPanel, TipFound);
        StartRoutine(S);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var wheel in (UIScroll?[])[sr1, sr2, sr3, sr4])
            wheel?.Moved.Add(Register);
    }

    /// <summary>Asks for the next place, and after the tenth starts the round again.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(FoundSeconds);
        _Index += 1;
        _Current = _Anim[_Index % _Anim.Length];
        PlayAnim(_Current);
        EnableUIView(UIPanelName.OperatePanel);
        _Select = true;
        if (_Index == _Anim.Length)
            OpenUIView(UIPanelName.TipPanel, TipAllFound);
    }

    /// <summary>Whether the pages of the four wheels, written one after another, are the code.</summary>
    private bool WheelsSpell(string code)
    {
        if (code.Length != Wheels.Length)
            return false;
        for (var i = 0; i < Wheels.Length; i++)
            if (
                Wheels[i]?.CurrentPage is not { } page
                || page.ToString(CultureInfo.InvariantCulture) != code[i..(i + 1)]
            )
                return false;
        return true;
    }
}
