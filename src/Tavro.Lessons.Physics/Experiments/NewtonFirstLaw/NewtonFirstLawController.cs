using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// Newton's first law: a cart runs down a slope onto a level board covered with a towel, a cotton cloth or nothing,
/// and goes further the smaller the resistance. In the App the learner lays each covering in turn; every run leaves a
/// mark where the cart stopped and a row of data, and the rows build up.
/// </summary>
public class NewtonFirstLawController : ExperimentController
{
    private const float RunSpeed = 0.5f;

    /// <summary>What is on the board: none yet, then cloth, towel or the bare board.</summary>
    public const int None = 0,
        Cloth = 1,
        Towel = 2,
        Bare = 3;

    public UIButton? btn_chosobj;
    public SceneNode? bg;
    public bool isopen;
    public UIButton? btn_moajin;
    public UIButton? btn_haimian;
    public UIButton? btn_no;
    public UIText? mao;
    public UIText? hai;
    public UIText? thre;
    public SceneNode? xuanzhongmao;
    public SceneNode? xuanzhonghai;
    public SceneNode? no;

    /// <summary>Where the cart stopped: short, longer and long.</summary>
    public SceneNode? xiao;

    public SceneNode? jiaoda;
    public SceneNode? da;

    /// <summary>The data rows of the towel, the cloth and the bare board.</summary>
    public SceneNode? shuju1;

    public SceneNode? shuju2;
    public SceneNode? shuju3;

    public int currNum;

    /// <summary>The clip that lays a covering and runs the cart, by what was on the board; null where nothing changes.</summary>
    public static string? RunClip(int choice, int onBoard) =>
        (choice, onBoard) switch
        {
            (Cloth, None) => "_ndfangmianbu",
            (Cloth, Towel) => "_ndqumaojinfangmianbu",
            (Cloth, Bare) => "_quchefangmianbu",
            (Towel, None) => "_ndfangmaojin",
            (Towel, Cloth) => "_ndqumianbufangmaojin",
            (Towel, Bare) => "_quchefangmaojin",
            (Bare, None) => "_ndfangche",
            (Bare, Cloth) => "_ndqumianbufangche",
            (Bare, Towel) => "_ndqumaojinfangche",
            _ => null,
        };

    public override void ClickIntroduce()
    {
        playAnima("_niudun1", 0.35f, NarrationFit.ConceptOrIntroduce);
        CloseUIView(UIPanelName.TagPanel);
        record();
    }

    public override void ClickConcept()
    {
        playAnima("_niudun2", 0.35f, NarrationFit.ConceptOrIntroduce);
        OpenTag(0);
        record();
    }

    public override void ClickApp()
    {
        playAnima("_niudun7", RunSpeed, NarrationFit.ConceptOrIntroduce);
        SwitchTagSeq(0);
        CloseUIView(UIPanelName.TagPanel);
        SetObjActive(btn_chosobj, true);
        SetObjActive(bg, false);
        isopen = false;
        Offer(-1);
        currNum = None;
        SetObjsActive([xuanzhongmao, xuanzhonghai, no, shuju1, shuju2, shuju3, xiao, jiaoda, da], false);
        MarkWon(false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            ConceptStep(progress, isLeft: true);
    }

    protected override void ShowConceptStep(int step) => ConceptStep(step, isLeft: false);

    public void showbg()
    {
        isopen = !isopen;
        SetObjActive(bg, isopen);
    }

    public void playhai() => Choose(Cloth);

    public void playmao() => Choose(Towel);

    public void playno() => Choose(Bare);

    /// <summary>The covering menu shut and all three offered; no data, no marks.</summary>
    public void record()
    {
        SetObjsActive([btn_chosobj, bg], false);
        isopen = false;
        Offer(-1);
        currNum = None;
        SetObjActive(xuanzhonghai, true);
        SetObjsActive([xuanzhongmao, no, shuju1, shuju2, shuju3, xiao, jiaoda, da], false);
    }

    /// <summary>The cart stopped soon, on the towel.</summary>
    public void showxiao() => Stopped(xiao, shuju1);

    /// <summary>It went further, on the cloth.</summary>
    public void showjiaochang() => Stopped(jiaoda, shuju2);

    /// <summary>It went furthest, on the bare board.</summary>
    public void showchang() => Stopped(da, shuju3);

    protected override void OnStart()
    {
        BtnFunc(btn_chosobj, showbg);
        BtnFunc(btn_haimian, playhai);
        BtnFunc(btn_moajin, playmao);
        BtnFunc(btn_no, playno);
        foreach (var clip in (ReadOnlySpan<string>)["_ndfangmaojin", "_ndqumianbufangmaojin", "_quchefangmaojin"])
            AddAnimEndEvent(clip, showxiao);
        foreach (var clip in (ReadOnlySpan<string>)["_ndfangmianbu", "_ndqumaojinfangmianbu", "_quchefangmianbu"])
            AddAnimEndEvent(clip, showjiaochang);
        foreach (var clip in (ReadOnlySpan<string>)["_ndfangche", "_ndqumianbufangche", "_ndqumaojinfangche"])
            AddAnimEndEvent(clip, showchang);
    }

    private void ConceptStep(int step, bool isLeft)
    {
        switch (step)
        {
            case 0:
                playAnima("_niudun2", 0.35f, NarrationFit.ConceptOrIntroduce);
                OpenTag(0);
                break;
            case 1:
                playAnima("_niudun3", 0.5f, NarrationFit.ConceptOrIntroduce);
                if (isLeft)
                    OpenUIView(UIPanelName.TagPanel);
                SwitchTagSeq(1);
                break;
            case 2:
                playAnima("_niudun4", 0.45f, NarrationFit.ConceptOrIntroduce);
                CloseUIView(UIPanelName.TagPanel);
                break;
            case 3:
                playAnima("_niudun5", 0.5f, NarrationFit.ConceptOrIntroduce);
                break;
            case 4:
                playAnima("_niudun6", 1.8f, NarrationFit.ConceptOrIntroduce);
                if (isLeft)
                {
                    record();
                    CloseUIView(UIPanelName.TagPanel);
                }
                break;
        }
    }

    private void OpenTag(int id)
    {
        OpenUIView(UIPanelName.TagPanel);
        SwitchTagSeq(id);
    }

    private void Choose(int choice)
    {
        if (RunClip(choice, currNum) is { } clip)
            playAnima(clip, RunSpeed, NarrationFit.ConceptOrIntroduce);
        SetObjsActive([btn_chosobj, bg], false);
        isopen = false;
        // The menu lists towel, cloth and nothing, in that order.
        Offer(
            choice switch
            {
                Towel => 0,
                Cloth => 1,
                _ => 2,
            }
        );
        currNum = choice;
    }

    private void Offer(int chosen) =>
        ChooseOption(chosen, [btn_moajin, btn_haimian, btn_no], [xuanzhongmao, xuanzhonghai, no], [mao, hai, thre]);

    private void Stopped(SceneNode? mark, SceneNode? row)
    {
        SetObjsActive([xiao, jiaoda, da], false);
        SetObjActive(mark, true);
        SetObjActive(row, true);
        SetObjActive(btn_chosobj, true);
        if (
            shuju1.Alive()?.SceneObject.Active == true
            && shuju2.Alive()?.SceneObject.Active == true
            && shuju3.Alive()?.SceneObject.Active == true
        )
            MarkWon();
    }
}
