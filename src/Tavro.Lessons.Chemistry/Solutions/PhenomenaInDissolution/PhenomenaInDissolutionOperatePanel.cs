namespace Tavro.App;

/// <summary>
/// The record table of the dissolution lesson: the water's temperature in the three beakers, the temperature after each
/// substance has dissolved, and the phenomenon of each. Temperatures are typed on the keypad, phenomena chosen from
/// three answers. It comes in as the help box folds away and goes as it unfolds, keeping what has been entered. A right
/// entry takes the keypad or the answers on to the next cell of its row still open; a wrong one stays the cell being
/// entered, red in its wrong frame, and the next key or answer replaces it.
/// </summary>
public class PhenomenaInDissolutionOperatePanel : HelpAwarePanel
{
    /// <summary>The water before anything is dissolved in it.</summary>
    public const string Water = "28";

    /// <summary>The temperatures after sodium chloride, ammonium nitrate and sodium hydroxide have dissolved.</summary>
    public static readonly string[] After = ["28", "16", "38"];

    public static readonly string[] Phenomena = ["无明显变化", "吸热现象", "放热现象"];

    /// <summary>The longest entry that the keypad types.</summary>
    public const int MaxLength = 5;

    private const int WrongTemperatureTip = 0;
    private const int WrongPhenomenonTip = 2;
    private const float Dimmed = 0.6f;
    private static readonly Color White = new(1, 1, 1, 1);
    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color Green = Color.FromBytes(40, 234, 68);
    private static readonly Color Red = Color.FromBytes(255, 50, 50);

    public enum CurrentPos : byte
    {
        RongJieQian,
        LvHuaNa,
        XiaoSuanAn,
        QingYangHuaGai,
    }

    /// <summary>One cell of the table.</summary>
    public class PhenomenaInDissolutionItem
    {
        /// <summary>The cell has been judged at least once.</summary>
        public bool isFinish;
        public UIText? txt;

        /// <summary>Covers the cell: a click makes it the one being edited.</summary>
        public UIButton? btn;

        /// <summary>The marks of a cell at rest, being edited, and wrong.</summary>
        public SceneObject? N;
        public SceneObject? C;
        public SceneObject? E;
        public AnimationEnlargeOrZoom? zoom;

        public bool IsEditing => btn is { Interactable: false };

        public void Init()
        {
            isFinish = false;
            Write("", White);
            btn.DisableInteractable();
            Zoom(false);
            Mark(N);
        }

        public void Enable()
        {
            btn.DisableInteractable();
            Zoom(true);
            Paint(White);
            Mark(C);
        }

        public void Disable()
        {
            btn.EnableInteractable();
            Zoom(false);
            Paint(White);
            Mark(N);
        }

        public void Correct(string str)
        {
            if (str.Length > 0)
                txt?.Text = str;
            isFinish = true;
            Paint(Green);
            Mark(N);
        }

        public void Normal()
        {
            Paint(White);
            Mark(N);
        }

        public void Error()
        {
            isFinish = true;
            Paint(Red);
            Mark(E);
        }

        public void DisableBtnAndZoom()
        {
            btn.DisableInteractable();
            Zoom(false);
        }

        public void Paint(Color color) => txt?.Color = color;

        /// <summary>Judged again, once it has been judged before; else it waits, keeping what was entered in it.</summary>
        internal void Rejudge(string expected, bool rewrite)
        {
            btn.EnableInteractable();
            Zoom(false);
            if (!isFinish)
            {
                Disable();
                return;
            }
            var entry = Text;
            if ((rewrite ? entry.TrimStart('0') : entry) == expected)
                Correct(rewrite ? expected : "");
            else if (entry.Length == 0)
                Normal();
            else
                Error();
        }

        internal string Text => txt?.Text ?? "";

        /// <summary>Judged and found to hold the expected entry.</summary>
        internal bool IsRight(string expected) => isFinish && Text == expected;

        internal void Zoom(bool on)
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

        private void Write(string text, Color color)
        {
            txt?.Text = text;
            Paint(color);
        }

        private void Mark(SceneObject? shown)
        {
            foreach (var mark in (ReadOnlySpan<SceneObject?>)[N, C, E])
                mark?.Active = mark == shown;
        }
    }

