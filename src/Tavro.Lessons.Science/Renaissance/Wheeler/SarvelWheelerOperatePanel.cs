/*
 * Runs the two pedal buttons so that left and right have to alternate. The panel opens with both
 * buttons dead and shaded; an EnablePanel message picks the first side at random. A press disables
 * both buttons, crosses the shades over and sends the push to the character, and a LeftLight or
 * RightLight message then makes the next button live.
 */
namespace Tavro.MSIC;

/// <summary>Two pedal buttons, of which one is live at a time. During a push the shade passes from the other to it.</summary>
public class SarvelWheelerOperatePanel : ScienceCaptionPanel
{
    private const float SlowestFade = 10;
    private const float FastestFade = 1.25f;

    private float _GradientDuration = FastestFade;
    private UIButton? _ClickLBtn;
    private UIButton? _ClickRBtn;
    private UIGroup? _ShadeL;
    private UIGroup? _ShadeR;

    public override void OpenPanel(params object[] args)
    {
        OpenOnTask(args);
        // Push halves this before using it, so the first fade lasts 5 s, the next 2.5 s, and from
        // the third on 1.25 s. Those are the pushes at which the character's clip speed is 1, 2
        // and 4, so fade and clip quicken together.
        _GradientDuration = SlowestFade;
        // Fades left from an earlier push must end first, or they would go on changing the alpha
        // set below.
        DOKill(_ShadeL);
        DOKill(_ShadeR);
        SetUIGroupsAlpha([_ShadeL, _ShadeR], 1);
        SetInteractables([_ClickLBtn, _ClickRBtn], false);
    }

    public override void ProcessEvent(MsgBase msg)
    {
        // Of the three registered messages, only EnablePanel sets the shades outright; for the
        // other two, the fades begun in Push have been changing them.
        if (msg.MsgId != (ushort)CommonUIEvent.EnablePanel)
        {
            SetLOrR(msg.MsgId == (ushort)ScienceUIEvent.LeftLight);
            return;
        }
        var isLeft = Chance.Between(0, 2) == 0;
        SetUIGroupAlpha(_ShadeL, isLeft ? 0 : 1);
        SetUIGroupAlpha(_ShadeR, isLeft ? 1 : 0);
        SetLOrR(isLeft);
    }

    public void SetLOrR(bool isLeft)
    {
        SetInteractable(_ClickLBtn, isLeft);
        SetInteractable(_ClickRBtn, !isLeft);
    }

    protected override void OnAwake() =>
        BindAndRegist(
            (ushort)CommonUIEvent.EnablePanel,
            (ushort)ScienceUIEvent.RightLight,
            (ushort)ScienceUIEvent.LeftLight
        );

    protected override void OnStart()
    {
        _ShadeL = GetAssignChildT<UIGroup>(ScienceUIName.CG_SHADEL);
        _ShadeR = GetAssignChildT<UIGroup>(ScienceUIName.CG_SHADER);
        _ClickLBtn = AddBtnClickEvent(
            ScienceUIName.BTN_CLICKL,
            () => Push(_ShadeL, _ShadeR, ScienceCharacterEvent.LBtnDownHandle)
        );
        _ClickRBtn = AddBtnClickEvent(
            ScienceUIName.BTN_CLICKR,
            () => Push(_ShadeR, _ShadeL, ScienceCharacterEvent.RBtnDownHandle)
        );
    }

    private void Push(UIGroup? ownShade, UIGroup? otherShade, ScienceCharacterEvent push)
    {
        // Both buttons go dead until the next light message, so a second press cannot start
        // another push midway.
        SetInteractables([_ClickLBtn, _ClickRBtn], false);
        _GradientDuration = MathF.Max(_GradientDuration / 2, FastestFade);
        if (ownShade is not null && otherShade is not null)
        {
            otherShade.TweenAlpha(0, _GradientDuration).Eased(Ease.Linear);
            ownShade.TweenAlpha(1, _GradientDuration).Eased(Ease.Linear);
        }
        SendMsg(push);
    }
}
