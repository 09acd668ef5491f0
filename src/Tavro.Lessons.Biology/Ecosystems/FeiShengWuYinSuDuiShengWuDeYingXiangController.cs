namespace Tavro.App;

/// <summary>
/// How non-living factors affect living things: three slots, each chosen with its button, take one factor each. Once
/// every slot holds one, each shows what its factor does, and the lesson sums it up when they have all run.
/// </summary>
public class FeiShengWuYinSuDuiShengWuDeYingXiangController : BiologyCommonCharacterController
{
    private const int Slots = 3;
    private const float RunSpeed = 0.5f;
    private const float DelaySeconds = 1;
    private const float RunSeconds = 16;
    private const int TipDone = 0;
    private const int TipChoosePot = 1;
    private const int TextTask = 0;
    private const int TextWatch = 1;

    /// <summary>Where the highlight frame sits on the selected slot's button.</summary>
    private static readonly Vector2 FrameOffset = new(0, 36);

    /// <summary>The buttons of the three slots.</summary>
    public UIButton? btn1,
        btn2,
        btn3;

    /// <summary>The animations of the three slots, each with a clip "a1" to "a3" for each factor.</summary>
    public ClipPlayer? a1,
        a2,
        a3;

    /// <summary>The buttons of the three factors.</summary>
    public UIButton? b1,
        b2,
        b3;

    /// <summary>The marks of the factors used.</summary>
    public SceneObject? o1,
        o2,
        o3;

    /// <summary>The highlight frame on the selected slot.</summary>
    public UIRect? bg;

    /// <summary>The selected slot, 1 to 3, or 0 for none.</summary>
    [RunState]
    public int _Index;

    /// <summary>The factor placed in each slot, 1 to 3, or -1 for none.</summary>
    [RunState]
    public int[] _Arr = [-1, -1, -1];

    private UIButton?[] SlotButtons => [btn1, btn2, btn3];

    private ClipPlayer?[] SlotAnims => [a1, a2, a3];

    private UIButton?[] FactorButtons => [b1, b2, b3];

    private SceneObject?[] Marks => [o1, o2, o3];

    public override void Init()
    {
        StopRoutines();
        foreach (var slot in SlotButtons)
            slot?.SceneObject.Hide();
        bg?.SceneObject.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        MarkWon(false);
        Array.Fill(_Arr, -1);
        app.Show();
        foreach (var factor in FactorButtons)
            factor?.Interactable = true;
        SetObjsActive(Marks, false);
        PutFrameOn(btn1);
    }

    public override void Complete()
    {
        foreach (var slot in SlotButtons)
            slot?.SceneObject.Show();
    }

    /// <summary>Selects a slot, 1 to 3, and moves the highlight frame onto its button.</summary>
    public void ClickSlot(int slot)
    {
        if (SlotButtons.At(slot - 1) is not { } button)
            return;
        _Index = slot;
        PutFrameOn(button);
        bg?.SceneObject.Show();
    }

    /// <summary>
    /// Places a factor, 1 to 3, in the selected slot. Only an empty slot that is selected takes one: pressed with none
    /// selected, or with the slot just filled still selected, the factor stays unused, or no slot could take it later,
    /// and a tip asks for an empty pot first.
    /// </summary>
    public void ClickFactor(int factor)
    {
        if (factor is < 1 or > Slots)
            return;
        if (_Index is < 1 or > Slots || _Arr[_Index - 1] != -1)
        {
            OpenUIView(UIPanelName.TipPanel, TipChoosePot);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        FactorButtons[factor - 1]?.Interactable = false;
        SetObjActive(Marks[factor - 1], true);
        _Arr[_Index - 1] = factor;
        SlotButtons[_Index - 1]?.SceneObject.Hide();
        HoldAnim(SlotAnims[_Index - 1], "a" + factor, 0);
        Check();
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < Slots; i++)
        {
            var n = i + 1;
            SlotButtons[i]?.Clicked.Add(() => ClickSlot(n));
            FactorButtons[i]?.Clicked.Add(() => ClickFactor(n));
        }
    }

    private void Check()
    {
        if (_Arr.Any(factor => factor == -1))
            return;
        foreach (var slot in SlotButtons)
            slot?.SceneObject.Hide();
        bg?.SceneObject.Hide();
        StartRoutine(S);
    }

    private void PutFrameOn(UIButton? button)
    {
        if (bg is null || button is null)
            return;
        bg.MoveUnder(button.Node, keepWorldPose: false);
        bg.Offset = FrameOffset;
    }

    private IEnumerator<Wait> S()
    {
        SwitchAppTxt(TextWatch);
        yield return Wait.Seconds(DelaySeconds);
        for (var i = 0; i < Slots; i++)
            PlayAnim(SlotAnims[i], "a" + _Arr[i], RunSpeed);
        yield return Wait.Seconds(RunSeconds);
        SwitchAppTxt(TextTask);
        OpenUIView(UIPanelName.TipPanel, TipDone);
    }
}
