/*
 * Drives four sample clips by callbacks placed at shares of each clip's length. Open starts a
 * clip; in the first three boxes ShowCaption names the sample, Halt stops the clip and shows the
 * question, and Pick leads to Replay, which runs part of the clip again with bRepeat set. The
 * second Halt then shows the tags, and Resume plays on to BoxEnd. The fourth box has no replay:
 * its clip stops at the caption, and S4_0, S4_1 and S4_2 take it through question, tag and
 * resumption. BoxEnd records the box and offers the rest or the report.
 */
namespace Tavro.App.Character;

/// <summary>
/// Four sample boxes, opened in any order. Each names its sample, asks whether it is a pure substance or a mixture,
/// and whatever the pick replays its sample with the tags that explain it. The fourth box played to its end opens the
/// report.
/// </summary>
public class PureAndCompoundApp : ChemistryLessonApp
{
    private const int FirstBoxTag = 14;

    /// <summary>Each box's clip positions, as shares of its length, its caption and App text, and its tags and waits.</summary>
    private static readonly Box[] Boxes =
    [
        new(
            "caozuo1",
            111f / 380,
            "75%酒精——杀菌消毒就交给我吧！",
            2,
            279f / 380,
            0.2947368f,
            [14, 15],
            3,
            3,
            0.7368421f
        ),
        new("caozuo2", 0.4594595f, "蔗糖水——甜甜的，好滋味！", 3, 0.6756757f, 0.3054054f, [16, 17], 3, 5, 0.6783784f),
        new(
            "caozuo3",
            0.40625f,
            "无碘食盐——好厨子一把盐，我是纯净的氯化钠。",
            4,
            0.625f,
            0.40625f,
            [18],
            3,
            5,
            0.628125f
        ),
        new("caozuo4", 0.5083333f, "大理石——你一定在哪里见过我。", 5, 0.5083333f, null, [19], 5, 3, 0.5125f),
    ];

    /// <summary>
    /// Positions run from 0 to 1 and are multiplied by the clip's length. Resume must lie after
    /// Halt, or playing on would meet the Halt callback again: the first box halts at 279/380,
    /// about 0.734, and resumes at about 0.737. A null Replay marks a box that stops at its
    /// caption. FirstWait runs after a pick, and in such a box also between caption and question.
    /// </summary>
    private sealed record Box(
        string Clip,
        float Caption,
        string Title,
        int Text,
        float Halt,
        float? Replay,
        int[] Tags,
        float FirstWait,
        float SecondWait,
        float Resume
    );

    public UIButton? xiangzi1Btn;
    public SceneObject? xiangzi1Select;
    public UIButton? xiangzi2Btn,
        xiangzi3Btn,
        xiangzi4Btn;

    /// <summary>The explanatory tags, by child index.</summary>
    public SceneObject? tagPanelObject;

    public SceneObject? xiangzi2Select,
        xiangzi3Select,
        xiangzi4Select;

    public float fPlayAnimatonSpeed = 0.7f;

    /// <summary>The caption; its parent is what shows and hides.</summary>
    public UIText? titleText;

    /// <summary>A box replays its explanation after a pick.</summary>
    public bool bRepeat;

    public bool xiangzi1Ok,
        xiangzi2Ok,
        xiangzi3Ok,
        xiangzi4Ok;

    /// <summary>
    /// The order matches Boxes and Selects, since one box number indexes all three.
    /// </summary>
    private UIButton?[] Buttons => [xiangzi1Btn, xiangzi2Btn, xiangzi3Btn, xiangzi4Btn];

    private SceneObject?[] Selects => [xiangzi1Select, xiangzi2Select, xiangzi3Select, xiangzi4Select];

