namespace Tavro.App;

/// <summary>
/// The calculation of the concentration lesson: two fields, for the solute's and the water's mass, typed on a keypad.
/// A right pair, or a third wrong one, hands over to the lesson's work at the bench.
/// </summary>
public class ConcentrationSolutionOperatePanel : HelpAwarePanel
{
    /// <summary>The masses asked for, in grams, with no zeros at either end.</summary>
    public const string Solute = "4.5";
    public const string Water = "45.5";

    /// <summary>The wrong pairs after which the calculation ends as if solved.</summary>
    public const int Attempts = 3;

    /// <summary>The longest entry a field takes.</summary>
    public const int MaxLength = 6;

    private const int EmptyTip = 0;
    private const int WrongTip = 1;

    /// <summary>Its keys, each typing its own object's name.</summary>
    public UIButton?[] b0_9 = [];
    public UIButton? del;

    /// <summary>Opens the drawing board, to work it out on.</summary>
    public UIButton? draw;

    /// <summary>Confirms the pair.</summary>
    public UIButton? q;

    /// <summary>Choose the upper field (the solute) or the lower one (the water).</summary>
    public UIButton? up;
    public UIButton? down;

    // csharpier-ignore-start
    public UIText? upTxt, downTxt;
    public AnimationEnlargeOrZoom? upZoom, downZoom;
    // csharpier-ignore-end

    public ConcentrationSolutionController? controller;

    /// <summary>Wrong pairs so far.</summary>
    [RunState]
    public int _Count;

    /// <summary>The calculation is over: the panel stays away when the help folds, and the bench is the pupil's.</summary>
    [RunState]
    public bool _Finished;

    /// <summary>The field being typed in.</summary>
    private UIText? _Current;

    /// <summary>Both fields empty, the upper one chosen, no attempt made; hidden and closed to input.</summary>
    public override void InitPanel(params object[] args)
    {
        _Count = 0;
        _Finished = false;
        upTxt?.Text = "";
        downTxt?.Text = "";
        Select(upper: true);
        HideUnasked();
    }

    protected override void OnStart()
    {
        foreach (var key in b0_9)
            key.AddListener(() => Type(key?.SceneObject.Name ?? ""));
        del.AddListener(Delete);
        up.AddListener(() => Select(upper: true));
        down.AddListener(() => Select(upper: false));
        draw.AddListener(() => OpenUIView(UIPanelName.DrawPanel));
        q.AddListener(Confirm);
        SetActive(false);
    }

    private void Select(bool upper)
    {
        _Current = upper ? upTxt : downTxt;
        up?.Interactable = !upper;
        down?.Interactable = upper;
        Zoom(upZoom, upper);
        Zoom(downZoom, !upper);
    }

    private void Type(string key)
    {
        if (_Current is { } field && field.Text.Length < MaxLength)
            field.Text += key;
    }

    private void Delete()
    {
        if (_Current is { Text.Length: > 0 } field)
            field.Text = field.Text[..^1];
    }

    private void Confirm()
    {
        var (solute, water) = (upTxt?.Text ?? "", downTxt?.Text ?? "");
        if (solute.IsNullOrEmpty() || water.IsNullOrEmpty())
        {
            OpenUIView(UIPanelName.TipPanel, EmptyTip);
            return;
        }
        if (solute.Trim('0') == Solute && water.Trim('0') == Water)
        {
            upTxt?.Text = Solute;
            downTxt?.Text = Water;
            Retire(1);
            return;
        }
        upTxt?.Text = "";
        downTxt?.Text = "";
        OpenUIView(UIPanelName.TipPanel, WrongTip);
        if (++_Count == Attempts)
            Retire(2);
    }

    private void Retire(int appText)
    {
        _Finished = true;
        ClosePanel();
        controller?.Finish(appText);
    }

    public override void ProcessEvent(MsgBase msg)
    {
        if (!_Finished)
            base.ProcessEvent(msg);
    }

    private static void Zoom(AnimationEnlargeOrZoom? zoom, bool on)
    {
        if (zoom is null || zoom.Enabled == on)
            return;
        zoom.Enabled = on;
        if (on)
            zoom.ResetAndPlay();
        else
        {
            zoom.Stop();
            zoom.AnimReset();
        }
    }
}
