namespace Tavro.App;

/// <summary>
/// The reproduction of birds. In the App the learner drags three parts of an egg into the egg; each right drop sounds,
/// and after the third a tip opens and the parts come back a few seconds later for another go.
/// </summary>
public class BioLogy_niaodeshengzhiController : BiologyAnimCommonCharacterBase
{
    private const int PieceCount = 3;
    private const float ResetSeconds = 3;
    private const int TipFinished = 0;
    private const string CorrectSound = "Correct";
    private const string LabelSuffix = "_label";
    private static readonly Vector3 FacingAngles = new(0, 180, 0);

    /// <summary>The App group: the pieces and their places.</summary>
    public SceneObject? caozuoObj;

    /// <summary>What the Introduce and Concept steps show.</summary>
    public SceneObject? otherObj;

    /// <summary>The part of the model that the App turns to face the learner.</summary>
    public SceneNode? childCharacter;

    [RunState]
    public int dragRightCount;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        ShowSteps();
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        ShowSteps();
    }

    // The arrows into a Concept step switch the groups as its tab does.
    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.Concept)
            ShowSteps();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        if (state == BtnState.Concept)
            ShowSteps();
    }

    public override void ClickApp()
    {
        base.ClickApp();
        CancelCalls();
        ResetAllAnim();
        caozuoObj.Show();
        otherObj.Hide();
        childCharacter?.Rotation = Quaternion.FromAngles(FacingAngles);
        resetapp();
    }

    public void resetapp()
    {
        dragRightCount = 0;
        var pieces = caozuoObj?.Node.AllBelow<Biology_niaodeshengzhiDragManager>() ?? [];
        foreach (var piece in pieces.Where(piece => piece.SceneObject.ActiveInScene))
        {
            piece.reset();
            LabelOf(piece.Name).Show();
        }
        var places = caozuoObj?.Node.AllBelow<Biology_niaodeshengzhiTrack>() ?? [];
        foreach (var place in places.Where(place => place.SceneObject.ActiveInScene))
            place.reset();
    }

    /// <summary>A piece has landed in its place.</summary>
    public void triggerIn(string name)
    {
        LabelOf(name).Hide();
        PlayOtherEffectMusic(CorrectSound);
        if (++dragRightCount != PieceCount)
            return;
        OpenUIView(UIPanelName.TipPanel, TipFinished);
        CallLater(resetapp, ResetSeconds);
    }

    /// <summary>The name under a piece waiting to be dragged, which goes once the piece is in its place.</summary>
    private SceneObject? LabelOf(string piece) => caozuoObj?.Node.Descendant(piece + LabelSuffix)?.SceneObject;

    private void ShowSteps()
    {
        CancelCalls();
        otherObj.Show();
        caozuoObj.Hide();
    }
}
