namespace Tavro.App;

/// <summary>The learner tests hydrogen peroxide with a glowing splint, first alone and then with manganese dioxide.</summary>
public class cuiHuaJiEYangHuaMengController : ChainLessonController
{
    /// <summary>The swing at which the splint's flame goes out.</summary>
    private const int FlameOut = 3;

    /// <summary>The tip, marked wrong, that answers the powder's slider let go short of its end.</summary>
    public const int TipShort = 2;

    // The widgets of the chain, and their controls under the same numbers.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8, u9, u10, u11, u12, u13, u14, u15, u16, u17, u18, u19;
    public UIButton? btn1, btn3, btn7, btn11, btn16;
    public ArcSlider? s2, s4, s6, s13, s15;
    public RepeatClickBtn? btn5, btn14;
    public PingPongSlider? s8, s17;
    public UISlider? s9, s12, s18;
    public TIIToggle? t10_1, t10_2, t19_1, t19_2;
    // csharpier-ignore-end

    protected override float AppScale => 1.5f;

    protected override void AddLinks(AppChain chain)
    {
        // Without the catalyst.
        chain.Button(u1, btn1, then: "a1", speed: 0.8f);
        chain.Text(1).Arc(u2, s2, "a2", then: "a3", backwards: true);
        chain.Text(2).Button(u3, btn3, then: "a4");
        chain.Arc(u4, s4, "a5", then: "a6");
        chain.Presses(u5, btn5, ["a7_1", "a7_2", "a7_3"], then: "a8");
        chain.Arc(u6, s6, "a9", then: "a10", backwards: true);
        chain.Text(4).Button(u7, btn7, then: "a11");
        chain.Swing(u8, s8, "a12", (FlameOut, "a12_2"), then: "a13");
        chain.Slider(u9, s9, "a14", beyond: 0.8f, then: "a14_2");
        chain.Question(u10, right: t10_2, wrong: t10_1, tip: 0, then: "a15");

        // With it.
        chain.Text(3).Button(u11, btn11, then: "a16");
        chain.Slider(u12, s12, "a17", beyond: 0.95f, then: "a18", shortTip: TipShort);
        chain.Text(2).Arc(u13, s13, "a19", then: "a20");
        chain.Presses(u14, btn14, ["a21_1", "a21_2", "a21_3"], then: "a22");
        chain.Arc(u15, s15, "a23", then: "a24");
        chain.Text(4).Button(u16, btn16, then: "a25");
        chain.Swing(u17, s17, "a26", (FlameOut, "a26_2"), then: "a27");
        chain.Slider(u18, s18, "a28", beyond: 0.8f, then: "a28_2");
        chain.Question(u19, right: t19_1, wrong: t19_2, tip: 1, then: "a29");
        chain.Then(() => OpenUIView(UIPanelName.ShowPanel));
    }
}
