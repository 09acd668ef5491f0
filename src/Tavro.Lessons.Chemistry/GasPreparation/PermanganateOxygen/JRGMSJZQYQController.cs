namespace Tavro.App;

/// <summary>
/// The learner picks the reagent, the tube and the cotton for making oxygen by heating potassium permanganate, runs
/// the experiment, and chooses the order in which to finish it: the wrong order is undone.
/// </summary>
public class JRGMSJZQYQController : HeatedOxygenController
{
    /// <summary>The right picks are named "10", "11" and "12".</summary>
    public static readonly string[] RightPieces = ["10", "11", "12"];

    /// <summary>The pager's picture i plays this clip followed by i + 8.</summary>
    private const int FirstWarmingClip = 8;

    // The chain's widgets and their controls, numbered by their link.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11, u12_1, u12_2, u13_1, u13_2;
    public LongClickShowImg? longImg1, longImg8;
    public UpOrDownShowImg? upOrDownImg6;
    public PingPongSlider? slider10;
    public UIButton? btn2, btn3, btn4, btn5, btn7, btn9, btn11, btn12_1, btn12_2, btn13_1, btn13_2;
    // csharpier-ignore-end

    protected override string[] Pieces => RightPieces;

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11], false);
        SetObjsActive([u12_1, u12_2, u13_1, u13_2], false);
    }

    protected override void StartApp()
    {
        base.StartApp();
        slider10?.Init();
    }

    protected override void OnStart()
    {
        base.OnStart();

        Hold(longImg1, "a2", () => Pass(u1, "a3"));
        Pass(u2, btn2, "a4");
        Pass(u3, btn3, "a5");
        Pass(u4, btn4, "a6");
        Pass(u5, btn5, "a7");
        upOrDownImg6?.onPointerPrev.Add(Warm);
        upOrDownImg6?.onPointerNext.Add(Warm);
        upOrDownImg6?.onComplete.Add(() =>
        {
            u6.Hide();
            u7.Show();
        });
        btn7.AddListener(() =>
        {
            Pass(u7, "a14");
            SwitchAppTxt(4);
        });
        Hold(
            longImg8,
            "a15",
            () =>
            {
                u8.Hide();
                u9.Show();
            }
        );
        Pass(u9, btn9, "a16");
        Swing(slider10, u10, "a17", "a17_2", 6);
        Finish(
            u11,
            btn11,
            "a18",
            7,
            new(u12_1, btn12_1, u12_2, btn12_2, "a19"),
            new(u13_1, btn13_1, u13_2, btn13_2, "a20")
        );

        OnEnd("a1", () => Offer(u1, 1));
        OnEnd("a3", () => Offer(u2, 2));
        OnEnd("a4", () => u3.Show());
        OnEnd("a5", () => u4.Show());
        OnEnd("a6", () => u5.Show());
        OnEnd("a7", () => Offer(u6, 3));
        OnEnd("a14", () => u8.Show());
        OnEnd(
            "a16",
            () =>
            {
                u10.Show();
                Freeze("a17", 0.5f);
                SwitchAppTxt(5);
            }
        );
        OnEnd("a17_2", () => u11.Show());
    }

    /// <summary>The flame goes where the pager's picture shows it.</summary>
    private void Warm(int picture) => PlayAnim(app, $"a{picture + FirstWarmingClip}");
}
