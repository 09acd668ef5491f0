/*
 * Drives the main panel of a small lesson with two introduction steps, two concept steps and an
 * App, and checks the messages, narration, captions, help box, win marks and tip layout that
 * follow. Open builds that lesson from text, with room for extra settings. The tests usually clear
 * the message log after opening, act through buttons, keys or messages, and read the log back
 * filtered to the ids they care about. Time moves on by explicit waits, so a check made before a
 * wait sees the state in mid-animation.
 */
using Tavro.App;
using Tavro.Testing;

namespace Tavro.Subject.Tests.Panels;

public class MainPanelTests
{
    /// <summary>
    /// The filter for the message log: messages with other ids are left out of the comparisons, so
    /// a test here won't notice them.
    /// </summary>
    private static readonly Enum[] StepMessages =
    [
        CommonCharacterEvent.HeadHide,
        CommonCharacterEvent.ClickIntroduce,
        CommonCharacterEvent.ClickConcept,
        CommonCharacterEvent.ClickApp,
        CommonCharacterEvent.ClickBtnLeft,
        CommonCharacterEvent.ClickBtnRight,
        CommonUIEvent.HelpEnter,
        CommonUIEvent.HelpExit,
    ];

    /// <summary>
    /// The number in a message is the index of the step entered within its section. From
    /// Introduce0, four moves right give Introduce 1, Concept 0, Concept 1 and then ClickApp. Going
    /// back from the App enters the last concept step, hence (Concept, 1). Without an App, moving
    /// right from Concept1 comes round to ClickIntroduce, and a restart in the App sends ClickApp
    /// and returns to App0.
    /// </summary>
    [Theory]
    [InlineData(
        "",
        "SwitchRBtn SwitchRBtn SwitchRBtn SwitchRBtn",
        "ClickBtnRight(Introduce, 1) ClickBtnRight(Concept, 0) ClickBtnRight(Concept, 1) ClickApp",
        "App0"
    )]
    [InlineData(
        "hasApp: false",
        "ConceptBtn SwitchRBtn SwitchRBtn",
        "ClickConcept ClickBtnRight(Concept, 1) ClickIntroduce",
        "Introduce0"
    )]
    [InlineData(
        "",
        "AppBtn PreviousBtn SwitchLBtn SwitchLBtn",
        "ClickApp ClickBtnLeft(Concept, 1) ClickBtnLeft(Concept, 0) ClickBtnLeft(Introduce, 1)",
        "Introduce1"
    )]
    [InlineData(
        "main: {hasAppSteps: true}",
        "AppBtn NextBtn PreviousBtn NextBtn RefreshBtn",
        "ClickApp ClickBtnRight(App, 1) ClickBtnLeft(App, 0) ClickBtnRight(App, 1) ClickApp",
        "App0"
    )]
    [InlineData("", "ConceptBtn ConceptBtn IntroduceBtn", "ClickConcept ClickConcept ClickIntroduce", "Introduce0")]
    public void Each_move_shows_and_narrates_the_step_entered(
        string settings,
        string clicks,
        string messages,
        string step
    )
    {
        using var lesson = Open(settings);
        // Opening the lesson may send messages of its own, which would otherwise lead the list.
        lesson.Messages.Clear();

        foreach (var button in clicks.Split(' '))
            lesson.Click(button);

        // The last narration, the caption and the messages must agree on the step; the narrations
        // in between aren't compared.
        Assert.Equal(
            (messages, step, $"The {step} text"),
            (lesson.Messages.Of(StepMessages), lesson.Sounds.Narrated[^1], lesson.Caption)
        );
    }

    /// <summary>
    /// Left alone, the title ends with HeadHide and Introduce0 follows; a click on the concept tab
    /// during the title must keep Introduce0 from being narrated later.
    /// </summary>
    [Theory]
    [InlineData(false, "HeadHide", "Title Introduce0")]
    [InlineData(true, "ClickConcept", "Title Concept0")]
    public void The_introduction_follows_the_title_unless_the_learner_moves_on(
        bool moves,
        string messages,
        string narration
    )
    {
        using var lesson = Open();
        lesson.Messages.Clear();
        Assert.Equal(("narration Title", false), (lesson.Sounds.ToString(), lesson.CanClick("SwitchLBtn")));

        if (moves)
            lesson.Click("ConceptBtn");
        // Long enough for the title to end by itself, so a leftover move to the introduction would
        // show up here.
        lesson.Wait(2);

        Assert.Equal(
            (messages, narration),
            (lesson.Messages.Of(StepMessages), string.Join(" ", lesson.Sounds.Narrated))
        );
    }

