namespace Tavro.App;

/// <summary>What mass is and what leaves it unchanged. The learner weighs a body with weights alone.</summary>
public class TestMassController : BalanceLaboratory
{
    private const int BodyGrams = 60;
    private const int TipBalanced = 0;
    private const int TipTooLight = 1;
    private const int TipTooHeavy = 2;
    private const string DemonstratedMass = "100g";
    private const int LastStep = 5;

    /// <summary>The clips of a weight that is alone on the pan. Those of several are named after them all.</summary>
    private static readonly Dictionary<int, (string On, string Off)> LoneClips = new()
    {
        [10] = ("10gfanzhi", "10quchu"),
        [20] = ("20gfangzhi", "20quchu"),
        [50] = ("50gfangzhi", "50quchu"),
        [100] = ("100gfangzhi", "100gquchu"),
        [200] = ("200fangzhi", "200gquchu"),
    };

    /// <summary>Shown only while the ice melts.</summary>
    public SceneObject? s;

    /// <summary>The App's controls.</summary>
    public SceneObject? caozuoUIPanel;

    // The hammer, its nails, the electronic scale, the iron block, the water, the mountain and the balance.
    public SceneObject? tiechui_dingzi;
    public SceneObject[] dingzis = [];
    public SceneObject? dianzicheng;
    public SceneObject? tiekuai;
    public SceneObject? shui;
    public SceneObject? shan;
    public SceneObject? tianping;

    // The blackboard and its data.
    public SceneObject? heiban;
    public SceneObject? heibanshuju;

    // The detail panel, and the player of its clip "appear".
    public SceneObject? xijie;
    public ClipPlayer? xijieScript;

    // The names of the scale and of the balance.
    public SceneObject? tag1;
    public SceneObject? tag2;

    /// <summary>The total of the weights.</summary>
    public SceneObject? Text100g;

    /// <summary>The tweezers that the weights' clips show.</summary>
    public MeshView[] nieziMeshs = [];

    /// <summary>The three notes on the mountain.</summary>
    public SceneObject[] shanHightTexts = [];

    private Text3D? famaText;

    private int[] Placed => [.. curSelectToggle.Select(toggle => GramsOf(toggle.Name))];

    public override void ClickIntroduce()
    {
        InitScene();
        Present(tiekuai, tiechui_dingzi);
        PlayAnim("changjing1", ClipSpeed);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        ClickIntroduce();
        SetObjsActive(dingzis, true);
    }

    public override void ClickApp()
    {
        InitScene();
        Present(tianping);
        PlayAnim("caozuostart");
    }

