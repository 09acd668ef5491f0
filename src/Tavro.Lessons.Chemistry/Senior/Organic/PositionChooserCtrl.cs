namespace Tavro.App;

/// <summary>
/// The learner decides the places of a molecule one by one: clicking a place's part marks it and opens its panel of
/// choices, a choice puts that group there and locks the place, and the back button takes back the latest choice.
/// When the choices made meet the lesson's rule, a tip says what the molecule is.
/// </summary>
public abstract class PositionChooserCtrl : YoujiwuCharacterBaase
{
    private static readonly Color Green = new(0, 1, 0, 1);

    /// <summary>The mark of the place being decided: neither right nor wrong.</summary>
    internal static readonly Color Deciding = new(1, 0.78f, 0.1f, 1);

    /// <summary>The exercise; shown in the App only.</summary>
    public SceneNode? app;

    /// <summary>The part of each place that is clicked to choose for it.</summary>
    public ClickModel?[] cms = [];

    /// <summary>The outline of each place's part.</summary>
    public OutlineHighlight?[] hes = [];

    /// <summary>The group that each place shows for the first choice.</summary>
    public SceneObject?[] _0s = [];

    /// <summary>The group that each place shows for the second choice.</summary>
    public SceneObject?[] _1s = [];

    /// <summary>Each place's panel; its buttons, in order, are the choices 1, 2 ...</summary>
    public SceneObject?[] uis = [];

    [RunState]
    public List<ClickBtn> m_BtnList = [];

    /// <summary>The decided places, the latest on top.</summary>
    [RunState]
    public Stack<ClickBtn> m_RecordStack = new();

    /// <summary>A place of the molecule and what has been chosen for it.</summary>
    public sealed class ClickBtn
    {
        /// <summary>0 while undecided, else the choice made.</summary>
        public int index;

        /// <summary>The side of the molecule, where it has two.</summary>
        public int id;

        public ClickModel? CM;
        public OutlineHighlight? HE;
        public SceneObject? UI;
        public SceneObject? O1;
        public SceneObject? O2;
        public SceneObject? O3;

        /// <summary>The groups of a place whose choice k shows the k-th of them and leaves the others be.</summary>
        public SceneObject?[]? OS;

        /// <summary>The buttons that are locked while two places hold the second choice.</summary>
        public UIButton?[] B2 = [];

        /// <summary>The places that a selection here colours and opens again: those of its side.</summary>
        internal List<ClickBtn> Peers = [];

        private readonly PositionChooserCtrl _owner;

        internal ClickBtn(PositionChooserCtrl owner, ClickModel? part, OutlineHighlight? outline, SceneObject? panel)
        {
            (_owner, CM, HE, UI) = (owner, part, outline, panel);
            CM?.onClickModel.Add(_ => Select());
            if (UI is null)
                return;
            var buttons = UI.Node.AllBelow<UIButton>();
            for (var k = 0; k < buttons.Count; k++)
            {
                var choice = k + 1;
                buttons[k].Clicked.Add(() => Choose(choice));
            }
        }

        /// <summary>Open: clickable, lit green, no group shown.</summary>
        public bool IsOpen => CM is { Enabled: true };

        public IEnumerable<SceneObject?> Groups => OS ?? [O1, O2, O3];

        public void Reset()
        {
            if (CM is not null)
            {
                CM.Enabled = true;
                CM.EnableClick();
            }
            if (HE is not null)
            {
                HE.Color = Green;
                HE.Highlighted = true;
            }
            index = 0;
            UI.Hide();
            foreach (var group in Groups)
                group.Hide();
        }

        internal void Select()
        {
            foreach (var place in Peers)
                place.HE?.Color = Green;
            HE?.Color = Deciding;
            foreach (var place in Peers)
                if (place.IsOpen)
                    place.CM?.EnableClick();
            CM?.DisableClick();
            foreach (var place in Peers)
                place.UI.Hide();
            UI.Show();
        }

        internal void Choose(int k)
        {
            index = k;
            UI.Hide();
            if (OS is not null)
                (k >= 1 && k <= OS.Length ? OS[k - 1] : null).Show();
            else
            {
                O1?.Active = k == 1;
                O2?.Active = k == 2;
                O3?.Active = k == 3;
            }
            if (CM is not null)
            {
                CM.Enabled = false;
                CM.DisableClick();
            }
            HE?.Highlighted = false;
            _owner.m_RecordStack.Push(this);
            _owner.Tip(_owner.m_RecordStack);
            _owner.ShowHintWhileOpen();
        }
    }

