/*
 * Covers two lessons about thermometers: the tour that names the parts, the right and wrong ways
 * to read the column, and the steps of using the instrument. The tour is read from the lesson's
 * messages and the app steps from its recorded clips, through Tour and LastStep. Other tests
 * compare world positions of the eye, the marks and the column, since a wrong line of sight would
 * not show in what is played or shown.
 */
using System.Numerics;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class ThermometerTests
{
    /// <summary>
    /// Gives the tag and time of each SwitchTagSeq message in the order sent. It reads whatever has
    /// been recorded so far, so a test that wants one stretch clears Messages first.
    /// </summary>
    private static (int Tag, float At)[] Tour(Lesson lesson) =>
        [
            .. lesson
                .Messages.Where(message => message.Is(CommonUIEvent.SwitchTagSeq))
                .Select(message => ((int)message.Value!, message.At)),
        ];

    /// <summary>
    /// Gives the latest app clip as text with its speed, such as app2 ×0.48. Clips with other names
    /// are passed over, and Last throws if no app clip has been played.
    /// </summary>
    private static string LastStep(Lesson lesson) => lesson.Clips.Last(clip => clip.Name.StartsWith("app")).ToString();

    [Theory]
    [InlineData("temperature-and-thermometer", new[] { 3.2f, 3.2f, 3.2f, 3.2f, 3f })]
    [InlineData("using-thermometers", new[] { 1.5f, 1.5f, 1.5f, 1.5f, 1.5f })]
    public void The_first_concept_step_names_the_parts_one_at_a_time_for_their_times(string id, float[] stays)
    {
        using var lesson = Lesson.Open(id).Wait(1);
        lesson.Messages.Clear();

        lesson.Click("ConceptBtn").Wait(stays.Sum() + 1);

        var tour = Tour(lesson);
        // Tag -1 closes the tour. It also gives the fifth part an end, so five stays can be
        // measured from six messages: in the first lesson the last one is tour[5].At - tour[4].At,
        // about 3 seconds.
        Assert.Equal([0, 1, 2, 3, 4, -1], tour.Select(entry => entry.Tag));
        for (var tag = 0; tag < 5; tag++)
            Assert.Equal(stays[tag], tour[tag + 1].At - tour[tag].At, 0.05f);
        Assert.True(lesson.IsShown("TagPanel"));
    }

    [Fact]
    public void Leaving_the_first_step_early_ends_the_tour_at_once()
    {
        using var lesson = Lesson.Open("temperature-and-thermometer").EnterConcept(0).Wait(4);
        lesson.Messages.Clear();

        // At 4 seconds the tour is on its second part, and it would run for 15.8 in all. Waiting
        // 15 more would catch any message still to come, the closing -1 included.
        lesson.Next().Wait(15);

        Assert.Empty(Tour(lesson));
        Assert.False(lesson.IsShown("TagPanel"));
        Assert.True(lesson.IsShown("sanjiaojia") && lesson.IsShown("shuibei1"));
    }

    [Fact]
    public void The_right_reading_comes_first_and_then_the_wrong_ones_once()
    {
        using var lesson = Lesson.Open("temperature-and-thermometer").EnterApp().Wait(0.6f);
        Assert.Equal("Btn1 Btn2", lesson.ShownOf("Btn1", "Btn2"));

        lesson.Click("Btn1").Wait(0.1f);
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2"));
        lesson.WaitUntil(() => lesson.IsShown("Btn2"), 3);
        Assert.True(lesson.IsShown("right") && !lesson.IsShown("Btn1"));

        lesson.Click("Btn2").Wait(0.1f);
        Assert.Equal(0.35f, lesson.Clips.Of("sao").Single().Speed);
        // The wrong readings run without another click, and neither button returns after them.
        lesson.Wait(13);
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2"));
        Assert.True(lesson.IsShown("tooHigh") && lesson.IsShown("tooLow"));
    }

    [Fact]
    public void Each_wrong_eye_looks_at_the_top_of_the_column_from_above_or_below()
    {
        using var lesson = Lesson.Open("temperature-and-thermometer").EnterApp().Wait(4);
        // The point is given in the column's own space, so it follows the scaled height of the
        // liquid. It is taken before the click and serves for both eyes.
        var top = lesson.Node("wenduji/column").PointToWorld(new(0, 0.16f, 0));
        lesson.Click("Btn2");

        // The eye from above comes first and the one from below second, 5.5 seconds apart.
        foreach (var above in new[] { true, false })
        {
            lesson.Wait(5.5f);
            var eye = lesson.Node("eye");
            var sight = eye.DirectionToWorld(-Vector3.UnitX);
            // Follows the line of sight until it is level with the column in X, then compares
            // heights there. With the eye 0.3 to the right and sight.X at -0.6, along is 0.5; a
            // negative result would mean that the eye looks away from the column.
            var along = (top.X - eye.Position.X) / sight.X;
            Assert.True(along > 0);
            Assert.Equal(top.Y, eye.Position.Y + along * sight.Y, 0.004f);
            Assert.Equal(above, eye.Position.Y > top.Y);
        }
    }

    [Fact]
    public void The_names_of_the_tube_and_the_scale_point_up_the_thermometer_and_its_unit_is_on_the_close_up()
    {
        using var lesson = Lesson.Open("temperature-and-thermometer").EnterConcept(0).Wait(1);
        var bulb = lesson.Node("wenduji/bulb").Position.Y;
        Assert.True(lesson.Node("wenduji/tubeMark").Position.Y > bulb + 0.1f);
        Assert.True(lesson.Node("wenduji/scaleMark").Position.Y > bulb + 0.1f);
        Assert.Equal("°C", lesson.Node("closeUp/unit").Get<Text3D>()!.Text);
    }

    [Fact]
    public void The_scale_step_carries_the_thermometer_from_melting_ice_to_boiling_water()
    {
        using var lesson = Lesson.Open("temperature-and-thermometer").EnterConcept(2);
        Assert.Equal(5, Tour(lesson)[^1].Tag);

        lesson.Wait(2);
        // The column's Y scale is its reading: 0 in melting ice and 1 in boiling water.
        Assert.Equal(0, lesson.Node("wenduji/column").LocalScale.Y, 0.001f);
        Assert.False(lesson.IsShown("wenduji/palm"));
        // The palm is shown just while the thermometer is being carried, so its appearance marks
        // the start of the move.
        lesson.WaitUntil(() => lesson.IsShown("wenduji/palm"), 5).Settle();
        Assert.Equal(1, lesson.Node("wenduji/column").LocalScale.Y, 0.001f);
        Assert.False(lesson.IsShown("wenduji/palm"));
    }

    [Fact]
    public void Using_a_thermometer_opens_on_the_wall_alone_and_ends_with_the_eye_level_with_the_column()
    {
        using var lesson = Lesson.Open("using-thermometers").Wait(8);
        Assert.True(lesson.IsShown("shineiwen") && lesson.IsShown("tiwen"));
        Assert.False(lesson.IsShown("wenduji"));

        // Three presses lead from the first app step to the fourth, where the reading is taken.
        lesson.EnterApp().Click("NextBtn").Wait(3).Click("NextBtn").Wait(3).Click("NextBtn").Wait(5);
        var top = lesson.Node("wenduji/column").PointToWorld(new(0, 0.16f, 0));
        Assert.Equal(top.Y, lesson.Node("eye").Position.Y, 0.003f);
        Assert.True(lesson.IsShown("readingPlate"));
    }

    [Fact]
    public void The_app_steps_of_using_a_thermometer_go_forwards_and_back()
    {
        using var lesson = Lesson.Open("using-thermometers").EnterApp();
        Assert.Equal("app1 ×0.04", LastStep(lesson));
        Assert.True(lesson.IsShown("wendukuai") && lesson.IsShown("zhishi100"));

        lesson.Click("NextBtn").Wait(0.1f);
        Assert.Equal("app2 ×0.48", LastStep(lesson));
        Assert.True(lesson.IsShown("shuibei") && !lesson.IsShown("wendukuai"));
        lesson.Click("NextBtn").Wait(0.1f);
        Assert.Equal("app3 ×0.31", LastStep(lesson));
        Assert.True(lesson.IsShown("xijei"));
        lesson.Click("NextBtn").Wait(0.1f);
        Assert.Equal("app4 ×0.22", LastStep(lesson));
        Assert.True(lesson.IsShown("shixian"));

        // Going back plays the earlier step's clip at its usual forward speed, and what the later
        // step brought in is hidden again.
        lesson.Click("PreviousBtn").Wait(0.1f);
        Assert.Equal("app3 ×0.31", LastStep(lesson));
        Assert.False(lesson.IsShown("shixian"));
        lesson.Click("PreviousBtn").Wait(0.1f);
        Assert.Equal("app2 ×0.48", LastStep(lesson));
        Assert.False(lesson.IsShown("xijei"));
    }

    [Fact]
    public void A_button_pressed_while_the_panel_fades_in_is_taken_and_both_go()
    {
        using var lesson = Lesson.Open("temperature-and-thermometer").Wait(1);
        // The press has to land during the fade, so the test stops at an alpha of 0.6 and makes
        // sure that it is still below 0.9.
        lesson.Click("AppBtn").WaitUntil(() => lesson.Get<UIGroup>("OperatePanel").Alpha >= 0.6f, 3);
        Assert.True(lesson.Get<UIGroup>("OperatePanel").Alpha < 0.9f);
        lesson.Clips.Clear();

        lesson.PressAt(Sight.MiddleOf(lesson.Node("Btn1"))).Release().Wait(0.1f);

        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2"));
        Assert.Equal("du", lesson.Clips[^1].Name);
    }
}
