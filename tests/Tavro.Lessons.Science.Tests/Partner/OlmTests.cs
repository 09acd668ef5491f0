namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>The olm: in the App the stick steers it through its cave; each reset puts it and the camera back.</summary>
public class OlmTests
{
    private static SceneNode Olm(Lesson lesson) => lesson.Node("Character");

    [Fact]
    public void The_stick_steers_the_olm_and_a_step_change_puts_it_and_the_camera_back_where_they_were()
    {
        using var lesson = Lesson.Open("the-olm").EnterApp().Wait(0.5f);
        var (start, turn) = (Olm(lesson).LocalPosition, Olm(lesson).LocalRotation);
        var camera = lesson.Node("Main Camera");
        var (eye, gaze) = (camera.Position, camera.Rotation);

        lesson.Press("Joystick").MoveBy(-100, 0).Wait(1);
        Assert.Equal(270, Olm(lesson).Angles.Y, 0.5f);
        Assert.True(Olm(lesson).Position.X < start.X - 0.05f);
        Assert.True(lesson.IsPlaying("ani"));
        Assert.NotEqual(gaze, camera.Rotation);
        lesson.Release().Wait(0.2f);
        Assert.Equal(0, lesson.Get<ClipPlayer>("app")["ani"]!.Speed);

        lesson.Click("ConceptBtn").Wait(0.5f);
        Assert.Equal((start, turn), (Olm(lesson).LocalPosition, Olm(lesson).LocalRotation));
        Assert.Equal((eye, gaze), (camera.Position, camera.Rotation));
        Assert.False(lesson.IsShown("app"));

        // Outside the App the olm does not move.
        lesson.Get<Tavro.App.ProteusCtrl>("Character").Move(1, 0);
        lesson.Wait(0.5f);
        Assert.Equal(start, Olm(lesson).LocalPosition);
    }
}