    [Fact]
    public void The_ring_keeps_time_with_the_narration()
    {
        // Concept0 lasts 4 seconds. One second plays before the pause and one after it, so the
        // ring stands at 2 / 4 = 0.5; had the 3 paused seconds counted, it would be full.
        using var lesson = Open().Click("ConceptBtn").Wait(1);

        AudioMgr.Instance!.PauseUIEffectMusic();
        lesson.Wait(3);
        AudioMgr.Instance.UnpauseUIEffectMusic();
        lesson.Wait(1);

        Assert.Equal(0.5f, lesson.Get<UIImage>("RightImg").Fill, 0.03f);
    }

    [Fact]
    public void On_a_television_the_steps_play_by_themselves_and_leave_out_the_App()
    {
        using var lesson = Open("set: {Interface: {CommonUISceneInterface: {onTelevision: true}}}").Click("ConceptBtn");
        lesson.Messages.Clear();

        // Concept0 is narrated for 4 seconds, so the panel must linger on the step for a good
        // while after the voice ends.
        lesson.Wait(6.8f);
        Assert.Equal("", lesson.Messages.Take(StepMessages));
        lesson.WaitUntil(() => lesson.Sounds.Narrated[^1] == "Introduce0");
        // The log was emptied by the Take above, so these are the automatic moves alone: on to
        // Concept1, then round to the introduction instead of into the App.
        Assert.Equal(
            ("ClickBtnRight(Concept, 1) ClickIntroduce", false),
            (lesson.Messages.Take(StepMessages), lesson.IsShown("AppBtn"))
        );
    }

    [Fact]
    public void The_arrow_keys_do_only_what_the_buttons_could()
    {
        using var lesson = Open("main: {hasPrevious: false}").Click("ConceptBtn");
        lesson.Messages.Clear();

        // The right key must do nothing while its button is disabled, so only the left key's move
        // from Concept0 to Introduce1 is logged.
        lesson.Get<UIButton>("SwitchRBtn").Interactable = false;
        lesson.PressKey(Key.Right).PressKey(Key.Left);
        Assert.Equal("ClickBtnLeft(Introduce, 1)", lesson.Messages.Take(StepMessages));

        // From Introduce1 three presses reach Concept0, Concept1 and the App. The fourth has no
        // next step to go to, and the left key does nothing because hasPrevious is false. Right
        // works again here although the test disabled its button, so entering a step must enable
        // it.
        lesson.PressKey(Key.Right).PressKey(Key.Right).PressKey(Key.Right).PressKey(Key.Right).PressKey(Key.Left);
        Assert.Equal(
            "ClickBtnRight(Concept, 0) ClickBtnRight(Concept, 1) ClickApp",
            lesson.Messages.Take(StepMessages)
        );
    }

    [Fact]
    public void A_lesson_changes_the_text_without_changing_the_step()
    {
        using var lesson = Open().EnterApp();
        var panel = lesson.Get<SubjectMainPanel>("MainPanel");

        // The text and narration change to App1 while the panel's index stays 0.
        Bus.Send(CommonUIEvent.SwitchAppTxt, 1);

        Assert.Equal(("The App1 text", "App1", 0), (lesson.Caption, lesson.Sounds.Narrated[^1], panel.Index));
        // There is no App7 text; the failure comes out when time next moves on, not from the send
        // itself, and must name the missing step.
        Bus.Send(CommonUIEvent.SwitchAppTxt, 7);
        Assert.Contains("App7", Assert.ThrowsAny<Exception>(() => lesson.Wait(0.1f)).Message);
    }

