/*
 * Plays the lesson through its on-screen buttons and checks what is shown, heard and drawn. The
 * experiment being asked is read from the app's currtIndex, since the order is random, and the
 * Right table turns it into the button to press. Asked is the gate before an answer: it returns
 * once the question panel stands open. The first two tests go through the questions, and the last
 * two look at the apparatus itself, its colours, its dropper and its size on a narrower screen.
 */
using Tavro.App.Character;
using Tavro.Shell;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>Steamed bread in the mouth: four tube experiments in random order, each answered from three buttons.</summary>
public class SteamedBreadTests
{
    // The right button of each experiment.
    private static readonly Dictionary<int, int> Right = new()
    {
        [1] = 1,
        [2] = 3,
        [3] = 2,
        [4] = 3,
    };

    private static ExploreSteamedBreadChangesApp App(Lesson lesson) =>
        lesson.Get<ExploreSteamedBreadChangesApp>("Character");

    /// <summary>
    /// Being shown is not enough: the panel must also have grown to over 0.99 of its width, so that
    /// a click does not come while it is still opening.
    /// </summary>
    private static Lesson Asked(Lesson lesson) =>
        lesson.WaitUntil(() => lesson.IsShown("selectObj") && lesson.Node("selectObj").LocalScale.X > 0.99f, 40);

