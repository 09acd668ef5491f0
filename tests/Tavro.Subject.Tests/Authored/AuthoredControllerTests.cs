/*
 * Runs lesson controllers on small hand-made step data and checks which objects show, which clip
 * plays and how far it has got. A test fills a controller's arrays, hands it to Start, then acts
 * as the learner would with tab, arrow and button calls, letting time pass through Scene.Advance.
 * Shown, Playing and Pose read the outcome. The order of the calls matters, since each check
 * depends on the step and the clip position left by the one before.
 */
using Tavro.App.Character;

namespace Tavro.Subject.Tests;

public class AuthoredControllerTests : AuthoredScene
{
    [Fact]
    public void Each_step_shows_its_own_objects()
    {
        // Two objects carry the same name on purpose: hiding either of them hides both, so steps
        // match by name and not by reference.
        var (lamp, twin, flame) = (Part("lamp"), Part("lamp"), Part("flame"));
        var lesson = Start(
            new CharacterCurrencyController
            {
                _IntroduceArr = [new() { hiddenObjects = [lamp, null] }],
                _ConceptArr =
                [
                    new() { aloneObjects = [flame] },
                    new() { hiddenObjects = [twin], aloneObjects = [flame] },
                ],
            }
        );
        // The lamps are hidden by the step, and its null entry is passed over. The flame is absent
        // because it shows only in steps that list it in aloneObjects.
        Assert.Equal("", Shown(lamp, twin, flame));

        lesson.ClickConcept();
        Assert.Equal("lamp lamp flame", Shown(lamp, twin, flame));
        lesson.ClickBtnRight(BtnState.Concept, 1);
        Assert.Equal("flame", Shown(lamp, twin, flame));
        lesson.ClickApp();
        // The App has no data here, so nothing hides the lamps and nothing calls for the flame.
        Assert.Equal("lamp lamp", Shown(lamp, twin, flame));
    }

    [Fact]
    public void Moving_on_finishes_a_clip_and_going_back_rewinds_it()
    {
        var lesson = Start(
            new CharacterCurrencyController { _IntroduceArr = [Step("a")], _ConceptArr = [Step("b"), Step("c")] }
        );
        Assert.Equal("a", Playing);

        lesson.ClickBtnRight(BtnState.Concept, 0);
        Assert.Equal("b", Playing);
        // Going forward leaves the old clip near its end, at 0.99, although no time has passed.
        Assert.Equal(0.99f, Pose("a"), 0.001f);

        lesson.ClickBtnRight(BtnState.Concept, 1);
        Scene.Advance(1);
        Assert.Equal(0.5f, Pose("c"), 0.02f);
        lesson.ClickBtnLeft(BtnState.Concept, 0);
        // Going back puts the clip that was left at 0, not at its end and not at the half it had
        // reached.
        Assert.Equal(("b", 0), (Playing, Pose("c")));
    }

    [Fact]
    public void A_repeating_Concept_clip_goes_on()
    {
        Start(
                new CharacterCurrencyController
                {
                    _ConceptArr = [new() { animals = [new() { animalName = "a", repeat = 1 }] }],
                }
            )
            .ClickConcept();
        // A clip reaches half in one second, as the test above shows for another, so five seconds
        // are two and a half rounds. One that stopped after its first round would stand at its
        // end.
        Scene.Advance(5);
        Assert.Equal(0.5f, Pose("a"), 0.05f);
    }

    [Fact]
    public void App_entries_play_their_frames_in_turn_and_wait_for_their_button()
    {
        var button = Button("go").SceneObject.Hide()!;
        // The first entry runs from frame 6 to 15, poses 0.2 to 0.5, which makes 30 frames a whole
        // clip. The last one takes up the same clip from frame 15, after two others have played.
        AnimalInfo[] entries =
        [
            new()
            {
                animalName = "a",
                beginFrame = 6,
                endFrame = 15,
            },
            new() { animalName = "b" },
            new() { animalName = "c", triggerObject = button },
            new() { animalName = "a", beginFrame = 15 },
        ];
        Start(new CharacterCurrencyController { _AppArr = [new() { animals = entries }] }).ClickApp();
        Assert.Equal(0.2f, Pose("a"), 0.001f);

        Scene.Advance(1);
        // The first stretch is over within the second and the next entry has followed by itself,
        // leaving the first clip at its end frame.
        Assert.Equal(("b", false), (Playing, button.Active));
        Assert.Equal(0.5f, Pose("a"), 0.02f);
        Scene.Advance(3);
        // The second clip has ended, and the third entry holds the sequence until its button, only
        // now shown, is pressed.
        Assert.Equal(("", true), (Playing, button.Active));

        Press();
        Assert.Equal(("c", false), (Playing, button.Active));
        Scene.Advance(4);
        // Four seconds cover the third clip and the rest of the first, which ends at 1 as no end
        // frame is given.
        Assert.Equal(("", 1), (Playing, Pose("a")));
    }

