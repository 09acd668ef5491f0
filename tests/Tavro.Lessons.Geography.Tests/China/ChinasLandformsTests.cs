/*
 * Checks a map whose six toggle buttons choose which landform layers are drawn: m1 shows all of
 * them, and m2 to m6 show one each. The exercise is open-ended, so the tests look at layers and
 * toggle states and never at a win. ShownOf reports names in the order of `Layers`, which is why
 * `All` can be compared as one fixed string. Together the tests cover switching in any order,
 * pressing the chosen button again, and returning for a new visit.
 */
namespace Tavro.Lessons.Geography.Tests;

public class ChinasLandformsTests
{
    private const string Id = "chinas-landforms";
    private const string All = "key mountains plateaus basins plains hills";
    private static readonly string[] Layers = ["key", "mountains", "plateaus", "basins", "plains", "hills"];

    [Fact]
    public void Each_button_shows_its_landform_alone_and_the_first_shows_them_all()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        Assert.True(lesson.Steps!.IsOpenEnded);
        Assert.Equal(All, lesson.ShownOf(Layers));
        (string Button, string Shown)[] presses =
        [
            ("m3", "plateaus"),
            ("m2", "mountains"),
            ("m6", "hills"),
            ("m1", All),
            ("m4", "basins"),
            ("m5", "plains"),
            ("m1", All),
        ];

        // The presses jump about and return to m1 twice, so each result has to replace the
        // previous selection rather than add to it.
        foreach (var (button, shown) in presses)
            Assert.Equal(shown, lesson.Click(button).Wait(0.3f).ShownOf(Layers));
    }

    [Fact]
    public void The_button_already_chosen_is_not_pressed_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        // Hides one layer behind the lesson's back. If pressing m1 again were handled as a new
        // choice it would show hills once more, so its absence proves the press did nothing.
        lesson.Node("hills").SceneObject.Active = false;
        Assert.Equal("key mountains plateaus basins plains", lesson.Click("m1").Wait(0.3f).ShownOf(Layers));

        lesson.Click("m3").Wait(0.3f).Click("m3").Wait(0.3f);
        // A second press on m3 must not switch it off, which would leave no button chosen.
        Assert.Equal(("plateaus", true), (lesson.ShownOf(Layers), lesson.Get<Tavro.Core.MIIIToggle>("m3").IsOn));
    }

    [Fact]
    public void A_new_visit_starts_with_every_layer_and_the_first_button_on()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        lesson.Click("m5").Wait(0.3f).EnterConcept().Wait(1).EnterApp().Wait(2);

        Assert.Equal(All, lesson.ShownOf(Layers));
        Assert.Equal(
            [true, false, false, false, false, false],
            Enumerable.Range(1, 6).Select(k => lesson.Get<Tavro.Core.MIIIToggle>($"m{k}").IsOn)
        );
        // m1 is already on, so this press changes nothing. m5 was the chosen button when the last
        // visit ended, and it must answer again as a fresh choice.
        Assert.Equal(All, lesson.Click("m1").Wait(0.3f).ShownOf(Layers));
        Assert.Equal("plains", lesson.Click("m5").Wait(0.3f).ShownOf(Layers));
    }
}
