using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// Archimedes' principle: the stone and the empty bucket are weighed on the spring balance, the stone is lowered into
/// the full overflow cup, and the bucket with the water that ran over is weighed. The buoyant force on the stone equals
/// the weight of that water.
/// </summary>
public class ArchimedesController : ExperimentController
{
    private const float Speed = 0.3f;

    /// <summary>Seconds into a hanging clip at which its weighing counts.</summary>
    public const float WeighedAt = 2;

    public SceneObject? o1;
    public SceneObject? o2;

    /// <summary>The drop target of the drag phase.</summary>
    public SceneNode? repl;

    /// <summary>The draggable group of the drag phase.</summary>
    public SceneNode? drag;

    public SceneNode? shuibei;
    public SceneNode? yishui;
    public SceneNode? hand;
    public UIButton? btn_first;
    public SceneNode? firstbg;
    public bool isopen;
    public UIButton? btn_shitou;
    public UIButton? btn_kongshuitong;
    public UIButton? btn_zhuangshuitong;
    public UIText? _1;
    public UIText? _2;
    public UIText? _3;
    public SceneNode? xuanzhong1;
    public SceneNode? xuanzhong2;
    public SceneNode? xuanzhong3;
    public UIButton? btn_last;
    public SceneNode? lastBG;
    public bool islastopen;
    public UIButton? btn_yishuitong;
    public ArchiDrag? ArchiDrag;
    public SceneNode? _tip2;

    /// <summary>What hangs on the balance: "kong", "shitou" or "kongshuitong".</summary>
    public string currGuajian = "kong";

    public bool shitou;
    public bool shuitong;
    public bool firstshitou = true;
    public bool firstshuitong = true;
    public bool changeText;
    public int t;
    public bool xianshihand = true;
    public float _time;

    public override void ClickIntroduce()
    {
        StopDemonstration();
        playAnima("_archi1", Speed, NarrationFit.ConceptOrIntroduce);
        ArchiDrag.Alive()?.repick();
        repick();
        SetObjsActive([o1, o2], false);
    }

    public override void ClickConcept()
    {
        StopDemonstration();
        playAnima("_archi2", Speed, NarrationFit.ConceptOrIntroduce);
        ArchiDrag.Alive()?.repick();
        repick();
        SetObjsActive([o1, o2], true);
    }

