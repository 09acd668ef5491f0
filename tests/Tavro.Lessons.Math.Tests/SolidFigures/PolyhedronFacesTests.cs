/*
 * Tests the lesson where a cursor runs over the faces of a prism (o1) or a pyramid (o2) and a
 * confirmed face stands out, gets its tip and goes back. The pad stays throughout, so a press can
 * interrupt a face; the tests check that the interrupted one is put back at once and that its
 * pending return does nothing later. The win depends on which kinds of face have been confirmed.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The faces of a prism and of a pyramid, one confirmed at a time.</summary>
public class PolyhedronFacesTests
{
    /// <summary>
    /// The prism's bases are at steps 1 and 4, with side faces between them, so the kind can't be
    /// told from being first or last.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "a1", "A side face of the prism")]
    [InlineData(false, 1, "a2", "A base of the prism")]
    [InlineData(false, 4, "a5", "A base of the prism")]
    [InlineData(false, 5, "a6", "A side face of the prism")]
    [InlineData(true, 0, "b1", "A side face of the pyramid")]
    [InlineData(true, 2, "b3", "A side face of the pyramid")]
    public void A_confirmed_face_stands_out_holds_with_its_tip_and_goes_back(
        bool pyramid,
        int steps,
        string face,
        string tip
    )
    {
        using var lesson = Lesson.Open("faces-of-two-polyhedra").EnterApp();
        if (pyramid)
            lesson.Click("m2");
        for (var i = 0; i < steps; i++)
            lesson.Click("Add");
        var solid = pyramid ? "o2" : "o1";
        Assert.True(lesson.IsShown($"app/{solid}/{face}"));

        lesson.Click("Confirm").Wait(1);

        Assert.False(lesson.IsShown($"app/{solid}/{face}"));
        Assert.True(lesson.IsShown("Pad"));
        // The tip comes only when the face is out, here 2.7 seconds after Confirm.
        Assert.StartsWith(tip, lesson.Wait(1.7f).Tip);
        Assert.True(lesson.IsShown("Pad"));
        Assert.Equal(face, lesson.Get<PolyhedralClassificationController>("Character")._AnimName);
        lesson.Wait(5.5f).Settle();
        Assert.True(lesson.IsShown("Pad") && lesson.IsShown($"app/{solid}/{face}"));
    }

    [Fact]
    public void A_press_while_a_face_stands_out_puts_it_back_and_acts_at_once()
    {
        using var lesson = Lesson.Open("faces-of-two-polyhedra").EnterApp();
        lesson.Click("Confirm").Wait(3);
        Assert.StartsWith("A side face of the prism", lesson.Tip);

        lesson.Click("Add");

        Assert.True(lesson.IsShown("app/o1/a2") && !lesson.IsShown("app/o1/a1"));
        // The scale must be exactly normal again at once; a face stopped halfway would otherwise
        // stay enlarged.
        Assert.Equal(1f, lesson.Node("app/o1/a1").LocalScale.X, 0.001f);
        // This time the press comes while the face is still moving out, and it changes the solid
        // as well.
        lesson.Click("Confirm").Wait(1).Click("m2");
        Assert.True(lesson.IsShown("app/o2/b1") && !lesson.IsShown("app/o1"));
        // a2 is restored even though its whole solid is now hidden, so it is right when the prism
        // comes back.
        Assert.Equal(1f, lesson.Node("app/o1/a2").LocalScale.X, 0.001f);
        // Long enough for the interrupted face's own return to have run, which must not bring the
        // prism's cursor back.
        lesson.Wait(9).Settle();
        Assert.True(lesson.IsShown("app/o2/b1") && !lesson.IsShown("app/o1/a1"));
        // The pyramid's b1 is only under the cursor and has not been confirmed, so there is no
        // win.
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void The_buttons_change_the_solid_and_the_cursor_wraps()
    {
        using var lesson = Lesson.Open("faces-of-two-polyhedra").EnterApp();
        Assert.True(lesson.IsShown("app/o1") && !lesson.IsShown("app/o2"));

        // From the pyramid's first face, one step back wraps to b3, its third.
        lesson.Click("m2").Click("Sub");

        Assert.True(lesson.IsShown("app/o2") && !lesson.IsShown("app/o1"));
        Assert.True(lesson.IsShown("app/o2/b3"));
        // Changing the solid puts the cursor back on the first face: Sub then wraps to a6. Had the
        // index 2 of b3 been kept, it would give a2.
        lesson.Click("m1").Click("Sub");
        Assert.True(lesson.IsShown("app/o1/a6"));
    }

    [Fact]
    public void A_base_and_a_side_face_of_each_kind_win()
    {
        using var lesson = Lesson.Open("faces-of-two-polyhedra").EnterApp();
        lesson.Click("Confirm").Wait(9).Settle();
        lesson.Click("Add").Click("Confirm").Wait(9).Settle();
        // A side face and a base of the prism are not enough without a face of the pyramid.
        Assert.False(lesson.IsWon);

        // A side face is all the pyramid has to add. The win is there after three seconds, before
        // the face has gone back.
        lesson.Click("m2").Click("Confirm").Wait(3);

        Assert.True(lesson.IsWon);
    }
}
