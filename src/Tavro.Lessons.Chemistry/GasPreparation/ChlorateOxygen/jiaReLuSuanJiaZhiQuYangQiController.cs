namespace Tavro.App;

/// <summary>
/// The learner picks the reagents and the tube for making oxygen by heating potassium chlorate with manganese
/// dioxide, runs the experiment, and chooses the order in which to finish it: the wrong order is undone.
/// </summary>
public class jiaReLuSuanJiaZhiQuYangQiController : HeatedOxygenController
{
    /// <summary>The right picks are named "10", "11" and "12".</summary>
    public static readonly string[] RightPieces = ["10", "11", "12"];

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11_1, u11_2, u12_1, u12_2;
    public LongClickShowImg? longImg1, longImg7;
    public LeftOrRightSlider? s3;
    public UpOrDownShowImg? upOrDownImg5;
    public PingPongSlider? slider9;
    public UIButton? btn2, btn4, btn6, btn8, btn10, btn11_1, btn11_2, btn12_1, btn12_2;
    // csharpier-ignore-end

    protected override string[] Pieces => RightPieces;

    protected override PlayMode OpeningMode => PlayMode.StopAll;

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8, u9, u10], false);
        SetObjsActive([u11_1, u11_2, u12_1, u12_2], false);
    }

    protected override void StartApp()
    {
        base.StartApp();
        slider9?.Init();
    }

    protected override void OnStart()
    {
        base.OnStart();

        Hold(longImg1, "a2", () => Pass(u1, "a3"));
        Pass(u2, btn2, "a4");
        s3?.onLeftHandle.Add(_ => PlayAnim(app, "a5_1"));
        s3?.onRightHandle.Add(push => PlayAnim(app, $"a5_{push + 1}"));
        Pass(u4, btn4, "a7");
        upOrDownImg5?.onPointerNext.Add(index => PlayAnim(app, $"a8_{index}"));
        upOrDownImg5?.onPointerPrev.Add(index => PlayAnim(app, $"a8_{index}"));
        upOrDownImg5?.onComplete.Add(() =>
        {
            u5.Hide();
            u6.Show();
        });
        btn6.AddListener(() =>
        {
            Pass(u6, "a9");
            SwitchAppTxt(4);
        });
        Hold(
            longImg7,
            "a10",
            () =>
            {
                u7.Hide();
                u8.Show();
            }
        );
        Pass(u8, btn8, "a11");
        Swing(slider9, u9, "a12", "a13", 6);
        Finish(
            u10,
            btn10,
            "a14",
            7,
            new(u11_1, btn11_1, u11_2, btn11_2, "a15"),
            new(u12_1, btn12_1, u12_2, btn12_2, "a16")
        );

        OnEnd("a1", () => Offer(u1, 1));
        OnEnd("a3", () => Offer(u2, 2));
        OnEnd("a4", () => u3.Show());
        OnEnd("a5_1", Stirred);
        OnEnd("a5_4", Stirred);
        OnEnd("a6", () => u4.Show());
        OnEnd("a7", () => Offer(u5, 3));
        OnEnd("a9", () => u7.Show());
        OnEnd(
            "a11",
            () =>
            {
                u9.Show();
                Freeze("a12", 0.5f);
                SwitchAppTxt(5);
            }
        );
        OnEnd("a13", () => u10.Show());

        SetAnimLayer(app, "a5_1", 1);
        foreach (var clip in (ReadOnlySpan<string>)["a5_2", "a5_3", "a5_4"])
            SetAnimLayer(app, clip, 2);
    }

    /// <summary>The mixture is stirred once both its pushes are done.</summary>
    private void Stirred()
    {
        if (s3?.IsComplete != true)
            return;
        u3.Hide();
        PlayAnim(app, "a6", 1, PlayMode.StopAll);
    }
}
