/*
 * Drives a lesson in three stages: labels revealed by a routine, an operating panel, and an
 * assembly that ends in a flight. The buttons wired in OnStart lead to pinzhuang, which resets
 * icons, slots, counter, tray and background for a fresh round. Each slot that accepts its icon
 * then calls addDragSuccess, and the call that brings currentCount to successCount starts a chain
 * of tweens ending in the success dialog and the win mark. InitCharacter leaves the counter alone,
 * so a round has to begin with pinzhuang.
 */
namespace Tavro.MSIC;

/// <summary>
/// The delta wing: its labels come up one by one, and then it is put together from five parts in the tray and flies.
/// </summary>
public class SanJiaoYiController : MachineAndSpaceCharacterBase
{
    /// <summary>
    /// The flight is an illusion: the background slides from 25.2 to -25.2, 50.4 units in three
    /// seconds, while the wing only turns.
    /// </summary>
    private const float FlownX = -25.2f;
    private const float StartX = 25.2f;
    private const float TrayShownY = 100;
    private const float TrayGoneY = -112;

    public UIText? txt;
    public SceneObject? biaoqianObjectsP;
    public SceneObject? caozuoObj;
    public UIButton? pinzhuangBtn;
    public UIButton? againBtn;
    public UIButton? backBtn;
    public UIButton? truebackBtn;
    public SceneObject? pinzhuangUI;
    public SceneObject? pinzhuangPeoObj;
    public SceneObject? drapMeParent;
    public SceneObject? dropMeParent;
    public SceneNode? flyBackground;
    public SceneObject? successDialog;
    public SceneNode? chaifenModel;
    public UIRect? bottomarea;

    /// <summary>What the building card says: its task while the wing is built, <see cref="flightText"/> while it flies.</summary>
    [MayBeUnset]
    public UIText? taskTxt;

    public string flightText = "";
    /// <summary>
    /// The card's own wording, captured once before flightText can overwrite it, so that a new
    /// round can put it back.
    /// </summary>
    private string? buildText;
    /// <summary>
    /// Must equal the number of slots that can be filled: with a larger number the flight would
    /// never start.
    /// </summary>
    public int successCount = 5;
    public int currentCount;

    public override void InitCharacter()
    {
        // Stopped first, or a label routine still running would go on switching labels on after
        // the reset.
        StopRoutines();
        Node.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        CloseUIView(UIPanelName.OperatePanel);
        SetObjsActive([biaoqianObjectsP, caozuoObj, pinzhuangUI, pinzhuangPeoObj], false);
        MarkWon(false);
    }

    /// <summary>The wing, and its labels one after another.</summary>
    public override void MsicIEvent()
    {
        SwitchTagSeq(0);
        SetObjActive(biaoqianObjectsP, true);
        if (biaoqianObjectsP is null)
            return;
        var labels = biaoqianObjectsP.Node.Subtree().ConvertAll(node => node.SceneObject);
        foreach (var label in labels)
            label.Active = false;
        StartRoutine(showTagOneByOne(labels));
    }

    public override void MsicIIEvent()
    {
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    /// <summary>Starts the assembly, or starts it again: every part back in the tray and out of the wing.</summary>
    public void pinzhuang()
    {
        SetObjsActive([caozuoObj, pinzhuangUI], true);
        CloseUIView(UIPanelName.OperatePanel);
        StopAllEffectMusic();
        SetObjActive(pinzhuangPeoObj, false);
        foreach (var icon in drapMeParent?.Node.AllBelow<DragMeSanJiaoYi>(activeOnly: true) ?? [])
        {
            icon.Enabled = true;
            icon.reset();
        }
        foreach (var slot in Slots())
        {
            slot.Enabled = true;
            slot.reset();
        }
        // An unfinished flight is killed before the background is sent back, so that the two moves
        // don't pull against each other.
        flyBackground?.KillTweens();
        flyBackground?.TweenLocalPositionX(StartX, 0.1f);
        chaifenModel?.KillTweens();
        chaifenModel?.TweenLocalAngles(new Vector3(0, -90, 0), 0.5f);
        currentCount = 0;
        SetObjActive(successDialog, false);
        MarkWon(false);
        bottomarea?.KillTweens();
        bottomarea?.Offset = new Vector2(bottomarea.Offset.X, TrayShownY);
        taskTxt?.Text = buildText ??= taskTxt.Text;
    }

    /// <summary>A part is in its slot; with the last the wing is whole and flies.</summary>
    public void addDragSuccess()
    {
        // With successCount at 5, drops one to four return here and the fifth goes on.
        if (++currentCount != successCount)
            return;
        foreach (var slot in Slots())
            slot.zuzhuangAction();
        buildText ??= taskTxt?.Text;
        if (flightText.Length > 0)
            taskTxt?.Text = flightText;
        // The tray takes one second to leave, as long as the parts take to reach their places, so
        // the wing is whole when the three-second flight begins.
        bottomarea
            ?.TweenOffsetY(TrayGoneY, 1)
            .Then(() =>
            {
                var bank = new Vector3(Chance.Between(0, 21.391f), -90, Chance.Between(-40, 40));
                chaifenModel?.TweenLocalAngles(bank, 3);
                flyBackground
                    ?.TweenLocalPositionX(FlownX, 3)
                    .Then(() =>
                    {
                        SetObjActive(successDialog, true);
                        MarkWon();
                    });
            });
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        pinzhuangBtn?.Clicked.Add(pinzhuang);
        againBtn?.Clicked.Add(pinzhuang);
        backBtn?.Clicked.Add(() => truebackBtn?.Clicked.Raise());
    }

    /// <summary>
    /// Finds slots on active objects only; an inactive one is neither reset nor moved into place.
    /// </summary>
    private IEnumerable<DropMeSanJiaoYi> Slots() =>
        dropMeParent?.Node.AllBelow<DropMeSanJiaoYi>(activeOnly: true) ?? [];

    private IEnumerator<Wait> showTagOneByOne(List<SceneObject> labels)
    {
        for (var i = 0; i < labels.Count; i++)
        {
            // The first label shows without a wait, so five labels take 0.4 seconds.
            if (i > 0)
                yield return Wait.Seconds(0.1f);
            labels[i].Active = true;
        }
    }
}