    /// <summary>The card that says what to click stays while some place of the molecule on show is still open.</summary>
    private void ShowHintWhileOpen() =>
        ShowHint(m_BtnList.Exists(place => place.IsOpen && place.CM is { SceneObject.ActiveInScene: true }));

    /// <summary>Looks at the decided places after each choice, and opens a tip where they make a molecule.</summary>
    protected abstract void Tip(Stack<ClickBtn> stack);

    /// <summary>
    /// Answers a choice in an exercise that asks for one molecule. The molecule asked for wins with its tip; a choice
    /// from which it can no longer be built is wrong, answered by the tip of what has been built or, while that is
    /// nothing yet, by the lesson's tip for a dead end; any other choice is a step on the way and says nothing.
    /// </summary>
    protected void Judge(bool won, bool reachable, object? made, object deadEnd)
    {
        if (won && made is not null)
        {
            OpenUIView(UIPanelName.TipPanel, made);
            MarkWon();
        }
        else if (!reachable)
            OpenUIView(UIPanelName.TipPanel, made ?? deadEnd, true);
    }

    /// <summary>The decided places in the order in which they were decided.</summary>
    protected static List<ClickBtn> InPlacementOrder(Stack<ClickBtn> stack)
    {
        var placed = new List<ClickBtn>(stack);
        placed.Reverse();
        return placed;
    }

    /// <summary>Makes one place of each panel, from the arrays at the same index.</summary>
    protected virtual void Build()
    {
        for (var i = 0; i < uis.Length; i++)
        {
            var place = Place(i);
            place.O1 = At(_0s, i);
            place.O2 = At(_1s, i);
            m_BtnList.Add(place);
        }
        foreach (var place in m_BtnList)
            place.Peers = m_BtnList;
    }

    protected ClickBtn Place(int i) => new(this, At(cms, i), At(hes, i), At(uis, i));

    protected static T? At<T>(T?[] items, int i)
        where T : class => (uint)i < (uint)items.Length ? items[i] : null;