    public override void ClickApp()
    {
        StopDemonstration();
        ArchiDrag.Alive()?.repick();
        repick();
        playAnima("_archi7", Speed, NarrationFit.ConceptOrIntroduce);
        SetObjActive(btn_first, true);
        SetObjsActive([o1, o2], false);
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

    /// <summary>Puts the menus, the flags and the props of the drag phase back.</summary>
    public void repick()
    {
        t = 0;
        xianshihand = true;
        currGuajian = "kong";
        SetObjActive(btn_first, false);
        SetObjsActive([firstbg, hand, _tip2], false);
        isopen = false;
        SetObjActive(btn_last, false);
        SetObjActive(lastBG, false);
        islastopen = false;
        _1.Alive()?.Color = Color.White;
        _2.Alive()?.Color = Color.White;
        _3.Alive()?.Color = Unavailable;
        btn_zhuangshuitong.Alive()?.Interactable = false;
        btn_shitou.Alive()?.Interactable = true;
        btn_kongshuitong.Alive()?.Interactable = true;
        SetObjsActive([xuanzhong1, xuanzhong2, xuanzhong3], false);
        shitou = shuitong = changeText = false;
        _time = 0;
        firstshitou = firstshuitong = true;
        // Out of the drag phase: the cups are back and the stone cannot be dropped with nothing weighed.
        SetObjsActive([repl, drag], false);
        SetObjsActive([shuibei, yishui], true);
    }

    /// <summary>Opens or closes the first menu.</summary>
    public void showbg() => SetObjActive(firstbg, isopen = !isopen);

    /// <summary>Opens or closes the last menu.</summary>
    public void showotherBtn() => SetObjActive(lastBG, islastopen = !islastopen);

    /// <summary>The stone: hung on, swapped for the bucket, or taken down.</summary>
    public void fangshitou()
    {
        playAnima(
            currGuajian switch
            {
                "shitou" => "_archinaxiashikuai",
                "kongshuitong" => "_archishuitonghuanshikuai",
                _ => "_archifangshitou",
            },
            Speed
        );
        AfterHanging(0);
    }

    /// <summary>The empty bucket: hung on, swapped for the stone, or taken down.</summary>
    public void fangshuitong()
    {
        playAnima(
            currGuajian switch
            {
                "shitou" => "_archishiutouhuanshuitong",
                "kongshuitong" => "_archinaxiashuitong",
                _ => "_archikongshuitong",
            },
            Speed
        );
        AfterHanging(1);
    }

    /// <summary>The bucket with the water that ran over.</summary>
    public void bofangzuihou()
    {
        SetObjsActive([btn_first?.Node, firstbg], false);
        isopen = false;
        playAnima("_archilast", Speed);
    }

    public void fangyishuitong()
    {
        playAnima("_archiyst", Speed);
        SetObjActive(btn_last, false);
        SetObjActive(lastBG, false);
        islastopen = false;
    }

    /// <summary>Clears the weighings once more than 1.5 s have gone by; nothing in the lesson calls it.</summary>
    public void timeup()
    {
        _time += Clock.Delta;
        if (_time > 1.5f)
            shitou = shuitong = false;
    }

    protected override void OnStart()
    {
        BtnFunc(btn_first, showbg);
        BtnFunc(btn_shitou, fangshitou);
        BtnFunc(btn_kongshuitong, fangshuitong);
        BtnFunc(btn_zhuangshuitong, bofangzuihou);
        BtnFunc(btn_last, showotherBtn);
        BtnFunc(btn_yishuitong, fangyishuitong);
        AddAnimEndEvent("_archi1", () => SwitchTagSeq(0));
        AddAnimEndEvent("_archifangshitou", xianshikaiguan);
        AddAnimEvent("_archifangshitou", WeighedAt, showshitoushuju);
        AddAnimEndEvent("_archishuitonghuanshikuai", xianshikaiguan);
        AddAnimEvent("_archishuitonghuanshikuai", WeighedAt, showshitoushuju);
        AddAnimEndEvent("_archikongshuitong", xianshikaiguan);
        AddAnimEvent("_archikongshuitong", WeighedAt, showshuitongshuju);
        AddAnimEndEvent("_archishiutouhuanshuitong", xianshikaiguan);
        AddAnimEvent("_archishiutouhuanshuitong", WeighedAt, showshuitongshuju);
        AddAnimEndEvent("_archinaxiashikuai", jihuo);
        AddAnimEndEvent("_archinaxiashuitong", jihuo);
        AddAnimStartEvent("_archi10", showlastbtn);
        AddAnimEndEvent("_archiyst1", showfirstbtn);
        AddAnimEndEvent("_archiyst1", end);
        // The bucket with the water is the last weighing: the two readings it gives match.
        AddAnimEndEvent("_archilast", () => MarkWon());
    }

    protected override void OnEveryFrame()
    {
        if (changeText && t == 0)
        {
            t = 1;
            SwitchAppTxt(1);
            changeText = false;
        }
        if (!shitou || !shuitong)
            return;
        if (currGuajian == "shitou")
        {
            SetObjsActive([shuibei, yishui], false);
            SetObjsActive([repl, drag], true);
            changeText = true;
            if (xianshihand)
                SetObjActive(hand, true);
        }
        else
        {
            SetObjActive(hand, false);
            SetObjsActive([shuibei, yishui], true);
            SetObjsActive([repl, drag], false);
        }
    }

    private void ConceptStep(int step, bool isLeft)
    {
        StopDemonstration();
        switch (step)
        {
            case 0:
                SetObjsActive([o1, o2], true);
                playAnima("_archi2", Speed, NarrationFit.ConceptOrIntroduce);
                break;
            case 1:
                SetObjsActive([o1, o2], false);
                playAnima("_archi3", Speed, NarrationFit.ConceptOrIntroduce);
                break;
            case 2:
                SetObjsActive([o1, o2], false);
                playAnima("_archi4", 0.34f, NarrationFit.ConceptOrIntroduce);
                break;
            case 3:
                StopAnim("_archi5");
                playAnima("_archi5", 0.28f, NarrationFit.ConceptOrIntroduce);
                break;
            case 4:
                if (isLeft)
                {
                    repick();
                    ArchiDrag.Alive()?.repick();
                }
                StartRoutine(Demonstrate);
                break;
        }
    }

    /// <summary>The stone lowered, then the water weighed: the second clip waits as long as the first lasts unstretched.</summary>
    private IEnumerator<Wait> Demonstrate()
    {
        playAnima("_archi4", 1, NarrationFit.ConceptOrIntroduce);
        yield return Wait.Seconds(GetAnimLength("_archi4"));
        playAnima("_archi5", 0.5f, NarrationFit.ConceptOrIntroduce);
    }

    private void StopDemonstration() => StopRoutines();

    /// <summary>What both hanging handlers do once their clip is asked for.</summary>
    private void AfterHanging(int chosen)
    {
        xianshihand = true;
        SetObjActive(xuanzhong1, chosen == 0);
        SetObjActive(xuanzhong2, chosen == 1);
        _1.Alive()?.Color = Color.White;
        _2.Alive()?.Color = Color.White;
        btn_shitou.Alive()?.Interactable = true;
        btn_kongshuitong.Alive()?.Interactable = true;
        SetObjActive(firstbg, isopen = false);
        SetObjActive(btn_first, false);
    }

    private void xianshikaiguan()
    {
        SetObjActive(btn_first, true);
        btn_first.Alive()?.Interactable = true;
        SetObjActive(firstbg, isopen = false);
    }

    private void showshitoushuju()
    {
        if (firstshitou)
            (shitou, firstshitou) = (true, false);
        currGuajian = "shitou";
    }

    private void showshuitongshuju()
    {
        if (firstshuitong)
            (shuitong, firstshuitong) = (true, false);
        currGuajian = "kongshuitong";
    }

    private void jihuo()
    {
        SetObjActive(btn_first, true);
        btn_first.Alive()?.Interactable = true;
        SetObjsActive([xuanzhong1, xuanzhong2], false);
        _1.Alive()?.Color = Color.White;
        _2.Alive()?.Color = Color.White;
        currGuajian = "kong";
    }

    private void showlastbtn()
    {
        SwitchAppTxt(1);
        SetObjActive(btn_first, false);
        SetObjActive(btn_last, true);
    }

    private void showfirstbtn()
    {
        SetObjActive(btn_last, false);
        SetObjActive(lastBG, islastopen = false);
        SetObjActive(btn_first, true);
        btn_first.Alive()?.Interactable = true;
        SetObjActive(firstbg, isopen = false);
        _1.Alive()?.Color = Unavailable;
        _2.Alive()?.Color = Unavailable;
        _3.Alive()?.Color = Color.White;
        btn_shitou.Alive()?.Interactable = false;
        btn_kongshuitong.Alive()?.Interactable = false;
        btn_zhuangshuitong.Alive()?.Interactable = true;
        SetObjActive(xuanzhong1, true);
        SetObjsActive([xuanzhong2, xuanzhong3], false);
    }

    private void end() => currGuajian = "kong";
}
