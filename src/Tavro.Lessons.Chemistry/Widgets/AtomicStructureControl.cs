using System.Globalization;

namespace Tavro.App.Character;

/// <summary>
/// A panel on which the learner writes an atom's structure diagram: the nuclear charge on a picker, and up to seven
/// electron shells, each with its count. It judges nothing: after every edit it calls <see cref="mOnEventHappen"/>,
/// and the lesson reads the charge, the shells and their counts.
/// </summary>
public class AtomicStructureControl : ModuleBase
{
    public const int MaxShells = 7;

    /// <summary>The highest count of shells 1 to 7.</summary>
    private static readonly int[] Capacities = [2, 8, 18, 18, 18, 18, 8];

    /// <summary>The nuclear charge, as "+" and a number: the picker "Scroll View".</summary>
    [MayBeUnset]
    public ChemistryItemCheck? check;

    /// <summary>The shells shown, 0 to 7.</summary>
    public int cengNumber;

    /// <summary>The count of the shell being edited, or none.</summary>
    [MayBeUnset]
    public UIText? curText;

    /// <summary>Raised with two empty texts after each edit.</summary>
    public Action<string, string>? mOnEventHappen;

    private bool _started;

    public void init()
    {
        for (var n = 1; n <= MaxShells; n++)
        {
            Shell(n).Hide();
            SetUsable(n, false);
        }
        check ??= Picker;
        cengNumber = 0;
        curText = null;
        Part("RightImage").Hide();
    }

    /// <summary>Shows or hides the edit buttons; hiding them commits the shell being edited.</summary>
    public void showButton(bool show)
    {
        foreach (var button in new[] { "subBtn", "addBtn", "rightBtn", "leftBtn" })
            Part(button)?.Active = show;
        if (show)
            return;
        for (var n = 1; n <= MaxShells; n++)
            if (Input(n) is { Active: true })
                Commit(n);
        curText = null;
    }

    public void showRight() => Part("RightImage").Show();

    /// <summary>The picked charge, with every plus sign read as a zero; 0 when nothing is picked.</summary>
    public int getSelectNumber() =>
        int.TryParse(
            check?.CurSelected.Replace("+", "0", StringComparison.Ordinal),
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out var charge
        )
            ? charge
            : 0;

    /// <summary>The count of shell <paramref name="n"/>, taking over what is being typed into it.</summary>
    public int getCengShuData(int n)
    {
        if (InputText(n) is { SceneObject.Active: true } typed)
            OkText(n)?.Text = typed.Text;
        return int.TryParse(OkText(n)?.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? count
            : 0;
    }

    public int getCurrentCengNumber() => Enumerable.Range(1, MaxShells).Count(n => Shell(n) is { Active: true });

    public void checkFinish(RecycledList listView, RecycledRow row) => Raise();

    /// <summary>Opens shell <paramref name="index"/> at a count of 0, for editing.</summary>
    public void showCengShu(int index)
    {
        if (index is < 1 or > MaxShells)
            return;
        CommitEdited();
        Shell(index).Show();
        InputText(index)?.Text = "0";
        OkText(index)?.Text = "0";
        SetUsable(index, true);
        Edit(index);
    }

    /// <summary>Removes shell <paramref name="index"/>; the one inside it is edited next.</summary>
    public void hideCengShu(int index)
    {
        if (index is < 1 or > MaxShells)
            return;
        Shell(index).Hide();
        SetUsable(index, false);
        if (index < 2)
            return;
        CommitEdited();
        Edit(index - 1);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Start();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // The lesson may call init before the panel has ever been shown.
        Start();
    }

    private ChemistryItemCheck? Picker => Part("Scroll View")?.Get<ChemistryItemCheck>();

    private static bool IsShellName(string name, out int n) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out n) && n is >= 1 and <= MaxShells;

    private void Start()
    {
        if (_started)
            return;
        _started = true;
        check = Picker;
        if (check?.mListView is { } list)
        {
            var before = list.Snapped;
            list.Snapped = (view, row) =>
            {
                before?.Invoke(view, row);
                checkFinish(view, row);
            };
        }
        Button("rightBtn").AddListener(AddShell);
        Button("leftBtn").AddListener(RemoveShell);
        Button("addBtn").AddListener(() => Count(+1));
        Button("subBtn").AddListener(() => Count(-1));
        for (var n = 1; n <= MaxShells; n++)
        {
            var shell = n;
            Button($"Button{n}").AddListener(() => Select(shell));
        }
        init();
    }

    private void AddShell()
    {
        // At seven shells the last is opened again, but keeps its count.
        if (cengNumber < MaxShells)
            showCengShu(++cengNumber);
        else
        {
            CommitEdited();
            Edit(MaxShells);
        }
        Raise();
    }

    private void RemoveShell()
    {
        hideCengShu(cengNumber);
        if (cengNumber > 0)
            cengNumber--;
        Raise();
    }

    private void Count(int by)
    {
        if (curText is null && cengNumber > 0)
            Edit(cengNumber);
        if (curText is not null && EditedShell is { } n)
        {
            var count = int.TryParse(curText.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var c) ? c : 0;
            curText.Text = Math.Clamp(count + by, 0, Capacities[n - 1]).ToString(CultureInfo.InvariantCulture);
        }
        Raise();
    }

    private void Select(int n)
    {
        if (Part("subBtn") is not { Active: true })
            return;
        CommitEdited();
        Edit(n);
    }

    private int? EditedShell
    {
        get
        {
            for (var node = curText?.Node; node is not null && node != Node; node = node.Parent)
                if (IsShellName(node.Name, out var n) && node.Parent == Node)
                    return n;
            return null;
        }
    }

    private void Edit(int n)
    {
        OkText(n)?.SceneObject.Active = false;
        Input(n).Show();
        curText = InputText(n);
    }

    private void CommitEdited()
    {
        if (EditedShell is { } n)
            Commit(n);
    }

    private void Commit(int n)
    {
        Input(n).Hide();
        OkText(n)?.Text = InputText(n)?.Text ?? "";
        OkText(n)?.SceneObject.Active = true;
        if (EditedShell == n)
            curText = null;
    }

    private void Raise() => mOnEventHappen?.Invoke("", "");

    private SceneObject? Part(string name) => Node.Child(name)?.SceneObject;

    private UIButton? Button(string name) => Part(name)?.Get<UIButton>();

    private SceneObject? Shell(int n) => Part(n.ToString(CultureInfo.InvariantCulture));

    private SceneObject? Input(int n) => Shell(n)?.Node.Child("input")?.SceneObject;

    private UIText? InputText(int n) => Input(n)?.Node.Child("Text").Text();

    private UIText? OkText(int n) => Shell(n)?.Node.Child("ok")?.Child("Text").Text();

    private void SetUsable(int n, bool usable) => Button($"Button{n}")?.Interactable = usable;
}
