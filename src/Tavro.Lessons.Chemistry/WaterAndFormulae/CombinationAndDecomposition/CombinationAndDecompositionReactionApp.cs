/*
 * Runs an equation-completing task over four panels that open one after another. The learner turns
 * pickers and presses the panel's button; the panel's check method reads the picks, locks the
 * pickers, shows a mark and schedules the next step. A wrong answer leads to the reset method,
 * which hides the mark and unlocks the pickers. A right one leads to the over method, which hides
 * the panel and opens the next, or shows the result after the last; panel 1 first needs all four
 * combinations. initApp has to run before ClickApp, because it finds the pickers and marks that
 * the first two panels use.
 */
namespace Tavro.App.Character;

/// <summary>
/// Four answer panels in turn: the four combinations of elements with oxygen, then three decompositions, each
/// completed by turning pickers to the missing substances and checking them.
/// </summary>
public class CombinationAndDecompositionReactionApp : ChemistryLessonApp
{
    private const float HandDelay = 0.5f;
    /// <summary>
    /// Seconds between a check and the reset or over call that follows it; the pickers stay locked
    /// for that time.
    /// </summary>
    private const float MarkSeconds = 3;

    /// <summary>The combinations of panel 1: reactant, product, and the key of their marks.</summary>
    private static readonly (string Reactant, string Product, string Key)[] Combinations =
    [
        ("铁", "四氧化三铁", "fe"),
        ("硫", "二氧化硫", "s"),
        ("碳", "二氧化碳", "c"),
        ("磷", "五氧化二磷", "p"),
    ];

    public SceneObject? gongshi1;

    /// <summary>Taken from the panel's children when the task first opens.</summary>
    [MayBeUnset]
    public ChemistryItemCheck? gongshi1Check1,
        gongshi1Check2;

    /// <summary>Taken from the panel's children when the task first opens.</summary>
    [MayBeUnset]
    public SceneObject?[] gongshi1hands = [];

    /// <summary>The panels that the learner has checked at least once.</summary>
    private readonly HashSet<SceneObject> _checked = [];

    /// <summary>Taken from the panel's children when the task first opens.</summary>
    [MayBeUnset]
    public SceneObject? rightImgGongshi1,
        errorImgGongshi1;

    public SceneObject? gongshi2;

    /// <summary>Taken from the panel's children when the task first opens.</summary>
    [MayBeUnset]
    public ChemistryItemCheck? gongshi2Check1,
        gongshi2Check2;

    /// <summary>Taken from the panel's children when the task first opens.</summary>
    [MayBeUnset]
    public SceneObject?[] gongshi2hands = [];

    /// <summary>Taken from the panel's children when the task first opens.</summary>
    [MayBeUnset]
    public SceneObject? rightImgGongshi2,
        errorImgGongshi2;

    /// <summary>
    /// These panels have one picker each. InitSingle, CheckSingle and ResetSingle look their parts
    /// up by name at each use, so no fields hold them.
    /// </summary>
    public SceneObject? gongshi3,
        gongshi4;