    /// <summary>Weights come off in the reverse of the order in which they went on.</summary>
    public override void toggleChanged(TestSolidMassToggleParam param)
    {
        if (param.change)
        {
            curSelectToggle.Add(param.toggle);
            StartRoutine(caozuoani(Placed, isPuttingOn: true));
        }
        else if (Placed is [.., var last] placed)
        {
            if (GramsOf(param.name) == last && curSelectToggle.Remove(param.toggle))
                StartRoutine(caozuoani(placed, isPuttingOn: false));
            else
                param.toggle.Get<TestSolidMassFamaToggle>()?.setStillisOn();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        famaText = Text100g?.Get<Text3D>();
        AddAnimEndEvent("chengtiekuai", () => Text100g.Show());
        AddAnimEndEvent("chengshaobeishui", () => Text100g.Show());
        AddAnimEndEvent("caozuostart", () => caozuoUIPanel.Show());
        AddAnimStartEvent("shan", () => shanHightTexts.At(0).Show());
        AddAnimEvent("shan", 2.2f, () => shanHightTexts.At(1).Show());
        AddAnimEndEvent("shan", () => shanHightTexts.At(2).Show());
        InitScene();
        Present(tiekuai, tiechui_dingzi);
    }

    protected override void OpenAnimEnd() => PlayAnim("changjing1", ClipSpeed);

    protected override void StepForwardTo(int step) => ShowStep(step, forwards: true);

    protected override void StepBackTo(int step) => ShowStep(step, forwards: false);

    private void ShowStep(int step, bool forwards)
    {
        InitScene();
        switch (step)
        {
            case 0:
                ClickConcept();
                return;
            case 1:
                Present(tiekuai, dianzicheng, heiban);
                ResetAnim("changjing2");
                StartRoutine(conCeptAni1);
                break;
            case 2:
                Present(tiekuai, dianzicheng);
                StartRoutine(conCeptAni2);
                break;
            case 3:
                Present(tiekuai, tianping);
                PlayAnim("chengtiekuai", ClipSpeed);
                break;
            case 4:
                Present(shui, tianping, s);
                PlayAnim("chengshaobeishui", forwards ? ClipSpeed : 0.7f);
                break;
            case LastStep:
                Present(shan);
                PlayAnim("shan", ClipSpeed);
                break;
        }

        // Going forwards, the middle steps carry on with what is already there.
        if (!forwards || step is 1 or LastStep)
            ScaleIn();
    }

    private void InitScene()
    {
        Present(tiekuai);
        SetObjsActive([caozuoUIPanel, xijie, heibanshuju, Text100g, tag1, tag2, .. dingzis, .. shanHightTexts], false);
        CloseUIView(UIPanelName.TagPanel);
        StopRoutines();
        hideAllNiezi();
        ResetAnim("resettianping");
        ClearWeights();
        SetText(famaText, DemonstratedMass);
    }

    private void Present(params SceneObject?[] parts) =>
        ShowOnly([tiekuai, tiechui_dingzi, shui, dianzicheng, shan, tianping, heiban, s], parts);

    private IEnumerator<Wait> conCeptAni1()
    {
        xijie.Show();
        PlayAnim(xijieScript, "appear");
        yield return Wait.Seconds(1);
        heibanshuju.Show();
    }

    /// <summary>The block goes on the electronic scale, and then on the balance.</summary>
    private IEnumerator<Wait> conCeptAni2()
    {
        PlayAnim("changjing2", ClipSpeed);
        yield return Wait.Seconds(GetAnimLength("changjing2") / ClipSpeed);
        OpenUIView(UIPanelName.TagPanel);
        tag1.Show();
        yield return Wait.Seconds(1.5f);
        tag1.Hide();
        ResetAnim("changjing2");
        Present(tiekuai, tianping);
        DOShowCharacter(tianping?.Node);
        PlayAnim("tiekuaipingheng", ClipSpeed);
        yield return Wait.Seconds(GetAnimLength("tiekuaipingheng") / ClipSpeed);
        tag2.Show();
    }

    /// <summary>Moves the last of these weights, and then says how the balance stands.</summary>
    private IEnumerator<Wait> caozuoani(int[] weights, bool isPuttingOn)
    {
        var name = string.Join('_', weights);
        var (on, off) = weights is [var lone] ? LoneClips[lone] : ($"{name}gfanzhi", $"{name}quchu");
        var runsBack = !isPuttingOn && weights is [10, >= 50] or [_, _, >= 50];
        var clip = isPuttingOn || runsBack ? on : off;
        if (runsBack)
            PlayAnimBackRunSetTime(clip, -1, -ClipSpeed);
        else
            PlayAnim(clip, ClipSpeed);
        enableAllToggle(false, reset: false);
        yield return Wait.Seconds(GetAnimLength(clip) / ClipSpeed);
        enableAllToggle(true, reset: false);

        var total = Placed.Sum();
        if (total > BodyGrams)
            OpenUIView(UIPanelName.TipPanel, TipTooHeavy, true);
        else
            ShowTip(total < BodyGrams ? TipTooLight : TipBalanced);
        if (total < BodyGrams)
            qiyongOtherTG();
        else
            jinyongOtherTG();
        hideAllNiezi();
        setfamaMassText($"{total}g");
    }

    /// <summary>Only the weights on the pan can be pressed.</summary>
    private void jinyongOtherTG() =>
        famaUIbtn.WeightToggles.ForEach(toggle => toggle.Interactable = curSelectToggle.Contains(toggle));

    private void qiyongOtherTG() => famaUIbtn.WeightToggles.ForEach(toggle => toggle.Interactable = true);

    private void setfamaMassText(string text)
    {
        Text100g.Show();
        SetText(famaText, text);
    }

    private void hideAllNiezi()
    {
        StopAllAnim();
        SetObjsActive(nieziMeshs, false);
    }
}
