using System.Globalization;
using Tavro.App.Character;

/// <summary>
/// Transpiration as a time-lapse: one long clip runs through nine marks from 0 h to 4 h. A label shows the mark
/// reached, plus and minus jump between marks, tips open at 1 h and 2 h, and the second App text comes at 3 h.
/// </summary>
public class BiologyZhengtengController : BiologyCharacterApp
{
    private const string TimeLapseClip = "yanshi7";
    private const float Frames = 1280;
    private const int TipOneHour = 0;
    private const int TipTwoHours = 1;

    /// <summary>The speed of the time-lapse.</summary>
    public float aniSpeed = 0.25f;

    /// <summary>The box that holds the controls.</summary>
    public BiologyExtendUI? balanceExtendUI;

    /// <summary>The mark reached, as hours.</summary>
    public UIText? timeText;

    public UIButton? addBtn;

    public UIButton? lessBtn;

    /// <summary>The marks, in hours.</summary>
    public float[] timearray = [0, 0.5f, 1, 1.5f, 2, 2.5f, 3, 3.5f, 4];

    /// <summary>The frame of each mark in the clip, which counts 1280 frames.</summary>
    public float[] zhenarray = [0, 230, 380, 530, 680, 830, 980, 1130, 1280];

    /// <summary>The second App text has come in this run.</summary>
    [RunState]
    public bool playPeiyinFlag;

    /// <summary>The mark reached, 0 to 8.</summary>
    [RunState]
    public int curindex;

    private float Length => GetAnimLength(TimeLapseClip);

    private float TimeOf(int mark) => Length * zhenarray[mark] / Frames;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        var animation = GetAnimation();
        for (var i = 0; i < zhenarray.Length; i++)
        {
            var mark = i;
            animation.AddClipCallback(TimeLapseClip, TimeOf(mark), () => Reached(mark));
        }
        addBtn?.Clicked.Add(() => Jump(+1));
        lessBtn?.Clicked.Add(() => Jump(-1));
    }

    public override void ClickApp()
    {
        curindex = 0;
        playPeiyinFlag = false;
        setanitimeState("yanshi1", 0);
        setanitimeState("yanshi7_init", 0);
        PlayAnim(TimeLapseClip, aniSpeed);
        if (balanceExtendUI is { _isfamaUIExtend: false })
            balanceExtendUI.famaBtnClick();
    }

    private void Reached(int mark)
    {
        curindex = mark;
        ShowMark();
        switch (timearray[mark])
        {
            case 1:
                OpenUIView(UIPanelName.TipPanel, TipOneHour);
                break;
            case 2:
                OpenUIView(UIPanelName.TipPanel, TipTwoHours);
                break;
            case 3 when !playPeiyinFlag:
                SwitchAppTxt(1);
                playPeiyinFlag = true;
                break;
        }
    }

    private void Jump(int by)
    {
        var next = curindex + by;
        if (next < 0 || next >= zhenarray.Length)
            return;
        curindex = next;
        StopAnim(TimeLapseClip);
        PlayAnimSetTime(TimeLapseClip, TimeOf(curindex), aniSpeed);
        ShowMark();
    }

    private void ShowMark() => timeText?.Text = timearray[curindex].ToString(CultureInfo.InvariantCulture) + "h";
}
