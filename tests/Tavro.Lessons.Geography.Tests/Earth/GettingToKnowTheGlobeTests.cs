/*
 * Checks a two-step globe exercise: the first button names the parts of the globe, and the second
 * sets it turning and wins. The first clip must end before the second button appears, and the
 * names stay hidden on a new visit until the first button is pressed. The tests read clips and
 * messages from the lesson's logs, which are cleared before a click where only that click's
 * messages matter. The last test samples the naming clip step by step to check that names and
 * leaders appear together.
 */
using Tavro.Core;

namespace Tavro.Lessons.Geography.Tests.Earth;

public class GettingToKnowTheGlobeTests
{
    private const string Id = "getting-to-know-the-globe";

    [Fact]
    public void The_parts_come_first_then_the_globe_turns_and_the_text_stays()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.Equal(("btn1", ""), (lesson.ShownOf("btn1", "btn2"), lesson.ShownOf("north", "equatorName")));

        // "a1" lasts 3 s at half speed.
        lesson.Messages.Clear();
        // Three seconds at half speed take 6 s, so btn2 is still hidden at 5.8 s and shown at 6.1
        // s.
        lesson.Click("btn1").Wait(5.8f);
        Assert.Equal(
            ("a1 ×0.5", "SwitchAppTxt(1)"),
            (lesson.Clips.Of("a1")[^1].ToString(), lesson.Messages.Of(CommonUIEvent.SwitchAppTxt))
        );
        Assert.Empty(lesson.ShownOf("btn1", "btn2"));
        Assert.Equal("btn2", lesson.Wait(0.3f).ShownOf("btn1", "btn2"));
        Assert.Equal("north equatorName", lesson.ShownOf("north", "equatorName"));

        // Without this the text switch sent by btn1 would still be in the log, and the empty
        // result below could not show that btn2 sends none.
        lesson.Messages.Clear();
        lesson.Click("btn2").Wait(1);
        Assert.Equal(
            ("a2 ×0.5", ""),
            (lesson.Clips.Of("a2")[^1].ToString(), lesson.Messages.Of(CommonUIEvent.SwitchAppTxt))
        );
        Assert.StartsWith("The globe turns on its axis", lesson.Caption);
        Assert.Equal(("", true), (lesson.ShownOf("btn1", "btn2"), lesson.IsWon));
    }

    [Fact]
    public void A_new_visit_starts_from_the_bare_globe()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // Leaves 2 s into the 6 s clip and waits longer than the 4 s remaining, so a leftover
        // ending would have shown btn2.
        lesson.Click("btn1").Wait(2).EnterConcept().Wait(6);
        Assert.Empty(lesson.ShownOf("btn1", "btn2"));

        lesson.EnterApp().Wait(1);
        Assert.Equal(("btn1", ""), (lesson.ShownOf("btn1", "btn2"), lesson.ShownOf("north", "equatorName")));
    }

    /// <summary>As the parts are named one by one, each name comes in with its leader, and no leader before its name.</summary>
    [Fact]
    public void Each_part_is_named_together_with_its_leader()
    {
        (string Name, string Leader)[] parts =
        [
            ("rodNames/north", "northLeader"),
            ("rodNames/south", "southLeader"),
            ("rodNames/axisName", "axisLeader"),
            ("equatorName", "equatorLeader"),
            ("northHalf", "northHalfLeader"),
            ("southHalf", "southHalfLeader"),
        ];
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Click("btn1");

        // Samples every 0.1 s and runs past the clip's 6 s, so the last name is covered too.
        for (var t = 0f; t < 6.4f; t += 0.1f)
        {
            foreach (var (name, leader) in parts)
            {
                // A name grows from nothing as it comes in, so its scale tells how far it has got.
                var size = lesson.Node($"parts/{name}").LocalScale.X;
                var led = lesson.IsShown($"parts/{leader}");
                // A name larger than 0.6 must have its leader, and a leader needs a name of at
                // least 0.01. In between, the leader may or may not be drawn: a name at 0.3 passes
                // either way.
                Assert.False(size > 0.6f && !led, $"{name} stands without its leader at {t:0.0} s");
                Assert.False(led && size < 0.01f, $"{leader} is drawn before its name at {t:0.0} s");
            }
            lesson.Wait(0.1f);
        }
        // The checks in the loop would also pass if nothing ever appeared, so this confirms that
        // all six leaders did.
        Assert.True(parts.All(part => lesson.IsShown($"parts/{part.Leader}")));
    }
}
