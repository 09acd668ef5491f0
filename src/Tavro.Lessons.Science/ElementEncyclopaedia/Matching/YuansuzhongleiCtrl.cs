namespace Tavro.App;

/// <summary>
/// Kinds of elements: on the exercise tab of a three-tab lesson the learner taps an element and then the kind that it
/// belongs to. A right pair draws its line, the same pair again takes it away, and a wrong pair shakes; the last line
/// ends the exercise.
/// </summary>
public class YuansuzhongleiCtrl : NewElementCommonCharacterController
{
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private const int TipAllFound = 2;

    /// <summary>The hints, shown until the first tap.</summary>
    public SceneObject?[] t = [];

    /// <summary>One line for each right pair; its name holds the names of both items.</summary>
    public SceneObject?[] lines = [];

    /// <summary>The items that can be tapped.</summary>
    public ClickModel?[] cm = [];

    /// <summary>Their outlines, each on a node named like its item.</summary>
    public OutlineHighlight?[] hs = [];

    private PickAndLink Pairs => field ??= new PickAndLink(hs, lines);

    public override void InitCharacter()
    {
        base.InitCharacter();
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState != NewElementBtnState.S2)
            return;
        Pairs.Reset();
        foreach (var item in cm)
            item?.EnableClick();
        SetObjsActive(t, true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var item in cm)
            item?.onClickModel.Add(OnClick);
    }

    public void OnClick(string s)
    {
        SetObjsActive(t, false);
        switch (Pairs.Pick(s))
        {
            case PickAndLink.Outcome.None:
                return;
            case PickAndLink.Outcome.Wrong:
                PlayCharacterEffectMusic("Error");
                OpenUIView(UIPanelName.TipPanel, TipWrong, true);
                return;
            case PickAndLink.Outcome.Unlinked:
                CloseUIView(UIPanelName.TipPanel);
                break;
            case PickAndLink.Outcome.Linked:
                PlayCharacterEffectMusic("Correct");
                OpenUIView(UIPanelName.TipPanel, TipRight);
                break;
        }
        if (!Pairs.IsComplete)
            return;
        foreach (var item in cm)
            item?.DisableClick();
        OpenUIView(UIPanelName.TipPanel, TipAllFound);
    }
}
