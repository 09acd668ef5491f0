namespace Tavro.App;

/// <summary>
/// Sodium carbonate: a little water warms the powder, the solution turns phenolphthalein red, and acid makes it fizz.
/// The chain plays on the model itself; the learner shakes the tube with a swing slider before the acid goes in.
/// </summary>
public class TansuannaCtrl : SeniorExperimentCtrl
{
    private const float ResultPause = 1.5f;

    public UIButton? b1;
    public UIButton? b2;
    public UIButton? b3;

    /// <summary>Shown while the swing slider is in use.</summary>
    public SceneObject? b4;

    public PingPongSlider? s4;

    /// <summary>Shown only in the App.</summary>
    public SceneObject?[] ufs = [];

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive(ufs, false);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        ScaleIn();
    }

    protected override void StartApp()
    {
        m_Character.Show();
        b1.Show();
        SetObjsActive([b2, b3], false);
        b4.Hide();
        s4?.Init();
        PlayAnim("idle");
        SetObjsActive(ufs, true);
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Press(b1, "b1", () => SwitchAppTxt(1));
        OnEnd(
            "b1",
            () =>
            {
                b2.Show();
                SwitchAppTxt(2);
            }
        );
        Press(b2, "b2");
        OnEnd(
            "b2",
            () =>
            {
                b3.Show();
                SwitchAppTxt(3);
            }
        );
        Press(b3, "b3");
        OnEnd(
            "b3",
            () =>
            {
                b4.Show();
                PlayAnim("b4", 0);
                SetAnimNormalizedTime("b4", 0.5f);
                SwitchAppTxt(4);
            }
        );
        s4?.OnValueChange.Add(value => SetAnimNormalizedTime("b4", value));
        s4?.onPointerUp.Add(() =>
        {
            if (!s4.IsComplete)
                return;
            b4.Hide();
            PlayAnim("b5");
        });
        OnEnd(
            "b5",
            () =>
            {
                SwitchAppTxt(5);
                StartRoutine(S());
            }
        );
    }

    protected override void OnDestroyed()
    {
        m_Animation.RemoveAnimAllCallback();
        base.OnDestroyed();
    }

    private void Press(UIButton? button, string clip, Action? then = null) =>
        button.AddListener(() =>
        {
            button.Hide();
            PlayAnim(clip);
            then?.Invoke();
        });

    private void OnEnd(string clip, Action action) => m_Animation.AddClipEndCallback(clip, action);

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAudioClipLength("App5") + ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