    /// <summary>
    /// The number is how many of the two pending callbacks each component still gets: none after
    /// leaving or restarting the App, both after a move within it.
    /// </summary>
    [Theory]
    [InlineData("left to Concept", 0)]
    [InlineData("Introduce tab", 0)]
    [InlineData("restart", 0)]
    [InlineData("left in App", 2)]
    public void Leaving_or_restarting_the_App_ends_what_its_component_waits_for(string move, int outcomes)
    {
        var chemistry = Character.Add<ChemistryCharacterApp>();
        var biology = Character.Add<BiologyCharacterApp>();
        Tavro.App.SubjectCharacterBase[] lessons =
        [
            Character.Add<BiologyCharacterController>(),
            Start(new CharacterCurrencyController()),
        ];
        List<ScriptComponent> finished = [];
        lessons.ForEach(lesson => lesson.ClickApp());
        foreach (var app in new ScriptComponent[] { chemistry, biology })
        {
            // A timer and a routine are both started, so that ending one kind but not the other
            // would show as a count of 1.
            app.CallLater(() => finished.Add(app), 1);
            app.StartRoutine(Finish(app));
        }

        foreach (var lesson in lessons)
        {
            if (move == "restart")
                lesson.ClickApp();
            else if (move == "Introduce tab")
                lesson.ClickIntroduce();
            else
                lesson.ClickBtnLeft(move == "left in App" ? BtnState.App : BtnState.Concept, 0);
        }
        Scene.Advance(2);

        Assert.Equal(
            (outcomes, outcomes),
            (finished.Count(app => app == chemistry), finished.Count(app => app == biology))
        );
        // Restarting cancels what was pending but enters the App again, so the effect is on there
        // as well as after a move within it.
        Assert.Equal(move is "restart" or "left in App", biology.isEffect());

        IEnumerator<Wait> Finish(ScriptComponent app)
        {
            yield return Wait.Seconds(1);
            finished.Add(app);
        }
    }

    [Fact]
    public void A_biology_App_plays_nothing_and_is_wired_once()
    {
        var app = Character.Add<CountingApp>();
        BiologyControllerData step = new() { animals = [new() { animalName = "a" }] };
        var lesson = Start(new BiologyCharacterController { _AppArr = [step, step], bHaveSun = true });
        // Before the App is entered, asking it for a clip gives null.
        Assert.Null(app.PlayAnim("b"));

        lesson.ClickApp();
        // The step names a clip, yet entering the App does not start it; only the component's own
        // call below does.
        Assert.Equal("", Playing);
        app.PlayAnim("a");
        lesson.ClickBtnRight(BtnState.App, 1);
        // The step change neither stops the clip nor sends it on to 0.99, as a move between
        // ordinary steps does.
        Assert.Equal(("a", 0), (Playing, Pose("a")));
        lesson.ClickBtnLeft(BtnState.App, 0);

        // The App is entered three times, by the tab and by two arrow moves, but wired only once.
        Assert.Equal((1, 3), (app.Wirings, app.Entries));
        // Entering again must not stack another flare on the camera.
        Assert.Single(Camera.Main!.SceneObject.GetAll<FlareOverlay>());
    }

