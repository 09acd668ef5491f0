namespace Tavro.App.Character;

// The task begins with picking three of six items. An item counts as picked while its outline is on.
public partial class DrainageGasCollectionDevice
{
    private const int TipChoose = 0;
    private const int BlinkTicks = 3;
    private const float BlinkSeconds = 1;

    /// <summary>The right items: the trough, the beaker of water and the gas jar.</summary>
    public UIButton? shuicaoBtn,
        shaobeiBtn,
        o2pingBtn;

    /// <summary>The wrong items: manganese dioxide, hydrogen peroxide and the generator.</summary>
    public UIButton? mno2Btn,
        h2o2Btn,
        zhuangzhiBtn;

    /// <summary>The outlines of the items of the same names.</summary>
    public OutlineHighlight? shuicaoEffect,
        shaobeiEffect,
        o2pingEffect,
        mno2Effect,
        h2o2Effect,
        zhuangzhiEffect;

    /// <summary>The outline that blinks.</summary>
    private OutlineHighlight? currentEffect;
    private int effectCount;

    private Component?[] ItemButtons => [shuicaoBtn, shaobeiBtn, o2pingBtn, mno2Btn, h2o2Btn, zhuangzhiBtn];

    private OutlineHighlight?[] RightOutlines => [shuicaoEffect, shaobeiEffect, o2pingEffect];

    public void disableErrorHightEffect() => SwitchOff(mno2Effect, h2o2Effect, zhuangzhiEffect);

    public void disableHightEffect()
    {
        disableErrorHightEffect();
        SwitchOff(RightOutlines);
    }

    private static void SwitchOff(params ReadOnlySpan<OutlineHighlight?> outlines)
    {
        foreach (var outline in outlines)
            outline?.Enabled = false;
    }

    private void WireSelection()
    {
        shuicaoBtn.OnChosen(() => PickRight(shuicaoEffect));
        shaobeiBtn.OnChosen(() => PickRight(shaobeiEffect));
        o2pingBtn.OnChosen(() => PickRight(o2pingEffect));
        mno2Btn.OnChosen(() => PickWrong(mno2Effect));
        h2o2Btn.OnChosen(() => PickWrong(h2o2Effect));
        zhuangzhiBtn.OnChosen(() => PickWrong(zhuangzhiEffect));
    }

    private void PickRight(OutlineHighlight? outline)
    {
        outline?.Enabled = true;
        doNextJudge();
    }

    private void PickWrong(OutlineHighlight? outline)
    {
        CancelCalls();
        disableErrorHightEffect();
        ShowTip(TipChoose);
        (currentEffect, effectCount) = (outline, 0);
        CallRepeatedly(effectInvoke, BlinkSeconds, BlinkSeconds);
    }

    private void effectInvoke()
    {
        var goesOn = ++effectCount < BlinkTicks;
        currentEffect?.Enabled = goesOn && !currentEffect.Enabled;
        if (!goesOn)
            CancelCall(effectInvoke);
    }

    private void doNextJudge()
    {
        disableErrorHightEffect();
        if (!RightOutlines.All(outline => outline is { Enabled: true }))
            return;
        CancelCalls();
        disableHightEffect();
        Controls.Hide(ItemButtons);
        Run("caozuo1_out", TextFill);
    }
}