    [Fact]
    public void The_help_box_reports_the_end_of_folding_and_the_start_of_unfolding()
    {
        using var lesson = Open("main: {isPackUpHelp: true}");
        Enum[] help = [CommonUIEvent.HelpEnter, CommonUIEvent.HelpExit];

        // The App is left at once and entered again a second later, so the first visit's folding
        // is cut short and must report nothing.
        lesson.Click("AppBtn").Click("ConceptBtn").Wait(1).Click("AppBtn");
        Assert.Equal("", lesson.Messages.Take(help));
        lesson.Wait(0.5f);
        // The wait and this message together must give one HelpExit, not two.
        Bus.Send(CommonUIEvent.ClickHelpExit);
        Assert.Equal(("HelpExit", "Subtitle"), (lesson.Messages.Take(help), lesson.ShownOf("HelpBox", "Subtitle")));

        lesson.Click("HelpBtn");
        // The button has already begun the unfolding, so this second request must not add another
        // HelpEnter. The check comes before any wait, which proves that the report is made at the
        // start.
        Bus.Send(CommonUIEvent.ClickHelpEnter);
        Assert.Equal("HelpEnter", lesson.Messages.Take(help));
        Assert.Equal("HelpBox", lesson.Wait(0.5f).ShownOf("HelpBox", "Subtitle"));
    }

    /// <summary>
    /// Moving to the next App step keeps the win. A restart clears it, and so does leaving for a
    /// concept step and coming back, whether by tab or by the previous button.
    /// </summary>
    [Theory]
    [InlineData("NextBtn", true)]
    [InlineData("RefreshBtn", false)]
    [InlineData("ConceptBtn AppBtn", false)]
    [InlineData("PreviousBtn AppBtn", false)]
    public void A_won_exercise_shows_so_until_it_is_restarted_or_left(string clicks, bool stillWon)
    {
        using var lesson = Open("main: {hasAppSteps: true}");
        MgrCenter.Instance!.SendMsg(new MsgBool((ushort)CommonUIEvent.AppWon, true)); // outside the App, it is not heard
        lesson.EnterApp();
        Assert.False(lesson.IsWon);

        // Tip 1 is right but not the win, so it shows the correct mark and leaves the lesson
        // unwon.
        OpenTip(1);
        Assert.Equal((false, "CorrectImg"), (lesson.IsWon, lesson.ShownOf("InfoImg", "CorrectImg")));
        OpenTip(2);
        Assert.Equal("CorrectImg", lesson.ShownOf("InfoImg", "CorrectImg"));
        // Outlasts the tip, so that the marks are seen to stay after it has closed and the caption
        // to be the step's own again.
        lesson.Wait(6);
        Assert.Equal(("", true, "AppBtn/WonMark HelpBox/WonMark"), (lesson.Tip, lesson.IsWon, Marks()));
        Assert.Equal("The App0 text", lesson.Caption);
        var (mark, fold) = (Area("HelpBox/WonMark"), Area("HelpBtn")); // the mark is not hidden under "Got it"
        Assert.True(mark.Intersect(fold).IsEmpty, $"{mark} under {fold}");

        foreach (var button in clicks.Split(' '))
            lesson.Click(button).Wait(1);
        Assert.Equal((stillWon, stillWon), (lesson.IsWon, Marks() != ""));

        string Marks() => lesson.ShownOf("AppBtn/WonMark", "HelpBox/WonMark");
        Rect Area(string name) => UIHits.ScreenArea((UIRect)lesson.Node(name));
        void OpenTip(int tip)
        {
            UIMgr.Instance!.OpenPanel("TipPanel", tip);
            lesson.Wait(1);
        }
    }

    [Theory]
    [InlineData("", "Your task", "Got it")]
    [InlineData("main: {freeToExplore: true}", "Free to explore", "Hide task")]
    public void An_exercise_with_no_end_says_that_it_is_free_to_explore(string settings, string heading, string fold)
    {
        using var lesson = Open(settings).EnterApp();

        Assert.Equal((heading, fold), (lesson.TextOf("HelpBox/TitleTxt"), lesson.TextOf("FoldTxt")));
        // True is expected just for the case that passes a setting, so the empty string doubles as
        // the flag for an ordinary exercise.
        Assert.Equal(settings != "", lesson.Steps!.IsOpenEnded);
    }

