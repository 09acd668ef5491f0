/*
 * Leads through three formula panels chained by clip ends: an opening clip ends in initGongShi,
 * which shows a panel with its element wheels, and a finishing clip hides the panel and starts the
 * next opening clip, or ends in the report. A wheel coming to rest calls XuanzeChecked, which
 * checks the active panel's wheels against Formulas and locks those that match through showRight.
 * Once both elements are locked, showNumberCheck reveals the subscript wheels; once no wheel is
 * left unlocked, the finishing clip plays. This relies on one panel being active at a time.
 */
namespace Tavro.App.Character;

/// <summary>
/// The learner writes three formulas from valences on wheels: the two elements first, then the two subscripts. A
/// wheel that rests on the right text locks; a finished formula plays its clip and the next one follows.
/// </summary>
public class ValenceApp : ChemistryLessonApp
{
    private const float HandDelay = 1.5f;
    private const int TextLastFormula = 3;

    /// <summary>
    /// Elements stand at the even places and subscripts at the odd ones. One index picks the wheel,
    /// its text in Answers and its mark under right_obj: in the second formula, place 2 is OH and
    /// place 3 its subscript 2.
    /// </summary>
    private static readonly string[] Pickers = ["Scroll_View1", "Scroll_View_Num1", "Scroll_View2", "Scroll_View_Num2"];

    /// <summary>Each formula's right texts, picker by picker, and the clip that finishes it.</summary>
    private static readonly (string[] Answers, string Clip)[] Formulas =
    [
        (["Na", "2", "O", "1"], "app1_2"),
        (["Ca", "1", "OH", "2"], "app2_2"),
        (["Al", "1", "Cl", "3"], "app3_2"),
    ];

    public SceneObject? gongshi1,
        gongshi2,
        gongshi3;

    /// <summary>
    /// The order matches Formulas, because XuanzeChecked uses the active panel's position to find
    /// its answers and clip.
    /// </summary>
    private SceneObject?[] Roots => [gongshi1, gongshi2, gongshi3];

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        foreach (var root in Roots)
            createCallback(root);
        Clips.OnEnd("app1_1", () => initGongShi(gongshi1));
        Clips.OnEnd(
            "app1_2",
            () =>
            {
                gongshi1.Hide();
                Clips.Play("app2_1");
            }
        );
        Clips.OnEnd(
            "app2_1",
            () =>
            {
                initGongShi(gongshi2);
                SwitchAppTxt(1);
            }
        );
        Clips.OnEnd(
            "app2_2",
            () =>
            {
                gongshi2.Hide();
                Clips.Play("app3_1");
            }
        );
        Clips.OnEnd(
            "app3_1",
            () =>
            {
                SwitchAppTxt(2);
                initGongShi(gongshi3);
            }
        );
        Clips.OnEnd("app3_2", showResult);
    }

    public override void ClickApp()
    {
        // Drops a showHand still waiting from the last run.
        CancelCalls();
        CloseResult();
        Clips.Play("app1_1");
        foreach (var root in Roots)
            root.Hide();
    }

    public void createCallback(SceneObject? root)
    {
        foreach (var name in Pickers)
            Picker(root, name)?.mListView?.Snapped = XuanzeChecked;
    }

    public void initGongShi(SceneObject? root)
    {
        root.Show();
        foreach (var name in Pickers)
            Picker(root, name)?.IsLocked = false;
        // The subscript wheels are hidden but left unlocked, which keeps XuanzeChecked from taking
        // the formula as finished before they have been shown.
        Part(root, Pickers[1]).Hide();
        Part(root, Pickers[3]).Hide();
        var marks = Part(root, "right_obj");
        marks.Hide();
        // Hiding the parent is not enough: showRight shows it again, and marks left on from an
        // earlier run would reappear with it.
        if (marks is not null)
            foreach (var mark in marks.Node.Children)
                mark.SceneObject.Hide();
        foreach (var name in Pickers)
            Picker(root, name)?.resetValue();
        CallLater(showHand, HandDelay);
    }

    public void showHand()
    {
        foreach (var root in Roots)
            if (root is { Active: true })
            {
                Part(root, "Hand1").Show();
                Part(root, "Hand2").Show();
            }
    }

    public void showNumberCheck(SceneObject? root)
    {
        // While one subscript is right and the other is not, XuanzeChecked calls this again.
        // Without the return, the wheel already locked would be unlocked and reset.
        if (Part(root, Pickers[3]) is { Active: true })
            return;
        foreach (var index in new[] { 3, 1 })
        {
            Part(root, Pickers[index]).Show();
            Picker(root, Pickers[index])?.IsLocked = false;
        }
        Picker(root, Pickers[1])?.resetValue();
        Picker(root, Pickers[3])?.resetValue();
    }

    public void showRight(SceneObject? root, int index)
    {
        if (Part(root, "right_obj") is not { } marks)
            return;
        marks.Show();
        marks.Node.Children.ToArray().At(index)?.SceneObject.Show();
        Picker(root, Pickers[index])?.IsLocked = true;
    }

    public void XuanzeChecked(RecycledList list, RecycledRow item)
    {
        if (Array.FindIndex(Roots, root => root is { Active: true }) is not (>= 0 and var n))
            return;
        var root = Roots[n];
        var (answers, clip) = Formulas[n];
        // The learner has found the wheels: the hands would only cover their texts now.
        CancelCall(showHand);
        HideHands(root);
        // Read before the loop: a hidden subscript wheel that happens to rest on the right digit
        // must not lock before the learner has seen it.
        var numbersShown = Part(root, Pickers[1]) is { Active: true };
        for (var index = 0; index < Pickers.Length; index++)
        {
            var isNumber = index % 2 == 1;
            if (isNumber && !numbersShown)
                continue;
            if (Picker(root, Pickers[index]) is { IsLocked: false } picker && picker.CurSelected == answers[index])
                showRight(root, index);
        }
        // A wheel that is not found counts as finished, since null does not match the pattern
        // either. The first formula gets here when Na and O, and then 2 and 1, have locked, in
        // either order within each pair.
        if (Pickers.All(name => Picker(root, name) is not { IsLocked: false }))
        {
            if (n == Formulas.Length - 1)
                SwitchAppTxt(TextLastFormula);
            Clips.Play(clip);
        }
        else if (Picker(root, Pickers[0]) is { IsLocked: true } && Picker(root, Pickers[2]) is { IsLocked: true })
        {
            showNumberCheck(root);
        }
    }

    private static void HideHands(SceneObject? root)
    {
        Part(root, "Hand1").Hide();
        Part(root, "Hand2").Hide();
    }

    private static SceneObject? Part(SceneObject? root, string name) => root?.Node.GetAssignChild(name)?.SceneObject;

    private static ChemistryItemCheck? Picker(SceneObject? root, string name) =>
        Part(root, name)?.Get<ChemistryItemCheck>();
}