    /// <summary>
    /// One flag for each combination of panel 1, set by SetDone and cleared when initGongShi1 opens
    /// the panel. Setting a flag twice changes nothing, so pairs may be found in any order and
    /// repeated.
    /// </summary>
    public bool isS,
        isC,
        isFe,
        isP;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        (gongshi1Check1, gongshi1Check2, gongshi1hands, rightImgGongshi1, errorImgGongshi1) = PartsOf(gongshi1);
        (gongshi2Check1, gongshi2Check2, gongshi2hands, rightImgGongshi2, errorImgGongshi2) = PartsOf(gongshi2);
        // Wired here and not in the init methods, which run again on a restart and would add a
        // further listener each time.
        ButtonOf(gongshi1).AddListener(gongshi1Check);
        ButtonOf(gongshi2).AddListener(gongshi2Check);
        ButtonOf(gongshi3).AddListener(gongshi3Check);
        ButtonOf(gongshi4).AddListener(gongshi4Check);
    }

    public override void ClickApp()
    {
        // Drops the delayed calls of an earlier run first, since a late reset or over would
        // otherwise act on the restarted task.
        CancelCalls();
        CloseResult();
        _checked.Clear();
        initGongShi1();
    }

    public void initGongShi1()
    {
        isS = isC = isFe = isP = false;
        // gongshi1over hides the panel with its right mark still on and its pickers still locked,
        // so opening it again has to undo both.
        rightImgGongshi1.Hide();
        Scroll(true, gongshi1Check1, gongshi1Check2);
        gongshi1.Show();
        gongshi1Check1?.resetValue();
        gongshi1Check2?.resetValue();
        CallLater(showhand, HandDelay);
        ShowAll(gongshi1hands);
    }

    public void initGongShi2()
    {
        rightImgGongshi2.Hide();
        Scroll(true, gongshi2Check1, gongshi2Check2);
        gongshi2.Show();
        gongshi2Check1?.resetValue();
        gongshi2Check2?.resetValue();
        CallLater(showhand, HandDelay);
        ShowAll(gongshi2hands);
    }

    public void initGongShi3() => InitSingle(gongshi3);

    public void initGongShi4() => InitSingle(gongshi4);

    /// <summary>Shows the hands of the panel in view, until the learner first checks it.</summary>
    public void showhand()
    {
        // Tested from the last panel to the first, so the furthest active one wins; panel 1 is the
        // fallback, whether active or not.
        var panel =
            gongshi4 is { Active: true } ? gongshi4
            : gongshi3 is { Active: true } ? gongshi3
            : gongshi2 is { Active: true } ? gongshi2
            : gongshi1;
        // A check can come before the delayed call does: pressed at 0.3 seconds, it hides the
        // hands, and the call at 0.5 seconds must not bring them back.
        if (panel is null || _checked.Contains(panel))
            return;
        Child(panel, "Hand").Show();
        Child(panel, "Hand (1)").Show();
    }

    /// <summary>The learner has found the wheels: their hands go for good, and no longer cover the names.</summary>
    private void HideHands(SceneObject? panel)
    {
        if (panel is null)
            return;
        _checked.Add(panel);
        Child(panel, "Hand").Hide();
        Child(panel, "Hand (1)").Hide();
    }

    public void gongshi1Check()
    {
        if (gongshi1 is not { Active: true })
            return;
        var (reactant, product) = (gongshi1Check1?.CurSelected, gongshi1Check2?.CurSelected);
        HideHands(gongshi1);
        Scroll(false, gongshi1Check1, gongshi1Check2);
        foreach (var (right, made, key) in Combinations)
        {
            if (reactant != right || product != made)
                continue;
            setGongshi1Right(key);
            // Looks at the other three before SetDone runs, so it makes no difference whether this
            // pair was found before. With fe, s and c done, p gives true and the panel closes;
            // with just fe done, a repeated fe gives false and the panel resets.
            var othersDone = Combinations.Where(c => c.Key != key).All(c => IsDone(c.Key));
            CallLater(othersDone ? gongshi1over : gongshi1Reset, MarkSeconds);
            SetDone(key);
            return;
        }
        // No pair matched, so each pick is marked by itself: iron with carbon dioxide shows the
        // halves fe0 and c1 of the error mark.
        setGongshi1Error(ReactantKey(reactant), ProductKey(product));
        CallLater(gongshi1Reset, MarkSeconds);
    }

    /// <summary>
    /// Judges each picker separately, so a half-right answer shows a right half and an error half
    /// together. Water with manganese dioxide, for example, hides right half 0, shows right half 1
    /// without sound and shows error child 2.
    /// </summary>
    public void gongshi2Check()
    {
        if (gongshi2 is not { Active: true })
            return;
        var (first, second) = (gongshi2Check1?.CurSelected, gongshi2Check2?.CurSelected);
        HideHands(gongshi2);
        Scroll(false, gongshi2Check1, gongshi2Check2);
        if (first == "锰酸钾" && second == "二氧化锰")
        {
            Child(rightImgGongshi2, "0").Show();
            Child(rightImgGongshi2, "1").Show();
            rightImgGongshi2.Show();
            CallLater(gongshi2over, MarkSeconds);
            return;
        }
        if (first == "锰酸钾")
        {
            // Silenced before it is shown, so that its sound source is already off when the half
            // becomes active; gongshi2Reset switches it on again for the next try.
            Silence(Child(rightImgGongshi2, "0"), true);
            Child(rightImgGongshi2, "0").Show();
            Child(rightImgGongshi2, "1").Hide();
            rightImgGongshi2.Show();
        }
        if (second == "二氧化硫")
            setGongshi2Error(1);
        else if (second == "二氧化碳")
            setGongshi2Error(3);
        if (second == "二氧化锰")
        {
            Child(rightImgGongshi2, "0").Hide();
            Silence(Child(rightImgGongshi2, "1"), true);
            Child(rightImgGongshi2, "1").Show();
            rightImgGongshi2.Show();
        }
        if (first == "氯化钾")
            setGongshi2Error(0);
        else if (first == "水")
            setGongshi2Error(2);
        CallLater(gongshi2Reset, MarkSeconds);
    }

    /// <summary>
    /// Carbon dioxide shows error half 1, and another wrong pick, or none, shows half 0.
    /// gongshi4Check passes the two names the other way round.
    /// </summary>
    public void gongshi3Check() =>
        CheckSingle(
            gongshi3,
            "水",
            wrongShown: "二氧化碳",
            whenNamed: "1",
            otherwise: "0",
            gongshi3Over,
            gongshi3Reset
        );

    public void gongshi4Check() =>
        CheckSingle(
            gongshi4,
            "氯化钾",
            wrongShown: "二氧化碳",
            whenNamed: "0",
            otherwise: "1",
            gongshi4Over,
            gongshi4Reset
        );

    public void setGongshi1Right(string key)
    {
        rightImgGongshi1.Show();
        ShowOnly(rightImgGongshi1, key + "0", key + "1");
    }

    public void setGongshi1Error(string reactantKey, string productKey)
    {
        errorImgGongshi1.Show();
        ShowOnly(errorImgGongshi1, reactantKey, productKey);
    }

    /// <summary>
    /// The position counts the error mark's children from zero, so their order in the scene
    /// matters: 0 and 2 answer the first picker, 1 and 3 the second. Siblings are left alone, which
    /// lets two errors show at once.
    /// </summary>
    public void setGongshi2Error(int position)
    {
        errorImgGongshi2.Show();
        (errorImgGongshi2?.Node.Children.ToArray() ?? []).At(position)?.SceneObject.Show();
    }

    public void gongshi1Reset()
    {
        rightImgGongshi1.Hide();
        errorImgGongshi1.Hide();
        Scroll(true, gongshi1Check1, gongshi1Check2);
    }

    public void gongshi2Reset()
    {
        rightImgGongshi2.Hide();
        errorImgGongshi2.Hide();
        Silence(Child(rightImgGongshi2, "0"), false);
        Silence(Child(rightImgGongshi2, "1"), false);
        Child(rightImgGongshi2, "1").Show();
        // setGongshi2Error shows children without hiding others, so an error from this try would
        // still be there in the next one if it were not cleared here.
        foreach (var child in errorImgGongshi2?.Node.Children.ToArray() ?? [])
            child.SceneObject.Hide();
        Scroll(true, gongshi2Check1, gongshi2Check2);
    }

    public void gongshi3Reset() => ResetSingle(gongshi3);

    public void gongshi4Reset() => ResetSingle(gongshi4);

    public void gongshi1over()
    {
        gongshi1.Hide();
        initGongShi2();
    }

    public void gongshi2over()
    {
        gongshi2.Hide();
        initGongShi3();
    }

    public void gongshi3Over()
    {
        gongshi3.Hide();
        initGongShi4();
    }

    public void gongshi4Over()
    {
        gongshi4.Hide();
        showResult();
    }

    private static SceneObject? Child(SceneObject? parent, string name) => parent?.Node.Child(name)?.SceneObject;

    private static UIButton? ButtonOf(SceneObject? panel) => Child(panel, "Button")?.Get<UIButton>();

    private static ChemistryItemCheck? PickerOf(SceneObject? panel, string name) =>
        Child(panel, name)?.Get<ChemistryItemCheck>();

    /// <summary>
    /// Finds the parts by their exact child names, so renaming one in the scene breaks the link. A
    /// missing panel or child gives null in its place, and the array of hands keeps two entries
    /// either way.
    /// </summary>
    private static (ChemistryItemCheck?, ChemistryItemCheck?, SceneObject?[], SceneObject?, SceneObject?) PartsOf(
        SceneObject? panel
    ) =>
        (
            PickerOf(panel, "Scroll View"),
            PickerOf(panel, "Scroll View (1)"),
            [Child(panel, "Hand"), Child(panel, "Hand (1)")],
            Child(panel, "right_obj"),
            Child(panel, "error_obj")
        );

    /// <summary>
    /// Turns the pickers on or off for the learner by setting the opposite lock value; null pickers
    /// are skipped.
    /// </summary>
    private static void Scroll(bool on, params ChemistryItemCheck?[] pickers)
    {
        foreach (var picker in pickers)
            picker?.IsLocked = !on;
    }

    private static void ShowAll(SceneObject?[] things)
    {
        foreach (var thing in things)
            thing.Show();
    }

    /// <summary>Of the halves that a mark holds, shows those named. Its tick or cross stays.</summary>
    private static void ShowOnly(SceneObject? mark, params string[] names)
    {
        // Writes Active both ways, so halves left from an earlier answer vanish without a reset of
        // their own: after fe, a mark for s turns fe0 and fe1 off.
        foreach (var child in mark?.Node.Children.ToArray() ?? [])
            if (child.Name is not ("Right" or "Wrong"))
                child.SceneObject.Active = Array.IndexOf(names, child.Name) >= 0;
    }

    /// <summary>A right half shown beside a wrong one makes no sound of its own.</summary>
    private static void Silence(SceneObject? half, bool silent) => half?.Get<SoundSource>()?.Enabled = !silent;

    // A wheel on a substance of none of the four pairs marks no half: the mark must not name what was not chosen.
    private static string ReactantKey(string? reactant) =>
        reactant switch
        {
            "磷" => "p0",
            "碳" => "c0",
            "铁" => "fe0",
            "硫" => "s0",
            _ => "",
        };

    private static string ProductKey(string? product) =>
        product switch
        {
            "五氧化二磷" => "p1",
            "二氧化碳" => "c1",
            "四氧化三铁" => "fe1",
            "二氧化硫" => "s1",
            _ => "",
        };

    /// <summary>
    /// A key other than fe, s or c counts as p, here and in SetDone, so a further combination needs
    /// its own case in both.
    /// </summary>
    private bool IsDone(string key) =>
        key switch
        {
            "fe" => isFe,
            "s" => isS,
            "c" => isC,
            _ => isP,
        };

    private void SetDone(string key)
    {
        switch (key)
        {
            case "fe":
                isFe = true;
                break;
            case "s":
                isS = true;
                break;
            case "c":
                isC = true;
                break;
            default:
                isP = true;
                break;
        }
    }

    private void InitSingle(SceneObject? panel)
    {
        // The right mark is still on from an earlier run, because the over methods hide just the
        // panel; it must go before the panel is shown.
        Child(panel, "right_obj").Hide();
        Child(panel, "error_obj").Hide();
        panel.Show();
        PickerOf(panel, "Scroll View")?.resetValue();
        CallLater(showhand, HandDelay);
        Child(panel, "Hand").Show();
        Scroll(true, PickerOf(panel, "Scroll View"));
    }

    /// <summary>
    /// The check shared by panels 3 and 4. The caller gives the answer, which error half goes with
    /// which wrong pick, and the calls that follow a right or wrong answer.
    /// </summary>
    private void CheckSingle(
        SceneObject? panel,
        string answer,
        string wrongShown,
        string whenNamed,
        string otherwise,
        Action over,
        Action reset
    )
    {
        if (panel is not { Active: true })
            return;
        var picker = PickerOf(panel, "Scroll View");
        var picked = picker?.CurSelected;
        HideHands(panel);
        Scroll(false, picker);
        if (picked == answer)
        {
            Child(panel, "right_obj").Show();
            CallLater(over, MarkSeconds);
            return;
        }
        var error = Child(panel, "error_obj");
        var shown = picked == wrongShown ? whenNamed : otherwise;
        // Both halves are written on each wrong answer, because ResetSingle hides the error mark
        // as a whole and leaves its halves as they were.
        foreach (var name in new[] { "0", "1" })
            Child(error, name)?.Active = name == shown;
        error.Show();
        CallLater(reset, MarkSeconds);
    }

    private void ResetSingle(SceneObject? panel)
    {
        Child(panel, "error_obj").Hide();
        Scroll(true, PickerOf(panel, "Scroll View"));
    }
}
