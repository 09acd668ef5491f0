using System.Globalization;
using Tavro.App.Character;

/// <summary>
/// Seeds release energy: two vacuum flasks, of germinating and of boiled seeds, are watched for twelve hours that pass
/// at a quarter speed. The readout gives the hour; plus and minus jump an hour on or back. The eighth hour, with A
/// clearly the warmer, brings the conclusion and ends the exercise.
/// </summary>
public class Biology_zhongzi_nengliangController : BiologyCharacterApp
{
    private const string Hours = "yanshi6";
    private const string RestPose = "yanshi6_init";
    private const string Unit = "h";
    private const int LastHour = 12;
    private const int FrameCount = 240;
    private const int NoticeHour = 8;
    private const int NoticeText = 1;

    /// <summary>The App's controls.</summary>
    public SceneObject? caozuoui;

    /// <summary>The hour, as "8h".</summary>
    public UIText? timeText;

    public UIButton? addBtn;

    public UIButton? lessBtn;

    public float aniSpeed = 0.25f;

    /// <summary>The hours 0 to 12.</summary>
    public float[] timearray = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

    /// <summary>The frame of the clip at each hour, of 240.</summary>
    public float[] zhenarray = [0, 20, 40, 60, 80, 100, 120, 140, 160, 180, 200, 220, 240];

    /// <summary>The fold-out box of the readout.</summary>
    public BiologyExtendUI? balanceExtendUI;

    /// <summary>The App text of the eighth hour has been given in this App step.</summary>
    [RunState]
    public bool playPeiyinFlag;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        var animation = GetAnimation();
        for (var h = 0; h <= LastHour; h++)
        {
            var hour = h;
            animation.AddClipCallback(Hours, AtHour(hour), () => HourPassed(hour));
        }
        addBtn?.Clicked.Add(() => Jump(1));
        lessBtn?.Clicked.Add(() => Jump(-1));
    }

    public override void ClickApp()
    {
        playPeiyinFlag = false;
        timeText?.Text = 0 + Unit;
        setanitimeState(RestPose, 0);
        PlayAnim(Hours, aniSpeed);
        balanceExtendUI?.open();
    }

    private void HourPassed(int hour)
    {
        if (caozuoui is not { Active: true })
            return;
        timeText?.Text = hour + Unit;
        if (hour != NoticeHour || playPeiyinFlag)
            return;
        SwitchAppTxt(NoticeText);
        playPeiyinFlag = true;
        MarkWon();
    }

    /// <summary>On or back one hour from the one shown, within 0 to 12.</summary>
    private void Jump(int by)
    {
        var hour = ShownHour() + by;
        if (hour is < 0 or > LastHour)
            return;
        StopAnim(Hours);
        PlayAnimSetTime(Hours, AtHour(hour), aniSpeed);
        timeText?.Text = hour + Unit;
    }

    private int ShownHour() =>
        int.TryParse(
            timeText?.Text.Replace(Unit, "", StringComparison.Ordinal),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out var hour
        )
            ? hour
            : 0;

    private float AtHour(int hour) => GetAnimLength(Hours) * zhenarray.At(hour) / FrameCount;
}