    /// <summary>The before row: the water in the three beakers.</summary>
    public PhenomenaInDissolutionItem[] rongjieqian = [];

    /// <summary>The names of the three substances, each shown as it is reached.</summary>
    public SceneObject?[] rongzhitxts = [];

    /// <summary>The after row: one cell for each substance.</summary>
    public PhenomenaInDissolutionItem[] rongjiehou = [];

    /// <summary>The phenomenon row.</summary>
    public PhenomenaInDissolutionItem[] wenduxianxiang = [];

    /// <summary>The keypad.</summary>
    public SceneObject? pan;

    /// <summary>Its keys, each typing its own object's name.</summary>
    public UIButton?[] b0_9 = [];
    public UIButton? del;

    /// <summary>Confirms a temperature.</summary>
    public UIButton? q;
    public UIGroup? panCG;

    /// <summary>The phenomena to choose from.</summary>
    public SceneObject? btns;

    // The three answers' labels and buttons.
    // csharpier-ignore-start
    public UIText? wt, xt, ft;
    public UIButton? wBtn, xBtn, fBtn;
    // csharpier-ignore-end

    /// <summary>Confirms a phenomenon.</summary>
    public UIButton? qBtn;
    public UIGroup? btnCG;

    public PhenomenaInDissolutionController? controller;

    /// <summary>What <see cref="q"/> confirms.</summary>
    [RunState]
    public CurrentPos _CurrentPos;

    /// <summary>The cell's text that the keypad or the answers write into.</summary>
    private UIText? _CurrentTxt;

    /// <summary>The cell judged wrong and still being entered: the next key or answer replaces its entry.</summary>
    private PhenomenaInDissolutionItem? _Retry;

    /// <summary>An empty table, hidden and closed to input.</summary>
    public override void InitPanel(params object[] args)
    {
        _CurrentPos = CurrentPos.RongJieQian;
        (_CurrentTxt, _Retry) = (null, null);
        foreach (var cell in AllCells())
            cell.Init();
        SetObjsActive(rongzhitxts, false);
        pan.Show();
        btns.Hide();
        DisableBtns();
        DisablePanBtn();
        ResetAnswers();
        HideUnasked();
    }

    public void SetRongJieQian()
    {
        rongjieqian.At(0)?.Enable();
        rongjieqian.At(1)?.Disable();
        rongjieqian.At(2)?.Disable();
        _CurrentTxt = rongjieqian.At(0)?.txt;
        _CurrentPos = CurrentPos.RongJieQian;
        EnablePanBtn();
    }

    public void SetLvHuaNa() => SetAfter(CurrentPos.LvHuaNa);

    public void SetXiaoSuanAn() => SetAfter(CurrentPos.XiaoSuanAn);

    public void SetQingYangHuaGai() => SetAfter(CurrentPos.QingYangHuaGai);

    public void SetXianXiang()
    {
        wenduxianxiang.At(0)?.Enable();
        wenduxianxiang.At(1)?.Disable();
        wenduxianxiang.At(2)?.Disable();
        _CurrentTxt = wenduxianxiang.At(0)?.txt;
        btns.Show();
        pan.Hide();
        EnableBtns();
    }

    public void EnablePanBtn() => SetGroup(panCG, true);

    public void DisablePanBtn() => SetGroup(panCG, false);

    public void EnableBtns()
    {
        SetGroup(btnCG, true);
        ResetAnswers();
    }

    public void DisableBtns()
    {
        SetGroup(btnCG, false);
        ResetAnswers();
    }

    protected override void OnStart()
    {
        foreach (var key in b0_9)
            key.AddListener(() => Type(key?.SceneObject.Name ?? ""));
        del.AddListener(Delete);
        q.AddListener(ConfirmTemperature);
        qBtn.AddListener(ConfirmPhenomenon);
        for (var i = 0; i < rongjieqian.Length; i++)
        {
            var k = i;
            rongjieqian[k].btn.AddListener(() => EditBefore(k));
        }
        for (var i = 0; i < rongjiehou.Length; i++)
        {
            var k = i;
            rongjiehou[k].btn.AddListener(() => EditAfter(k));
        }
        for (var i = 0; i < wenduxianxiang.Length; i++)
        {
            var k = i;
            wenduxianxiang[k].btn.AddListener(() => EditPhenomenon(k));
        }
        foreach (var (button, label) in (ReadOnlySpan<(UIButton?, UIText?)>)[(wBtn, wt), (xBtn, xt), (fBtn, ft)])
            button.AddListener(() => Choose(button, label));
        SetActive(false);
    }

