using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>The process of digestion: one bite put in the mouth starts a chain of seven clips and a closing tip.</summary>
public class DigestionProcessTests
{
    private static HumanDigestiveProcessApp App(Lesson lesson) => lesson.Get<HumanDigestiveProcessApp>("Character");

    private static Lesson Hinted(Lesson lesson) => lesson.WaitUntil(() => lesson.IsShown("AppPage/hand"), 30);

    [Fact]
    public void The_bite_in_the_mouth_travels_through_the_gut_to_the_closing_tip()
    {
        using var lesson = Hinted(Lesson.Open("process-of-human-digestion").EnterApp());
        Assert.False(lesson.IsShown("repeatBtn"));
        lesson.Clips.Clear();
        lesson.Drag("foodButtons/bread", "places/bread").Wait(0.6f);
        Assert.True(App(lesson).isDoing && lesson.IsShown("repeatBtn") && !lesson.IsShown("AppPage/hand"));
        Assert.False(lesson.IsShown("app/seats/bread"));
        // While the bread travels by itself the caption says so, and at the end it is the task's again.
        Assert.StartsWith("The bread is on its way", lesson.Caption);
        lesson.WaitUntil(() => lesson.IsWon, 60);
        Assert.StartsWith("Drag the bite of bread", lesson.Caption);
        Assert.Equal(
            "app_ok caozuo1 caozuo2 caozuo3 caozuo4 caozuo5 caozuo6 caozuo7",
            string.Join(' ', lesson.Clips.Names.Where(name => name is "app_ok" || name.StartsWith("caozuo")))
        );
        Assert.StartsWith("The journey is over", lesson.Tip);
    }

    [Fact]
    public void The_bite_let_go_away_from_the_mouth_goes_back_and_the_learner_is_told_where_food_goes_in()
    {
        using var lesson = Hinted(Lesson.Open("process-of-human-digestion").EnterApp());
        lesson.Sounds.Clear();

        lesson.Drag("foodButtons/bread", "organs/stomach").Wait(0.6f);

        Assert.StartsWith("Food goes in at the mouth", lesson.Tip);
        Assert.Single(lesson.Sounds.Of("Error"));
        Assert.False(App(lesson).isDoing || lesson.IsWon);
        lesson.Drag("foodButtons/bread", "places/bread").Wait(0.6f);
        Assert.True(App(lesson).isDoing);
        Assert.Single(lesson.Sounds.Of("Error"));
    }

    [Fact]
    public void A_fresh_start_brings_the_bite_back_and_no_hint_comes_while_it_travels()
    {
        using var lesson = Hinted(Lesson.Open("process-of-human-digestion").EnterApp());
        var home = lesson.Node("app/drag").Position;
        lesson.Drag("foodButtons/bread", "places/bread").Wait(0.6f);
        // The task read out again while the food travels brings no hint.
        App(lesson).onUIAudioPlayProgressEnd("App0");
        Assert.False(lesson.IsShown("AppPage/hand"));

        lesson.Click("repeatBtn").Wait(0.2f);
        Assert.False(App(lesson).isDoing || lesson.IsShown("repeatBtn") || lesson.IsShown("app/bolus"));
        Assert.StartsWith("Drag the bite of bread", lesson.Caption);
        // Back under its holder's parent, which stands where it stood.
        Assert.Same(lesson.Node("app"), App(lesson).dragItem!.Node.Parent);
        Assert.Equal(home, lesson.Node("app/drag").Position);
        Hinted(lesson);
        lesson.Drag("foodButtons/bread", "places/bread").Wait(0.6f);
        Assert.True(App(lesson).isDoing);
    }
}
