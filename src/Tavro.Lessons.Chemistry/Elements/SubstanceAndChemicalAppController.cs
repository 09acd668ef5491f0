using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Substances and chemical change. The learner builds the new molecules of a reaction from its atoms, each piece
/// brought out of its icon onto its place; with the sixth the new substance is named, and the report follows.
/// </summary>
public class SubstanceAndChemicalAppController : ChemistryCharacterApp
{
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";
    private const int Pieces = 6;
    private const float BarDelay = 1;
    private const float ReportDelay = 16.32f;
    private const int TipNotForThisAtom = 0;
    private const int TipPlaceTaken = 1;
    private const int TipOnAPlace = 2;

    /// <summary>The icons of the pieces.</summary>
    public SceneObject? pinzhuangUI;

    /// <summary>Shown once the model is complete.</summary>
    public SceneObject? appUI;

    public SceneObject? dragObj;
    public SceneObject? replaceObj;

    [RunState]
    public int _pinzhuangSuccessCount;

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        CallLater(showPinzhuangUI, BarDelay);
        _pinzhuangSuccessCount = 0;
        foreach (var piece in dragObj?.Node.AllBelow<KunchongDragModel_AR>() ?? [])
        {
            piece.SceneObject.Active = true;
            piece.Enabled = true;
            piece.resetDrag();
        }
    }

    public void showPinzhuangUI()
    {
        pinzhuangUI.Show();
        appUI.Hide();
        SetObjsActive([dragObj, replaceObj], true);
    }

    public void dragRight() => PlayOtherEffectMusic(RightSound);

    public void dragError() => dragError(PieceRefusal.Away);

    /// <summary>An atom let go where no place takes it: the tip says whether that place is another element's or taken.</summary>
    public void dragError(PieceRefusal why)
    {
        PlayOtherEffectMusic(WrongSound);
        var tip = why switch
        {
            PieceRefusal.NotItsKind => TipNotForThisAtom,
            PieceRefusal.Taken => TipPlaceTaken,
            _ => TipOnAPlace,
        };
        OpenUIView(UIPanelName.TipPanel, tip, false);
    }

    /// <summary>A piece is in; the sixth completes the model.</summary>
    public void dragSuccess()
    {
        _pinzhuangSuccessCount++;
        if (_pinzhuangSuccessCount != Pieces)
            return;
        SwitchAppTxt(1);
        appUI.Show();
        pinzhuangUI.Hide();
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
