using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// A household circuit: the supply passes a main switch and then a branch switch before it reaches the lamp. In App both
/// switches are worked from their own menus, and the lamp lights exactly while both are on.
/// </summary>
public class HomeCircuitController : ExperimentController
{
    private const float Speed = 0.2f;

    private const string MainOn = "_homezongkai";
    private const string MainOff = "_homezongguan";
    private const string BranchOn = "_homeguan";
    private const string BranchOff = "_homekai";

    public UIButton? btn_zong;
    public SceneNode? zongBG;
    public UIButton? btn_zongguan;
    public UIButton? btn_zongkai;
    public UIButton? btn_fen;
    public SceneNode? fenBG;
    public UIButton? btn_fenguan;
    public UIButton? btn_fenkai;
    public SceneNode? zongkaiguan;
    public SceneNode? fenkaiguan;
    public SceneNode? lighj;

    public bool zongOpen;
    public bool fenOpen;

    /// <summary>The main switch is on, from the end of its clip.</summary>
    public bool zong;

    /// <summary>The branch switch is on, from the end of its clip.</summary>
    public bool fen;

    /// <summary>The App runs: the lamp follows the switches.</summary>
    public bool ispart4;

    public override void ClickIntroduce()
    {
        playAnimaOO("_home1", Speed);
        CloseUIView(UIPanelName.TagPanel);
        LeaveApp();
    }

    public override void ClickConcept()
    {
        playAnimaOO("_home2", Speed);
        OpenUIView(UIPanelName.TagPanel);
        SwitchTagSeq(0);
        LeaveApp();
    }

    public override void ClickApp()
    {
        playAnimaOO("_homeIdel", Speed);
        CloseUIView(UIPanelName.TagPanel);
        repick();
        SetObjsActive([btn_fen, btn_zong], true);
        ispart4 = true;
    }

    protected override void ShowConceptStep(int step)
    {
        switch (step)
        {
            case 0:
                playAnimaOO("_home2", Speed);
                OpenUIView(UIPanelName.TagPanel);
                break;
            case 1:
                playAnimaOO("_home3", Speed);
                SwitchTagSeq(1);
                break;
            case 2:
                playAnimaOO("_home4", Speed);
                SwitchTagSeq(2);
                break;
            case 3:
                playAnimaOO("_home5", Speed);
                OpenUIView(UIPanelName.TagPanel);
                SwitchTagSeq(3);
                LeaveApp();
                break;
        }
    }

    /// <summary>Both switches off and unlit, both menus shut.</summary>
    public void repick()
    {
        zong = fen = zongOpen = fenOpen = false;
        SetObjsActive([zongBG, fenBG], false);
        SetObjsActive([btn_zongguan, btn_fenguan], true);
        SetObjsActive([btn_zongkai, btn_fenkai], false);
        Highlight([zongkaiguan, fenkaiguan], false);
    }

    /// <summary>Opens or shuts the main switch's menu, and shuts the other.</summary>
    public void openZong()
    {
        SetObjActive(zongBG, zongOpen = !zongOpen);
        Highlight(zongkaiguan, zongOpen);
        CloseFen();
    }

    /// <summary>Opens or shuts the branch switch's menu, and shuts the other.</summary>
    public void openFen()
    {
        SetObjActive(fenBG, fenOpen = !fenOpen);
        Highlight(fenkaiguan, fenOpen);
        CloseZong();
    }

    /// <summary>Switches the main switch on.</summary>
    public void playzongguan()
    {
        PlaySwitch(MainOn, BranchOn, BranchOff);
        SetObjActive(btn_zongkai, true);
        SetObjActive(btn_zongguan, false);
        CloseFen();
    }

    /// <summary>Switches the main switch off.</summary>
    public void playzongkai()
    {
        PlaySwitch(MainOff, BranchOn, BranchOff);
        SetObjActive(btn_zongkai, false);
        SetObjActive(btn_zongguan, true);
        CloseFen();
    }

    /// <summary>Switches the branch switch on.</summary>
    public void playfenguan()
    {
        PlaySwitch(BranchOn, MainOn, MainOff);
        SetObjActive(btn_fenguan, false);
        SetObjActive(btn_fenkai, true);
        CloseZong();
    }

    /// <summary>Switches the branch switch off.</summary>
    public void playfenkai()
    {
        PlaySwitch(BranchOff, MainOn, MainOff);
        SetObjActive(btn_fenguan, true);
        SetObjActive(btn_fenkai, false);
        CloseZong();
    }

    public void zong1()
    {
        zong = true;
        btn_fen.Alive()?.Interactable = true;
    }

    public void zong2()
    {
        zong = false;
        btn_fen.Alive()?.Interactable = true;
    }

    public void fen1()
    {
        fen = true;
        btn_zong.Alive()?.Interactable = true;
    }

    public void fen2()
    {
        fen = false;
        btn_zong.Alive()?.Interactable = true;
    }

    /// <summary>Plays a clip of the animated object, over the narration of a concept step.</summary>
    public void playAnimaOO(string name, float speed) => playAnima(name, speed, NarrationFit.Concept);

    protected override void OnStart()
    {
        BtnFunc(btn_zong, openZong);
        BtnFunc(btn_zongkai, playzongkai);
        BtnFunc(btn_zongguan, playzongguan);
        BtnFunc(btn_fen, openFen);
        BtnFunc(btn_fenkai, playfenkai);
        BtnFunc(btn_fenguan, playfenguan);
        AddAnimEndEvent(BranchOn, fen1);
        AddAnimEndEvent(BranchOff, fen2);
        AddAnimEndEvent(MainOff, zong2);
        AddAnimEndEvent(MainOn, zong1);
    }

    protected override void OnEveryFrame()
    {
        if (ispart4)
            SetObjActive(lighj, zong && fen);
    }

    /// <summary>
    /// Plays one switch's clip at speed 1. A clip of the other switch that is still running would be cut off before its
    /// end, and the switch would never count as moved: it is finished first, so that its state and the lamp agree with
    /// what its buttons say.
    /// </summary>
    private void PlaySwitch(string clip, string otherOn, string otherOff)
    {
        if (anim.Alive()?.Get<ClipPlayer>() is { } player)
            foreach (var other in (ReadOnlySpan<string>)[otherOn, otherOff])
                if (player.IsPlaying(other) && player[other] is { } state)
                {
                    state.Time = state.Length;
                    player.Sample();
                    if (other == otherOn)
                        (other == MainOn ? (Action)zong1 : fen1)();
                    else
                        (other == MainOff ? (Action)zong2 : fen2)();
                }
        playAnima(clip, 1);
    }

    private void LeaveApp()
    {
        repick();
        SetObjsActive([btn_fen, btn_zong], false);
        ispart4 = false;
    }

    private void CloseZong()
    {
        SetObjActive(zongBG, false);
        zongOpen = false;
        Highlight(zongkaiguan, false);
    }

    private void CloseFen()
    {
        SetObjActive(fenBG, false);
        fenOpen = false;
        Highlight(fenkaiguan, false);
    }
}
