/*
 * Checks the circulation view, the heart view and the labelled points of the circulatory lesson.
 * Opened waits until heartBtn takes a click and hands out the controller, whose fields and
 * animation players the tests read beside the interface. Switching to the heart and back takes
 * time, so the tests wait about one second to see the new model and about two before they press
 * the next button.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests;

public class CirculatorySystemTests
{
    [Fact]
    public void The_circulation_shows_the_blood_going_round_through_a_see_through_body()
    {
        using var lesson = Opened(out var blood);
        var body = blood.needChangeMaterial[0];
        Assert.Equal((1, 55), (body.Color.A, lesson.Get<UIText>("mainInduceText").FontSize));

        lesson.Click("circulationBtn").Wait(0.5f);
        Assert.Equal((0.5f, 46), (body.Color.A, lesson.Get<UIText>("mainInduceText").FontSize));
        Assert.True(lesson.IsShown("xunhuandain") && lesson.IsShown("uiAniMain"));
        Assert.True(blood.modelAni!.IsPlaying("xueyexunhuanAni") && blood.xinzangAni!.IsPlaying("xueyexunhuanAni"));
        Assert.Equal((blood.backtext, "Circulation"), (lesson.Get<UIText>("mainTipText").Text, Narration(lesson)));

        // The same button works as a switch: the second click restores alpha 1, font size 55 and
        // the normal tip, and stops the clips.
        lesson.Click("circulationBtn").Wait(0.1f);
        Assert.Equal(
            (1, 55, false),
            (body.Color.A, lesson.Get<UIText>("mainInduceText").FontSize, blood.modelAni.IsAnyPlaying)
        );
        Assert.Equal(blood.normalText, lesson.Get<UIText>("mainTipText").Text);
    }

    [Fact]
    public void The_heart_view_ends_the_circulation_first_and_comes_back_to_the_body()
    {
        // The heart is asked for while the blood is still going round, so one click has to end the
        // circulation and change the model. The body goes at once, and the heart is checked after
        // the wait that follows.
        using var lesson = Opened(out var blood).Click("circulationBtn").Wait(1).Click("heartBtn");
        Assert.False(lesson.IsShown("modelMain"));

        lesson.Wait(1.05f);
        Assert.Equal(
            (false, false, true),
            (blood.btn1state, blood.modelAni!.IsAnyPlaying, lesson.IsShown("xinzangModel"))
        );
        Assert.Equal(
            (38, blood.backtext, "Heartbeat"),
            (lesson.Get<UIText>("mainInduceText").FontSize, lesson.Get<UIText>("mainTipText").Text, Narration(lesson))
        );
        Assert.Equal(blood.mainIntroduceTxts[2], lesson.Get<UIText>("mainInduceText").Text);

        lesson.Wait(1.1f).Click("BackBtn").Wait(2.2f);
        Assert.Equal(
            (true, false, 55),
            (lesson.IsShown("modelMain"), lesson.IsShown("xinzangModel"), lesson.Get<UIText>("mainInduceText").FontSize)
        );
        // CommonUICanvas must be clear again after the change, to two decimal places.
        Assert.Equal(0, lesson.Get<UIImage>("CommonUICanvas").Color.A, 2);
    }

    [Fact]
    public void Closing_the_points_leaves_no_label_on_the_body_and_the_heart_beats_alone()
    {
        using var lesson = Opened(out _).Click("construBtn").Click("preBtn").Click("ReturnBtn");
        Assert.Equal("", lesson.ShownOf("tag0", "tag1", "tag2", "tag3"));

        // The heart plays its own clip, xinzangani, here, not the xueyexunhuanAni it plays during
        // the circulation.
        lesson.Click("heartBtn").Wait(2.2f);
        Assert.True(lesson.Get<ClipPlayer>("xinzangModel").IsPlaying("xinzangani"));
    }

    /// <summary>
    /// The marker needs an angle above 180 within one turn: 180 itself is out, 360 counts as 0, and
    /// -90 counts as 270 and shows it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(180, false)]
    [InlineData(181, true)]
    [InlineData(359, true)]
    [InlineData(360, false)]
    [InlineData(-90, true)]
    public void The_marker_shows_only_while_the_heart_is_turned_past_half_a_turn(float degrees, bool shown)
    {
        using var lesson = Opened(out _).Click("heartBtn").Wait(2.2f);
        lesson.Node("xinzangModel").LocalAngles = new Vector3(0, degrees, 0);
        Assert.Equal(shown, lesson.Wait(0.1f).Node("xinzangFlag").SceneObject.Active);
    }

    private static Lesson Opened(out tavro_xueyexunhuanController blood)
    {
        var lesson = Lesson.Open("circulatory-system");
        blood = lesson.Get<tavro_xueyexunhuanController>("Lesson");
        return lesson.WaitUntil(() => lesson.CanClick("heartBtn"));
    }

    /// <summary>
    /// Gives the sound last set on the source, whether or not it is still playing, or null if there
    /// is none.
    /// </summary>
    private static string? Narration(Lesson lesson) => lesson.Get<SoundSource>("Lesson").Sound?.Name;
}