    /// <summary>A tip opens between the step tabs and the control column (340 wide, 40 from the edge), touching neither.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    public void The_tip_keeps_clear_of_the_tabs_and_the_control_column(int width, int height)
    {
        using var lesson = Open();
        try
        {
            // The size is changed after the lesson has opened, so the layout has to follow a live
            // change.
            Screen.Fit(width, height);
            lesson.EnterApp();
            UIMgr.Instance!.OpenPanel("TipPanel", 0);
            lesson.Wait(1);

            // The column's left edge is its width plus its margin in from the right, 340 + 40 =
            // 380. At least 24 must stay free on both sides of the tip.
            var (tip, tabs, column) = (Area("TipPanel/Tip"), Area("Tabs"), Screen.Width - 380);
            Assert.True(tip.Min.X - tabs.Max.X >= 24, $"{tip} against the tabs {tabs}");
            Assert.True(column - tip.Max.X >= 24, $"{tip} against the column at {column}");
        }
        finally
        {
            // The screen size is shared state that outlives the lesson, so it is put back even
            // when a check fails.
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }

        Rect Area(string name) => UIHits.ScreenArea((UIRect)lesson.Node(name));
    }

    /// <summary>
    /// A long tip keeps the letters of a short one: its card grows downwards to hold what its width cannot, inside the
    /// screen and clear of the task card.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_long_tip_grows_its_card_instead_of_shrinking_its_letters(int width, int height)
    {
        using var lesson = Open();
        try
        {
            Screen.Fit(width, height);
            lesson.EnterApp();
            var (shortTip, shortLines) = Shown(0);
            var (longTip, longLines) = Shown(3);

            // The short tip must really take one line and the long one three or more, or the
            // comparison of heights would prove nothing.
            Assert.Equal((1, true), (shortLines, longLines >= 3));
            Assert.True(longTip.Size.Y > shortTip.Size.Y, $"{longTip} no taller than {shortTip}");
            Assert.Equal(shortTip.Max.Y, longTip.Max.Y, 1f); // its top stays where it was
            var (screen, task) = (new Rect(0, 0, Screen.Width, Screen.Height), Area("HelpBox"));
            // Two opposite corners inside the screen mean that the whole card is inside.
            Assert.True(screen.Contains(longTip.Min) && screen.Contains(longTip.Max), $"{longTip} outside {screen}");
            // The card may lie wholly above or wholly below the task card; sharing any height
            // counts as overlap, even side by side.
            Assert.True(longTip.Min.Y > task.Max.Y || longTip.Max.Y < task.Min.Y, $"{longTip} over the task {task}");
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }

        (Rect Card, int Lines) Shown(int tip)
        {
            UIMgr.Instance!.OpenPanel("TipPanel", tip);
            lesson.Wait(1);
            var text = lesson.Get<UIText>("TipPanel/Tip/TipTxt");
            // The same shown size for both tips proves that the text was not shrunk to fit; the
            // second part rules out text cut off by the card.
            Assert.Equal((29f, false), (text.ShownFontSize, text.Overflows));
            return (Area("TipPanel/Tip"), text.LineCount);
        }

        Rect Area(string name) => UIHits.ScreenArea((UIRect)lesson.Node(name));
    }

    /// <summary>
    /// The settings go in as a top-level line of the lesson text, so they must be valid there, as
    /// in "main: {hasAppSteps: true}". Three dollar signs let the single braces of the text stand
    /// as they are. Tests rely on the order of the tips: 0 is plain and short, 1 is right, 2 is the
    /// win and 3 is the long one. They rely on the 4 seconds of Concept0 too.
    /// </summary>
    private static Lesson Open(string settings = "") =>
        Lesson.OpenText(
            $$$"""
            title: Steps
            extends: maths
            model: []
            character: {ChemistryPlainCharacter: {}}
            texts:
              introduce: [The Introduce0 text, The Introduce1 text]
              concept: [{text: The Concept0 text, seconds: 4}, The Concept1 text]
              app: [The App0 text, The App1 text]
              tips:
                - A hint.
                - {text: One is right., right: true}
                - {text: All are right., won: true}
                - This tip runs on for a good while, so that it takes three lines or more of the card's width at its own size, which is the size of a short tip, on a wide screen as on a narrow one, where the card is narrower still and the lines are more.
            {{{settings}}}
            """
        );
}