    private IEnumerable<PhenomenaInDissolutionItem> AllCells() => [.. rongjieqian, .. rongjiehou, .. wenduxianxiang];

    private void SetAfter(CurrentPos pos)
    {
        var k = (int)pos - 1;
        rongjiehou.At(k)?.Enable();
        _CurrentTxt = rongjiehou.At(k)?.txt;
        _CurrentPos = pos;
        rongzhitxts.At(k).Show();
        EnablePanBtn();
    }

    private void Type(string key)
    {
        TakeRetry();
        if (_CurrentTxt is { } text && text.Text.Length < MaxLength)
            text.Text += key;
    }

    private void Delete()
    {
        TakeRetry();
        if (_CurrentTxt is { Text.Length: > 0 } text)
            text.Text = text.Text[..^1];
    }

    private void EditBefore(int k)
    {
        _Retry = null;
        var cell = rongjieqian[k];
        cell.Enable();
        // A judged entry that is wrong goes, to be typed afresh; one not yet confirmed stays to be finished.
        if (cell.isFinish && cell.Text != Water)
            cell.txt?.Text = "";
        for (var other = 0; other < rongjieqian.Length; other++)
            if (other != k)
                rongjieqian[other].Rejudge(Water, rewrite: true);
        _CurrentTxt = cell.txt;
        EnablePanBtn();
    }

    private void EditAfter(int k)
    {
        _Retry = null;
        var cell = rongjiehou[k];
        cell.Enable();
        if (cell.Text != After[k])
            cell.txt?.Text = "";
        _CurrentTxt = cell.txt;
        EnablePanBtn();
    }

    private void EditPhenomenon(int k)
    {
        _Retry = null;
        wenduxianxiang[k].Enable();
        for (var other = 0; other < wenduxianxiang.Length; other++)
            if (other != k)
                wenduxianxiang[other].Rejudge(Phenomena[other], rewrite: false);
        _CurrentTxt = wenduxianxiang[k].txt;
        EnableBtns();
        // An answer chosen here before and not yet confirmed can be confirmed as it stands.
        if (wenduxianxiang[k] is { isFinish: false, Text.Length: > 0 })
            qBtn.EnableInteractable();
    }

    private void Choose(UIButton? chosen, UIText? label)
    {
        foreach (var (button, text) in (ReadOnlySpan<(UIButton?, UIText?)>)[(wBtn, wt), (xBtn, xt), (fBtn, ft)])
        {
            button?.Interactable = button != chosen;
            text?.Color = button == chosen ? Black : White;
        }
        qBtn.EnableInteractable();
        TakeRetry();
        _CurrentTxt?.Text = label?.Text ?? "";
    }

    /// <summary>A key or an answer on a cell that stands wrong: its entry goes, and it is being entered again.</summary>
    private void TakeRetry()
    {
        if (_Retry is not { } cell)
            return;
        _Retry = null;
        cell.txt?.Text = "";
        cell.Enable();
    }

    /// <summary>Judged wrong: still the cell being entered, its entry standing in the wrong frame.</summary>
    private void StayWrong(PhenomenaInDissolutionItem cell)
    {
        cell.DisableBtnAndZoom();
        _CurrentTxt = cell.txt;
        _Retry = cell.Text.Length > 0 ? cell : null;
        if (_Retry is null)
            cell.Enable();
    }

    /// <summary>The first cell after k, going round, not yet confirmed with the expected entry; -1 when none is.</summary>
    private static int NextOpen(PhenomenaInDissolutionItem[] row, int k, Func<int, string> expected)
    {
        for (var step = 1; step <= row.Length; step++)
            if ((k + step) % row.Length is var i && !row[i].IsRight(expected(i)))
                return i;
        return -1;
    }

