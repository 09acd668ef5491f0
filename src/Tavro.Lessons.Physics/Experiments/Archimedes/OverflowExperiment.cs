using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The overflow experiments: a spring balance, a stone, a small bucket and an overflow cup. The stone and the empty
/// bucket are weighed from one menu, hung on, swapped or taken down; once both are weighed and the stone hangs, it is
/// carried into the cup by hand, and the bucket with the water that ran over is weighed last.
/// </summary>
public abstract class OverflowExperiment : ExperimentController
{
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
    public float _time;

    /// <summary>The speed of the App's hanging clips.</summary>
    protected abstract float HangSpeed { get; }

    /// <summary>The clip that weighs the bucket with the water.</summary>
    protected abstract string LastWeighing { get; }

    /// <summary>The hand hint shows in the drag phase.</summary>
    protected virtual bool ShowsHand => true;

    /// <summary>Opens or closes the first menu.</summary>
    public void showbg() => SetObjActive(firstbg, isopen = !isopen);

    /// <summary>Opens or closes the last menu.</summary>
    public void showotherBtn() => SetObjActive(lastBG, islastopen = !islastopen);

    /// <summary>The stone: hung on, swapped for the bucket, or taken down.</summary>
    public void fangshitou()
    {
        var now = currGuajian;
        playAnima(
            now switch
            {
                "shitou" => "_archinaxiashikuai",
                "kongshuitong" => "_archishuitonghuanshikuai",
                _ => "_archifangshitou",
            },
            HangSpeed
        );
        Hung(now, "shitou");
        AfterHanging(0);
    }

    /// <summary>The empty bucket: hung on, swapped for the stone, or taken down.</summary>
    public void fangshuitong()
    {
        var now = currGuajian;
        playAnima(
            now switch
            {
                "shitou" => "_archishiutouhuanshuitong",
                "kongshuitong" => "_archinaxiashuitong",
                _ => "_archikongshuitong",
            },
            HangSpeed
        );
        Hung(now, "kongshuitong");
        AfterHanging(1);
    }

    /// <summary>The bucket with the water that ran over.</summary>
    public void bofangzuihou()
    {
        SetObjsActive([btn_first?.Node, firstbg], false);
        isopen = false;
        playAnima(LastWeighing, HangSpeed);
    }

    public void fangyishuitong()
    {
        playAnima("_archiyst", HangSpeed);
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

    /// <summary>The menus, the flags and the props of the drag phase as a step starts.</summary>
    protected void ResetOverflow()
    {
        t = 0;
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

    /// <summary>Binds the menus and the callbacks of the weighings, the overflow and the last weighing.</summary>
    protected void BindOverflow()
    {
        BtnFunc(btn_first, showbg);
        BtnFunc(btn_shitou, fangshitou);
        BtnFunc(btn_kongshuitong, fangshuitong);
        BtnFunc(btn_zhuangshuitong, bofangzuihou);
        BtnFunc(btn_last, showotherBtn);
        BtnFunc(btn_yishuitong, fangyishuitong);
        foreach (var clip in (string[])["_archifangshitou", "_archishuitonghuanshikuai"])
        {
            AddAnimEndEvent(clip, xianshikaiguan);
            AddAnimEvent(clip, WeighedAt, showshitoushuju);
        }
        foreach (var clip in (string[])["_archikongshuitong", "_archishiutouhuanshuitong"])
        {
            AddAnimEndEvent(clip, xianshikaiguan);
            AddAnimEvent(clip, WeighedAt, showshuitongshuju);
        }
        AddAnimEndEvent("_archinaxiashikuai", jihuo);
        AddAnimEndEvent("_archinaxiashuitong", jihuo);
        AddAnimEndEvent("_archiyst1", showfirstbtn);
        AddAnimEndEvent("_archiyst1", () => currGuajian = "kong");
        AddAnimStartEvent("_archi10", showlastbtn);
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
            if (ShowsHand)
                SetObjActive(hand, true);
        }
        else
        {
            SetObjActive(hand, false);
            SetObjsActive([shuibei, yishui], true);
            SetObjsActive([repl, drag], false);
        }
    }

    /// <summary>A hanging was asked for, with what hung before it and what the choice was.</summary>
    protected virtual void Hung(string before, string chosen) { }

    /// <summary>The stone's weighing, the first time it counts: <see cref="shitou"/> is set already.</summary>
    protected virtual void StoneWeighed() { }

    /// <summary>The empty bucket's weighing, the first time it counts.</summary>
    protected virtual void BucketWeighed() { }

    /// <summary>The overflow is over: only the bucket with the water is offered.</summary>
    protected virtual void showfirstbtn()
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

    /// <summary>What both hanging handlers do once their clip is asked for.</summary>
    private void AfterHanging(int chosen)
    {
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
        {
            shitou = true;
            StoneWeighed();
            firstshitou = false;
        }
        currGuajian = "shitou";
    }

    private void showshuitongshuju()
    {
        if (firstshuitong)
        {
            shuitong = true;
            BucketWeighed();
            firstshuitong = false;
        }
        currGuajian = "kongshuitong";
    }

    private void jihuo()
    {
        btn_first.Alive()?.Interactable = true;
        SetObjsActive([xuanzhong1, xuanzhong2], false);
        _1.Alive()?.Color = Color.White;
        _2.Alive()?.Color = Color.White;
        SetObjActive(btn_first, true);
        currGuajian = "kong";
    }

    private void showlastbtn()
    {
        SwitchAppTxt(1);
        SetObjActive(btn_first, false);
        SetObjActive(btn_last, true);
    }
}