    [Fact]
    public void Four_experiments_each_answered_rightly_bring_the_results()
    {
        using var lesson = Lesson.Open("steamed-bread-in-the-mouth").EnterApp();
        var played = new List<int>();
        for (var round = 0; round < 4; round++)
        {
            Asked(lesson);
            // Neither the results nor the win may come before the fourth answer.
            Assert.False(lesson.IsShown("proceduralImg") || lesson.IsWon);
            var experiment = App(lesson).currtIndex;
            played.Add(experiment);
            lesson.Click($"selectObj/Btn{Right[experiment]}").Wait(0.1f);
            Assert.True(lesson.IsShown($"Btn{Right[experiment]}/Image_right"));
            Assert.Equal($"narration App{experiment}", lesson.Sounds[^1].ToString());
            // Without this wait the next Asked could be met by the panel still open from this
            // round. The results count as an end too, for the last round.
            lesson.WaitUntil(() => !lesson.IsShown("selectObj") || lesson.IsShown("proceduralImg"), 40);
        }
        // Sorting takes the random order out, so this fails only if an experiment was repeated or
        // left out, as in 1, 2, 2, 4.
        Assert.Equal([1, 2, 3, 4], played.Order());
        lesson.WaitUntil(() => lesson.IsShown("proceduralImg"), 40);
        Assert.True(lesson.IsWon);

        lesson.Click("BackButton");
        Assert.True(lesson.IsShown("repeatBtn") && !lesson.IsShown("proceduralImg"));
        lesson.Click("repeatBtn");
        Assert.False(lesson.IsWon || lesson.IsShown("repeatBtn"));
        Asked(lesson);
        // The experiment being asked is already out of the list, so a fresh run of four leaves 4 -
        // 1 = 3.
        Assert.Equal(3, App(lesson).indexList.Count);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    [InlineData(3, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(4, 3)]
    public void Each_experiment_takes_one_answer_and_shakes_the_others(int experiment, int button)
    {
        using var lesson = Lesson.Open("steamed-bread-in-the-mouth").EnterApp();
        // The wanted experiment can't be asked for directly, so the ones before it are answered
        // rightly until it comes up. As a run asks four different ones, at most three are passed
        // over.
        for (Asked(lesson); App(lesson).currtIndex != experiment; Asked(lesson))
            lesson
                .Click($"selectObj/Btn{Right[App(lesson).currtIndex]}")
                .WaitUntil(() => !lesson.IsShown("selectObj"), 40);
        var right = Right[experiment] == button;
        var home = lesson.Node($"selectObj/Btn{button}").LocalPosition;
        // Drops the narration of the experiments passed over, so that only sounds from the click
        // below count.
        lesson.Sounds.Clear();

        lesson.Click($"selectObj/Btn{button}").Wait(0.2f);

        Assert.Equal(right, lesson.IsShown($"Btn{button}/Image_right"));
        Assert.Equal(!right, lesson.IsShown($"Btn{button}/Image_error"));
        Assert.Equal(right, lesson.Sounds.Narrated.Contains($"App{experiment}"));
        Assert.Equal(right, lesson.IsPlaying($"caozuo{experiment}_1"));
        if (!right)
        {
            Assert.NotEqual(home, lesson.Node($"selectObj/Btn{button}").LocalPosition);
            // Pressed again mid-shake, it shakes from where it rests, and comes back there.
            lesson.Click($"selectObj/Btn{button}").Wait(1.4f);
            Assert.Equal(home, lesson.Node($"selectObj/Btn{button}").LocalPosition);
            Assert.False(lesson.IsShown($"Btn{button}/Image_error"));
            Assert.True(lesson.IsShown("selectObj"));
        }
    }

    /// <summary>Before their drop of iodine the mixtures are nearly colourless, and the dropper stands in its bottle.</summary>
    [Fact]
    public void Untested_tubes_are_clear_and_the_dropper_rests_in_the_bottle()
    {
        using var lesson = Lesson.Open("steamed-bread-in-the-mouth").EnterApp().Wait(0.5f);
        foreach (var tube in new[] { "tube1", "tube2", "tube3", "tube4" })
        {
            // The spread taken from this colour is its strongest channel less its weakest. A grey
            // of 0.8, 0.75, 0.78 gives 0.05 and passes; a brown of 0.6, 0.4, 0.2 gives 0.4 and
            // fails.
            var colour = lesson.Get<LiquidBody>($"{tube}/tube/liquid").Color;
            // Iodine is brown and starch with iodine blue-black: both far from grey.
            var spread =
                MathF.Max(colour.R, MathF.Max(colour.G, colour.B)) - MathF.Min(colour.R, MathF.Min(colour.G, colour.B));
            Assert.True(spread < 0.1f, $"{tube} is coloured {colour}");
        }
        Assert.True(lesson.Node("app/dropper").Position.Y < 0.05f, "the dropper hangs above its bottle");
        Assert.False(lesson.IsShown("app/dropper/fingers/palm"));
    }

    /// <summary>On a 4:3 screen the apparatus is drawn nearly as large as on a wide one, and stays on the stage.</summary>
    [Fact]
    public void The_apparatus_keeps_its_size_at_four_to_three()
    {
        // Measures through the main camera as it stands, so call it while the lesson is open and
        // the screen has the wanted shape.
        static float RackWidth(Lesson lesson) =>
            Sight.ScreenArea(lesson.Node("app/rack/base").Get<View>()!.WorldBounds, Camera.Main!).Size.X;

        float wide;
        // The braceless using closes this lesson before the screen changes shape, and only the
        // width is kept.
        using (var lesson = Lesson.Open("steamed-bread-in-the-mouth").EnterApp().Wait(0.5f))
            wide = RackWidth(lesson);
        Screen.Fit(1024, 768);
        try
        {
            using var lesson = Lesson.Open("steamed-bread-in-the-mouth").EnterApp().Wait(0.5f);
            Assert.InRange(RackWidth(lesson) / wide, 0.7f, 1.01f);
            var stage = OrbitCamera.Stage;
            foreach (var part in new[] { "app/dropper", "bath/thermometer", "tube1", "tube4" })
            {
                var x = Sight.MiddleOf(lesson.Node(part)).X;
                Assert.InRange(x, stage.Min.X, stage.Max.X);
            }
        }
        finally
        {
            // The screen size is shared by whatever runs next, so it is put back even when an
            // assertion above fails.
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }
}
