namespace Tavro.App;

/// <summary>
/// The learner builds a molecule by clicking its parts: each click puts the result of that choice in place of the
/// structure shown, revealed gradually, and the back button takes the clicks back one by one. Once enough clicks are
/// made, a tip names what was built.
/// </summary>
public abstract class StructurePickerCtrl : YoujiwuCharacterBaase
{
    /// <summary>The exercise; shown in the App only.</summary>
    public SceneNode? app;

    /// <summary>The structure that the exercise starts from.</summary>
    public SceneObject? init;

    /// <summary>The levels of picking.</summary>
    public Click[] clicks = [];

    /// <summary>The levels on which a pick was made, the latest on top.</summary>
    [RunState]
    public Stack<Click> _Clicks = new();

    /// <summary>The tip for a pick that brings the picks made so far to that count and shows the result of that name.</summary>
    protected abstract int? TipFor(int picks, string name);

    /// <summary>One level: a structure, the parts of it that can be clicked, and what each click makes of it.</summary>
    public sealed class Click
    {
        /// <summary>The structure that this level's picks are made on, hidden once one is made.</summary>
        public SceneObject? hide;

        /// <summary>The parts that can be clicked.</summary>
        public ClickModel?[] cms = [];

        /// <summary>
        /// The parts that can be clicked, by their paths below <see cref="hide"/>, in place of <see cref="cms"/> for a
        /// structure that is built when it is first shown: they are found then.
        /// </summary>
        public string[] picks = [];

        /// <summary>The result of each part's click.</summary>
        public SceneObject?[] objs = [];

        /// <summary>Every reveal inside <see cref="hide"/>.</summary>
        [RunState]
        public List<JianbiananimCtrl> jcss = [];

        /// <summary>The reveal of each result.</summary>
        [RunState]
        public List<JianbiananimCtrl?> jcs = [];

        private Stack<Click> _stack = new();
        private Action<int, string>? _picked;
        private bool _wired;

        internal void Init(Stack<Click> stack, Action<int, string> picked)
        {
            (_stack, _picked) = (stack, picked);
            foreach (var result in objs)
            {
                var reveal = result?.Node.FirstBelow<JianbiananimCtrl>();
                reveal?.ctrl = true;
                jcs.Add(reveal);
            }
            WireWhenShown();
        }

        /// <summary>Listens to the parts, once they exist: parts named by path only once their structure has been shown.</summary>
        internal void WireWhenShown()
        {
            if (_wired || (picks.Length > 0 && hide?.ActiveInScene != true))
                return;
            _wired = true;
            if (picks.Length > 0)
                cms = Array.ConvertAll(picks, path => hide!.Node.Descendant(path)?.Get<ClickModel>());
            if (hide is not null)
                jcss.AddRange(hide.Node.AllBelow<JianbiananimCtrl>());
            for (var k = 0; k < cms.Length; k++)
            {
                var choice = k;
                cms[k]?.onClickModel.Add(_ => Pick(choice));
            }
        }

        public void Reset()
        {
            foreach (var result in objs)
                result.Hide();
            hide.Hide();
        }

        public void Back()
        {
            foreach (var reveal in jcss)
                reveal.Value = 5.5f;
            foreach (var result in objs)
                result.Hide();
            hide.Show();
        }

        private void Pick(int k)
        {
            if (k >= objs.Length)
                return;
            _stack.Push(this);
            hide.Hide();
            objs[k].Show();
            if (k < jcs.Count)
                jcs[k]?.Play();
            _picked?.Invoke(_stack.Count, objs[k]?.Name ?? "");
        }
    }

    protected override void Init()
    {
        app.Hide();
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void App()
    {
        app.Show();
        _Clicks.Clear();
        foreach (var level in clicks)
            level?.Reset();
        init.Show();
    }

    protected override void Back()
    {
        if (_Clicks.Count > 0)
            _Clicks.Pop().Back();
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var level in clicks)
            level?.Init(_Clicks, OnPicked);
    }

    private void OnPicked(int picks, string name)
    {
        foreach (var level in clicks)
            level?.WireWhenShown();
        if (TipFor(picks, name) is { } tip)
            ShowTip(tip);
    }
}

/// <summary>Butyne, 丁炔: a carbon added at each of two clicks; the place of the second tells the two isomers apart.</summary>
public class DingqueCtrl : StructurePickerCtrl
{
    public static int? Tip(int picks, string name) =>
        picks < 2 ? null
        : name is "1_1_2" or "2_1_2" ? 1
        : 0;

    protected override int? TipFor(int picks, string name) => Tip(picks, name);
}

/// <summary>Butane, 丁烷: three carbons added one at a time to methane.</summary>
public class DingwanCtrl : StructurePickerCtrl
{
    public static int? Tip(int picks, string name) =>
        picks < 3 ? null
        : name == "1_1_1_1" ? 1
        : 0;

    protected override int? TipFor(int picks, string name) => Tip(picks, name);
}

/// <summary>Butene, 丁烯: one carbon added to propene, each place giving another isomer.</summary>
public class DingxiCtrl : StructurePickerCtrl
{
    public static int? Tip(int picks, string name) =>
        name switch
        {
            "1_1" => 0,
            "1_2" => 1,
            "1_3" => 2,
            _ => 3,
        };

    protected override int? TipFor(int picks, string name) => Tip(picks, name);
}

/// <summary>Pentane, 戊烷: four carbons added one at a time to methane.</summary>
public class WuwanCtrl : StructurePickerCtrl
{
    public static int? Tip(int picks, string name) =>
        picks < 4
            ? null
            : name switch
            {
                "1_1_1_1_1" => 2,
                "1_1_1_2_1" => 0,
                _ => 1,
            };

    protected override int? TipFor(int picks, string name) => Tip(picks, name);
}

/// <summary>Pentene, 戊烯: three carbons added one at a time to ethene.</summary>
public class WuxiCtrl : StructurePickerCtrl
{
    public static int? Tip(int picks, string name) =>
        picks < 3
            ? null
            : name switch
            {
                "1_1_3_3" => 0,
                "1_1_1_1" => 1,
                "1_1_2_2" or "1_1_3_1" => 2,
                "1_1_3_2" => 3,
                _ => 4,
            };

    protected override int? TipFor(int picks, string name) => Tip(picks, name);
}
