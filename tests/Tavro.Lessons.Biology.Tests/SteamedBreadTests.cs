using Tavro.App.Character;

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
            Assert.False(lesson.IsShown("proceduralImg") || lesson.IsWon);
            var experiment = App(lesson).currtIndex;
            played.Add(experiment);
            lesson.Click($"selectObj/Btn{Right[experiment]}").Wait(0.1f);
            Assert.True(lesson.IsShown($"Btn{Right[experiment]}/Image_right"));
            Assert.Equal($"narration App{experiment}", lesson.Sounds[^1].ToString());
            lesson.WaitUntil(() => !lesson.IsShown("selectObj") || lesson.IsShown("proceduralImg"), 40);
        }
        Assert.Equal([1, 2, 3, 4], played.Order());
        lesson.WaitUntil(() => lesson.IsShown("proceduralImg"), 40);
        Assert.True(lesson.IsWon);

        lesson.Click("BackButton");
        Assert.True(lesson.IsShown("repeatBtn") && !lesson.IsShown("proceduralImg"));
        lesson.Click("repeatBtn");
        Assert.False(lesson.IsWon || lesson.IsShown("repeatBtn"));
        Asked(lesson);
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
        for (Asked(lesson); App(lesson).currtIndex != experiment; Asked(lesson))
            lesson
                .Click($"selectObj/Btn{Right[App(lesson).currtIndex]}")
                .WaitUntil(() => !lesson.IsShown("selectObj"), 40);
        var right = Right[experiment] == button;
        var home = lesson.Node($"selectObj/Btn{button}").LocalPosition;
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
}
