using Tavro.App.Character;

/// <summary>
/// The structure of a seed: two arrows step through its parts. Each part is outlined on the model, named beside it and
/// told of in the detail frame, with its own App text.
/// </summary>
public class Biology_zhongzi_jiegouController : BiologyCharacterApp
{
    private const string ModelClip = "caozuo";
    private const float ShowAfter = 1;

    /// <summary>The arrows' panel.</summary>
    public SceneObject? caozuoui;

    /// <summary>The frame that tells of the part, hidden until the first step.</summary>
    public SceneObject? detailFream;

    public UIButton? addBtn;

    public UIButton? lessBtn;

    /// <summary>The fold-out box that holds the panel.</summary>
    public BiologyExtendUI? balanceExtendUI;

    /// <summary>Of each part, in turn: its text, its picture and the outline on the model.</summary>
    public List<SceneObject?> textList = [];

    public List<SceneObject?> imgList = [];

    public List<OutlineHighlight?> fxList = [];

    [RunState]
    public int curIndex;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        addBtn?.Clicked.Add(ClickAdd);
        lessBtn?.Clicked.Add(ClickLess);
    }

    public override void ClickApp()
    {
        CancelCalls();
        curIndex = 0;
        setanitimeState(ModelClip, GetAnimLength(ModelClip));
        SetObjsActive([caozuoui, detailFream], false);
        CallLater(showCaozuo, ShowAfter);
        HideAll();
    }

    public void showCaozuo()
    {
        caozuoui.Show();
        balanceExtendUI?.open();
    }

    /// <summary>Shows part i alone, and tells of it.</summary>
    public void showIndex(int i)
    {
        HideAll();
        textList.At(i).Show();
        imgList.At(i).Show();
        fxList.At(i)?.Enable();
        SwitchAppTxt(i + 1);
    }

    private void ClickAdd()
    {
        if (detailFream is { Active: false })
        {
            detailFream.Show();
            curIndex = 0;
        }
        else if (curIndex < textList.Count - 1)
            curIndex++;
        showIndex(curIndex);
    }

    private void ClickLess()
    {
        if (detailFream is { Active: false })
        {
            detailFream.Show();
            curIndex = 0;
        }
        else if (curIndex > 0)
            curIndex--;
        showIndex(curIndex);
    }

    private void HideAll()
    {
        SetObjsActive([.. textList], false);
        SetObjsActive([.. imgList], false);
        foreach (var fx in fxList)
            fx?.Disable();
    }
}