    private void ConfirmTemperature()
    {
        var asking = _CurrentPos == CurrentPos.RongJieQian ? ConfirmBefore() : ConfirmAfter((int)_CurrentPos - 1);
        if (!asking)
            DisablePanBtn();
    }

    /// <summary>Judges the beaker being entered; true while the row still asks for one.</summary>
    private bool ConfirmBefore()
    {
        var k = Array.FindIndex(rongjieqian, cell => cell.IsEditing);
        if (k < 0)
            return false;
        var cell = rongjieqian[k];
        _Retry = null;
        cell.btn.EnableInteractable();
        cell.Zoom(false);
        if (!Judge(cell, Water))
        {
            StayWrong(cell);
            return true;
        }
        cell.Correct(Water);
        if (NextOpen(rongjieqian, k, _ => Water) is var next and >= 0)
        {
            EditBefore(next);
            return true;
        }
        foreach (var each in rongjieqian)
            each.DisableBtnAndZoom();
        controller?.RongJieQian();
        DisablePanel();
        return false;
    }

    /// <summary>Judges the substance's temperature; true while it is still asked.</summary>
    private bool ConfirmAfter(int k)
    {
        if (rongjiehou.At(k) is not { } cell)
            return false;
        _Retry = null;
        cell.btn.EnableInteractable();
        cell.Zoom(false);
        if (!Judge(cell, After[k]))
        {
            StayWrong(cell);
            return true;
        }
        cell.btn.DisableInteractable();
        cell.Correct(After[k]);
        switch (_CurrentPos)
        {
            case CurrentPos.LvHuaNa:
                controller?.LvHuaNa();
                break;
            case CurrentPos.XiaoSuanAn:
                controller?.XiaoSuanAn();
                break;
            default:
                controller?.QingYangHuaGai();
                break;
        }
        DisablePanel();
        return false;
    }

    /// <summary>Leading zeros aside, is the typed temperature the one expected? A wrong one is told by the tip.</summary>
    private bool Judge(PhenomenaInDissolutionItem cell, string expected)
    {
        if (cell.Text.TrimStart('0') == expected)
        {
            CloseUIView(UIPanelName.TipPanel);
            PlayCharacterEffectMusic("Correct");
            return true;
        }
        OpenUIView(UIPanelName.TipPanel, WrongTemperatureTip);
        PlayCharacterEffectMusic("Error");
        MarkWrong(cell);
        return false;
    }

    private void ConfirmPhenomenon()
    {
        var k = Array.FindIndex(wenduxianxiang, cell => cell.IsEditing);
        if (k < 0)
        {
            DisableBtns();
            return;
        }
        var cell = wenduxianxiang[k];
        _Retry = null;
        cell.btn.EnableInteractable();
        cell.Zoom(false);
        if (cell.Text != Phenomena[k])
        {
            OpenUIView(UIPanelName.TipPanel, WrongPhenomenonTip);
            PlayCharacterEffectMusic("Error");
            MarkWrong(cell);
            StayWrong(cell);
            EnableBtns();
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        PlayCharacterEffectMusic("Correct");
        cell.Correct("");
        if (NextOpen(wenduxianxiang, k, i => Phenomena[i]) is var next and >= 0)
        {
            EditPhenomenon(next);
            return;
        }
        foreach (var each in AllCells())
            each.Paint(White);
        foreach (var each in wenduxianxiang)
            each.DisableBtnAndZoom();
        controller?.XianXiang();
        DisablePanel();
        DisableBtns();
    }

    private static void MarkWrong(PhenomenaInDissolutionItem cell)
    {
        if (cell.Text.Length == 0)
            cell.Normal();
        else
            cell.Error();
    }

    private void ResetAnswers()
    {
        foreach (var (button, text) in (ReadOnlySpan<(UIButton?, UIText?)>)[(wBtn, wt), (xBtn, xt), (fBtn, ft)])
        {
            button.EnableInteractable();
            text?.Color = White;
        }
        qBtn.DisableInteractable();
    }

    private static void SetGroup(UIGroup? group, bool on)
    {
        if (group is null)
            return;
        group.Alpha = on ? 1 : Dimmed;
        group.BlocksPointer = on;
    }
}
