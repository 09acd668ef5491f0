using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Organic compounds: after a short preview the learner builds molecules from their atoms, each atom brought out of
/// its icon onto any free place of its element. The thirteenth atom placed completes them and the report follows.
/// </summary>
public class OrganicCompoundAppController : ChemistryCharacterApp
{
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";
    private const int Placements = 13;
    private const float GuideSpeed = 2;
    private const float BarDelay = 1;
    private const float ReportDelay = 1;
    private const int TipNotItsPlace = 0;

    public ClipPlayer? aniEx;

    /// <summary>The icons of the atoms.</summary>
    public SceneObject? pinzhuangUI;

    /// <summary>Hidden once the icons are offered.</summary>
    public SceneObject? appUI;

    /// <summary>Holds the atoms that are carried, at any depth.</summary>
    public SceneObject? dragObj;

    public SceneObject? replaceObj;

    /// <summary>The preview that plays first.</summary>
    public SceneObject? aniObj;

    [RunState]
    public int _pinzhuangSuccessCount;

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        SetObjsActive([dragObj, replaceObj], false);
        aniObj.Show();
        PlayAnim(aniEx, "yindao", GuideSpeed);
        CallLater(showPinzhuangUI, BarDelay);
        _pinzhuangSuccessCount = 0;
        foreach (var piece in dragObj?.Node.AllBelow<KunchongDragModel_AR>() ?? [])
        {
            piece.SceneObject.Active = true;
            piece.Enabled = true;
            piece.resetDrag();
        }
        foreach (var part in dragObj?.Node.AllBelow<OrganicCompoundMultiCheck>() ?? [])
        {
            part.SceneObject.Active = true;
            part.Enabled = true;
            part.resetDrag();
        }
    }

    public void showPinzhuangUI()
    {
        pinzhuangUI.Show();
        appUI.Hide();
        SetObjsActive([dragObj, replaceObj], true);
        aniObj.Hide();
    }

    /// <summary>Leaving the exercise, for a step before it or a fresh run, takes the atom bar and the places away and
    /// gives the steps their molecules back.</summary>
    protected override void OnLeave()
    {
        pinzhuangUI.Hide();
        SetObjsActive([dragObj, replaceObj], false);
        aniObj.Show();
    }

    public void dragRight() => PlayOtherEffectMusic(RightSound);

    /// <summary>An atom let go away from its places: the error tone, and a word of where it goes.</summary>
    public void dragError()
    {
        PlayOtherEffectMusic(WrongSound);
        OpenUIView(UIPanelName.TipPanel, TipNotItsPlace, false);
    }

    /// <summary>An atom is in; the thirteenth completes the molecules.</summary>
    public void dragSuccess()
    {
        _pinzhuangSuccessCount++;
        if (_pinzhuangSuccessCount != Placements)
            return;
        this.Log("拼装完成");
        CallLater(over, ReportDelay);
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);
}