    private SceneObject? Caption => titleText?.Node.Parent?.SceneObject;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        var player = GetAnimation();
        for (var b = 0; b < Boxes.Length; b++)
        {
            // A for loop has a single variable for all its turns, so callbacks that captured b
            // would see 4 after the loop and index past the arrays.
            var box = b;
            var (clip, length) = (Boxes[box].Clip, GetAnimLength(Boxes[box].Clip));
            Buttons[box]?.AddListener(() => Open(box));
            foreach (var choice in Choices(Selects[box]))
                if (choice.Get<UIButton>() is { } button)
                    button.AddListener(() => Pick(box));
            player.AddClipCallback(clip, Boxes[box].Caption * length, () => ShowCaption(box));
            if (Boxes[box].Replay is not null)
                player.AddClipCallback(clip, Boxes[box].Halt * length, () => Halt(box));
            player.AddClipEndCallback(clip, () => BoxEnd(box));
        }
    }

    public override void ClickApp()
    {
        // A routine left waiting from the last run would replay a box that nobody opened.
        CancelCalls();
        ResetAnim("caozuo_init");
        CloseResult();
        // bRepeat is cleared too, because a run left in the middle of a replay has not reached
        // BoxEnd.
        xiangzi1Ok = xiangzi2Ok = xiangzi3Ok = xiangzi4Ok = bRepeat = false;
        Controls.Show(Buttons);
        foreach (var select in Selects)
            select.Hide();
        Caption.Hide();
        initSelect();
    }

    public void showTag(int index, bool indexShowFlag, bool otherHide) =>
        tagPanelObject.ShowTag(index, otherHide, indexShowFlag);

    public void initSelect()
    {
        foreach (var select in Selects)
        foreach (var choice in Choices(select))
            choice.Get<TIIToggle>()?.Init();
    }

    public static void SelectInteractable(SceneObject? obj, bool bInter)
    {
        foreach (var choice in Choices(obj))
            choice.Get<UIButton>()?.Interactable = bInter;
    }

    public void S1_1() => Replay(0);

    public void S1_2() => Resume(0);

    public void S2_1() => Replay(1);

    public void S2_2() => Resume(1);

    public void S3_1() => Replay(2);

    public void S3_2() => Resume(2);

    public void S4_0() => xiangzi4Select.Show();

    /// <summary>
    /// The clip stands still at the caption position, so tag 19 is shown over the held picture for
    /// 3 seconds before S4_2 plays on.
    /// </summary>
    public void S4_1()
    {
        xiangzi4Select.Hide();
        showTag(Boxes[3].Tags[0], true, true);
        CallLater(S4_2, Boxes[3].SecondWait);
    }

    public void S4_2() => Resume(3);

    /// <summary>
    /// A null panel gives an empty array, so callers can loop over the result without a check.
    /// </summary>
    private static SceneNode[] Choices(SceneObject? select) => select is null ? [] : [.. select.Node.Children];

    private bool Done(int box) =>
        box switch
        {
            0 => xiangzi1Ok,
            1 => xiangzi2Ok,
            2 => xiangzi3Ok,
            _ => xiangzi4Ok,
        };

    private void Open(int box)
    {
        PlayAnim(Boxes[box].Clip, fPlayAnimatonSpeed);
        // With the buttons hidden, no other box can be opened while this one plays; BoxEnd brings
        // back those not yet done.
        Controls.Hide(Buttons);
    }

    private void ShowCaption(int box)
    {
        var entry = Boxes[box];
        if (entry.Replay is null)
        {
            SetAnimationSpeed(entry.Clip, 0);
            StopAnim(entry.Clip);
        }
        // A replay can pass the caption position again: the second box replays from about 0.305
        // and has its caption at about 0.459. The title is still on screen then, as Resume is what
        // hides it.
        if (bRepeat)
            return;
        SwitchAppTxt(entry.Text);
        titleText?.Text = entry.Title;
        Caption.Show();
        if (entry.Replay is null)
            CallLater(S4_0, entry.FirstWait);
    }

    private void Halt(int box)
    {
        var entry = Boxes[box];
        SetAnimationSpeed(entry.Clip, 0);
        StopAnim(entry.Clip);
        if (!bRepeat)
        {
            Selects[box].Show();
            return;
        }
        // The first tag hides all the others and the next one joins it: in the first box 14 clears
        // the panel and 15 is added.
        foreach (var (i, tag) in entry.Tags.Index())
            showTag(tag, true, otherHide: i == 0);
        // The last arm serves the third box alone, as the fourth has no Halt callback.
        CallLater(
            box switch
            {
                0 => S1_2,
                1 => S2_2,
                _ => S3_2,
            },
            entry.SecondWait
        );
    }

    private void Pick(int box)
    {
        // The next step comes only after FirstWait; with the choices still live, a second pick in
        // that time would schedule it twice.
        SelectInteractable(Selects[box], false);
        CallLater(
            box switch
            {
                0 => S1_1,
                1 => S2_1,
                2 => S3_1,
                _ => S4_1,
            },
            Boxes[box].FirstWait
        );
    }

    private void Replay(int box)
    {
        var entry = Boxes[box];
        Selects[box].Hide();
        // Set before the clip starts, because the callbacks of the coming pass read it to skip the
        // caption and the question.
        bRepeat = true;
        PlayFrom(entry.Clip, (entry.Replay ?? 0) * GetAnimLength(entry.Clip));
    }

    private void Resume(int box)
    {
        var entry = Boxes[box];
        Selects[box].Hide();
        // Tag 0 is hidden by its own flag and the others by otherHide, which leaves the panel
        // empty.
        showTag(0, false, true);
        PlayFrom(entry.Clip, entry.Resume * GetAnimLength(entry.Clip));
        Caption.Hide();
    }

    /// <summary>
    /// Playing at the normal speed comes first, as the stop left the clip's speed at 0. Then the
    /// clip is moved to the position and sampled, so that its pose is taken from there.
    /// </summary>
    private void PlayFrom(string clip, float seconds)
    {
        PlayAnim(clip, fPlayAnimatonSpeed);
        SetAnimTime(clip, seconds)?.Sample();
    }

    private void BoxEnd(int box)
    {
        // Left set, this would cost the next box its caption and take it past its question
        // straight to the tags.
        bRepeat = false;
        switch (box)
        {
            case 0:
                xiangzi1Ok = true;
                break;
            case 1:
                xiangzi2Ok = true;
                break;
            case 2:
                xiangzi3Ok = true;
                break;
            default:
                xiangzi4Ok = true;
                break;
        }
        // The button of a finished box stays hidden, so a box is played once in a run.
        for (var b = 0; b < Buttons.Length; b++)
            Buttons[b]?.SceneObject.Active = !Done(b);
        if (Enumerable.Range(0, Boxes.Length).All(Done))
            showResult();
        else
            SwitchAppTxt(1);
    }
}