    [Fact]
    public void Short_data_is_skipped_and_missed()
    {
        Clips.Add(new Clip("empty", 0));
        var lesson = Start(
            new ChemistryDemonstration
            {
                _ConceptArr = [new()],
                _AppArr = [Step("empty")],
                animaArrays = [new() { aniName = "a", callbackType = 1 }],
            }
        );

        lesson.ClickBtnLeft(BtnState.Concept, -1);
        lesson.ClickBtnRight(BtnState.Concept, 1);
        lesson.SetAniStopInframe("b", 0, 5);
        lesson.ClickApp();
        lesson.ClickBtnRight(BtnState.App, 3);

        // Misses appear in the order they arose: the cue without a frame count at the start, then
        // the two Concept steps outside an array of one, the zero frame count passed for b, and
        // the empty clip. The App move to step 3 adds no entry of its own.
        Assert.Equal(
            ["frame count of a", "Concept step -1", "Concept step 1", "frame count of b", "frames of empty"],
            Scene.Misses.All.Select(miss => miss.Name)
        );
    }

    [Fact]
    public void Cues_hold_a_clip_resume_it_and_loop_it()
    {
        var tags = new SceneObject("tags").Hide()!;
        SceneObject[] labels = [new("first", tags.Node), new("second", tags.Node)];
        // The step, the looping cue and the button all hold this same instance.
        AnimalInfo own = new() { animalName = "a", animalSpeed = 1 };
        Start(
            new ChemistryDemonstration
            {
                _IntroduceArr = [new() { animals = [own] }],
                tagPanelObject = tags,
                animaArrays =
                [
                    new()
                    {
                        aniName = "a",
                        callbackType = 2,
                        starFrame = 30,
                        totalFrame = 60,
                        tagArray = [new() { tagIndex = 1 }],
                    },
                    new()
                    {
                        aniName = "a",
                        callbackType = 3,
                        animal = own,
                    },
                    new()
                    {
                        aniName = "a",
                        callbackType = 3,
                        animal = new() { animalName = "c" },
                        stopUse = 1,
                    },
                ],
                buttonArrays =
                [
                    new()
                    {
                        btnObject = Button("go"),
                        animal = own,
                        tagArray = [new()],
                    },
                ],
            }
        );

        Scene.Advance(3);
        // The first cue stops the clip at frame 30 of 60, pose 0.5, and shows the label at index
        // 1. Without it, three seconds would have carried the clip past that point.
        Assert.Equal(("tags second", 0.5f), (Shown([tags, .. labels]), Pose("a")));
        Press();
        Assert.Equal("first", Shown(labels));
        Scene.Advance(3);
        // The press lets the clip run to its end, where the second cue starts it again and the
        // first holds it once more at half. The third cue has stopUse set, so its clip c is not
        // what plays.
        Assert.Equal(("second", "a", 0.5f), (Shown(labels), Playing, Pose("a")));
    }

    [Fact]
    public void A_narration_cue_fires_strictly_inside_its_window()
    {
        var hint = Part("hint").Hide()!;
        var lesson = Start(
            new BiologyDemonstration
            {
                audiosArrays =
                [
                    new()
                    {
                        audioName = "App0",
                        startTime = 2,
                        endTime = 3,
                        uiObjectArray = [new() { uiObject = hint, hideTime = 1.5f }],
                    },
                ],
            }
        );

        // Both ends of the window and another narration's name are tried first, and none of them
        // may show the hint.
        lesson.onUIAudioPlayProgressChange("App0", 2);
        lesson.onUIAudioPlayProgressChange("App0", 3);
        lesson.onUIAudioPlayProgressChange("App1", 2.5f);
        Assert.False(hint.Active);
        lesson.onUIAudioPlayProgressChange("App0", 2.5f);
        // The hide time of 1.5 seconds counts from the moment the hint appears: it is still there
        // after 1.4 and gone after 1.6.
        Scene.Advance(1.4f);
        Assert.True(hint.Active);
        Scene.Advance(0.2f);
        Assert.False(hint.Active);
    }

    private static ControllerData Step(string clip) => new() { animals = [new() { animalName = clip }] };

    /// <summary>
    /// Counts calls from the controller. The wiring override still runs the base, so the component
    /// works as usual, while the entry override replaces the base and only counts.
    /// </summary>
    private sealed class CountingApp : BiologyCharacterApp
    {
        public int Wirings { get; private set; }

        public int Entries { get; private set; }

        public override void initApp(BiologyCharacterController obj)
        {
            base.initApp(obj);
            Wirings++;
        }

        public override void ClickApp() => Entries++;
    }
}