    protected override void Init()
    {
        app.Hide();
        CloseUIView(UIPanelName.OperatePanel);
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void App()
    {
        app.Show();
        m_RecordStack.Clear();
        foreach (var place in m_BtnList)
            place.Reset();
        ShowHintWhileOpen();
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void Back()
    {
        foreach (var place in m_BtnList)
        {
            place.HE?.Color = Green;
            place.UI.Hide();
            if (place.IsOpen)
                place.CM?.EnableClick();
        }
        if (m_RecordStack.Count > 0)
            m_RecordStack.Pop().Reset();
        ShowHintWhileOpen();
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Build();
    }
}

/// <summary>Toluene, 甲苯: a hydrogen or a methyl group on each of the six carbons of a benzene ring.</summary>
public class JiabenCtrl : PositionChooserCtrl
{
    /// <summary>Once six places are decided, the number of methyl groups among them.</summary>
    public static int? TipOf(IReadOnlyList<int> choices) => choices.Count >= 6 ? choices.Count(c => c == 2) : null;

    protected override void Tip(Stack<ClickBtn> stack)
    {
        if (TipOf([.. stack.Select(place => place.index)]) is { } tip)
            ShowTip(tip);
    }
}

/// <summary>Xylene, 二甲苯: two methyl groups on a benzene ring, side by side, one apart or opposite.</summary>
public class ErjiabenCtrl : PositionChooserCtrl
{
    /// <summary>The buttons that put a methyl group on a place.</summary>
    public UIButton?[] btns = [];

    /// <summary>
    /// Once six places are decided: 0 with no methyl group, 1 with one, else by the pattern of the choices round the
    /// ring, in the order of the panels' numbers: 2 for two neighbours, 3 for two with one place between, else 4.
    /// </summary>
    public static int? TipOf(IReadOnlyList<(string Panel, int Choice)> places)
    {
        if (places.Count < 6)
            return null;
        var methyls = places.Count(place => place.Choice == 2);
        if (methyls < 2)
            return methyls;
        var pattern = string.Concat(places.OrderBy(place => Number(place.Panel)).Select(place => place.Choice));
        return pattern switch
        {
            "221111" or "122111" or "112211" or "111221" or "111122" or "211112" => 2,
            "212111" or "121211" or "112121" or "111212" or "211121" or "121112" => 3,
            _ => 4,
        };
    }

    private static int Number(string name) => int.TryParse(name, out var number) ? number : 0;

    protected override void Build()
    {
        base.Build();
        foreach (var place in m_BtnList)
            place.B2 = btns;
    }

    protected override void App()
    {
        LockMethyls(false);
        base.App();
    }

    protected override void Back()
    {
        var popped = m_RecordStack.Count > 0;
        base.Back();
        if (popped)
            LockMethyls(m_RecordStack.Count(place => place.index == 2) >= 2);
    }

    protected override void Tip(Stack<ClickBtn> stack)
    {
        LockMethyls(stack.Count(place => place.index == 2) >= 2);
        if (TipOf([.. stack.Select(place => (place.UI?.Name ?? "", place.index))]) is { } tip)
            ShowTip(tip);
    }

    private void LockMethyls(bool locked)
    {
        foreach (var button in btns)
            button?.Interactable = !locked;
    }
}

/// <summary>Propanol, 丙醇: a hydroxyl group in the place of one of the eight hydrogens of propane.</summary>
public class bingchunCtrl : YoujiwuCharacterBaase
{
    private static readonly Color Green = new(0, 1, 0, 1);

    /// <summary>The exercise; shown in the App only.</summary>
    public SceneNode? app;

    /// <summary>The hydrogen of each place.</summary>
    public ClickModel?[] cms = [];

    /// <summary>The outline of each place's hydrogen.</summary>
    public OutlineHighlight?[] hes = [];

    /// <summary>The hydroxyl group of each place; its name is the place's number.</summary>
    public SceneObject?[] _0s = [];

    /// <summary>Each place's panel, whose button puts the hydroxyl group there.</summary>
    public SceneObject?[] uis = [];

    [RunState]
    public List<ClickBtn> m_BtnList = [];

    /// <summary>The tip for a hydroxyl group in the place of that name: 1 on the middle carbon, else 0.</summary>
    public static int TipOf(string group) => group is "7" or "8" ? 1 : 0;

    /// <summary>A place of the molecule.</summary>
    public sealed class ClickBtn
    {
        internal ClickBtn(bingchunCtrl owner, int i)
        {
            var (part, outline, group, panel) = (
                At(owner.cms, i),
                At(owner.hes, i),
                At(owner._0s, i),
                At(owner.uis, i)
            );
            part?.onClickModel.Add(_ => owner.Select(part, outline, panel));
            if (panel?.Node.FirstBelow<UIButton>() is { } button)
                button.Clicked.Add(() => owner.Choose(part, group));
        }
    }

    protected override void Init()
    {
        app.Hide();
        CloseUIView(UIPanelName.OperatePanel);
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void App()
    {
        app.Show();
        Open();
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void Back()
    {
        Open();
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var i = 0; i < uis.Length; i++)
            m_BtnList.Add(new ClickBtn(this, i));
    }

    private static T? At<T>(T?[] items, int i)
        where T : class => (uint)i < (uint)items.Length ? items[i] : null;

    /// <summary>Every place open again: lit green, no group, every hydrogen shown and clickable.</summary>
    private void Open()
    {
        ShowHint(true);
        Light(true);
        SetObjsActive(uis, false);
        SetObjsActive(_0s, false);
        foreach (var part in cms)
        {
            part?.SceneObject.Show();
            part?.EnableClick();
        }
    }

    private void Light(bool on)
    {
        foreach (var outline in hes)
            if (outline is not null)
                (outline.Color, outline.Highlighted) = (Green, on);
    }

    private void Select(ClickModel? part, OutlineHighlight? outline, SceneObject? panel)
    {
        foreach (var each in hes)
            each?.Color = Green;
        outline?.Color = PositionChooserCtrl.Deciding;
        foreach (var each in cms)
            each?.EnableClick();
        part?.DisableClick();
        SetObjsActive(uis, false);
        panel.Show();
    }

    private void Choose(ClickModel? part, SceneObject? group)
    {
        Light(false);
        SetObjsActive(uis, false);
        SetObjsActive(_0s, false);
        foreach (var each in cms)
            each?.DisableClick();
        group.Show();
        part?.SceneObject.Hide();
        ShowHint(false);
        ShowTip(TipOf(group?.Name ?? ""));
    }
}
