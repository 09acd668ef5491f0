/*
 * Tests what the subject base classes share: message hooks, tab events, zoom and turn, swiping in
 * AR, the opening growth and the fitting of clips to narration. Open builds a lesson around a
 * character type given by name, and Send posts raw messages to the current MgrCenter, so a lesson
 * must be open first. ListeningPhysics turns each hook into a word, which lets one string check
 * both the calls and their order.
 */
using Tavro.App;
using Tavro.Core;
using Tavro.Shell;
using Tavro.Testing;

namespace Tavro.Subject.Tests;

public class SubjectBaseTests
{
    /// <summary>
    /// The outer brace around the type belongs to the YAML, so the entry reads {TypeName: {}}. The
    /// text in more lands at the top level of the lesson and has to be a complete key of its own.
    /// </summary>
    private static Lesson Open(string type, string more = "") =>
        Lesson.OpenText(
            $$$"""
            title: Bases
            extends: physics
            texts:
              introduce: [One]
              concept: [{text: First, seconds: 5}, {text: Second, seconds: 0}]
              app: [Try]
            character: {{{{type}}}: {}}
            model: [{name: ball, Sphere: 0.05}]
            clips: {step: {length: 3}}
            {{{more}}}
            """
        );

    private static void Send(MsgBase message) => MgrCenter.Instance!.SendMsg(message);

    [Fact]
    public void Physics_hooks_take_their_own_payload_only()
    {
        using var lesson = Open(nameof(ListeningPhysics));

        Send(new MsgBool(6024, true));
        // The same number as the line before but with an int instead of a bool; it leaves no trace
        // in Heard.
        Send(new MsgInt(6024, 1));
        Send(new MsgInt(6016, 1));
        Send(new MsgBase(6022));
        Send(new MsgInt(6054, 7));
        Send(new MsgBase(6043));

        // The word opened is there before any message is sent, since OpenAnimEnd runs while the
        // lesson opens.
        Assert.Equal(
            "opened option:True on fifth:7 6043",
            string.Join(" ", lesson.Get<ListeningPhysics>("Character").Heard)
        );
    }

    [Fact]
    public void Chemistry_events_follow_the_tabs_and_not_the_arrows()
    {
        using var lesson = Open(nameof(ChemistryPlainCharacter));
        var (character, heard) = (lesson.Get<ChemistryCharacterBase>("Character"), "");
        character.onClickIntroduce.Add(() => heard += "I");
        character.onClickConcept.Add(() => heard += "C");
        character.onClickApp.Add(() => heard += "A");

        // The third Next enters the App and gives the A, while the two before it reach concept
        // steps without a C. Back and IntroduceBtn together give a single I.
        lesson.Next(3).Click("ConceptBtn").Back().Click("IntroduceBtn");

        Assert.Equal("ACI", heard);
    }

    [Fact]
    public void Zoom_has_limits_turns_add_up_and_both_can_be_reset()
    {
        using var lesson = Open(nameof(ChemistryPlainCharacter));
        var node = lesson.Node("Character");

        // A hundred notches either way go far past the range, so the scale stops at its limits, 5
        // and 0.8.
        foreach (var (notches, scale) in new[] { (100, 5), (-100, 0.8f) })
        {
            lesson.MoveTo("ball");
            Input.Feed.Wheel(notches);
            Assert.Equal(scale, lesson.Wait(0.1f).Node("Character").LocalScale.Y);
        }
        for (var turn = 0; turn < 2; turn++)
        {
            Send(new MsgFloat(6001, 40));
            // Each turn gets half a second to finish before the next is sent; two of 40 degrees
            // make 80.
            lesson.Wait(0.5f);
        }
        Assert.Equal(80, node.LocalAngles.Y, 0.01f);

        Send(new MsgBase(6002));
        Send(new MsgBase(6003));
        // No frame passes after the two messages, so both resets must take effect at once.
        Assert.Equal((Vector3.One, Vector3.Zero), (node.LocalScale, node.LocalAngles));
    }

    [Fact]
    public void In_AR_a_swipe_turns_the_lesson_except_in_the_App()
    {
        using var lesson = Open(nameof(ChemistryPlainCharacter));
        lesson.Scene.Find<ARInterface>()!.notifyARCheckReuslt(true, Camera.Main);

        lesson.PressAt(lesson.PointOf("ball")).MoveBy(-500, 0).Release();
        Assert.Equal(30, lesson.Node("Character").LocalAngles.Y, 0.1f);

        // Swiping is switched on explicitly, and still the angle stays at 30; a second swipe that
        // counted would have brought it to 60.
        lesson.EnterApp().Get<SubjectCharacterBase>("Character").EnableSwipe();
        lesson.PressAt(lesson.PointOf("ball")).MoveBy(-500, 0).Release();
        Assert.Equal(30, lesson.Node("Character").LocalAngles.Y, 0.1f);
    }

    [Fact]
    public void The_ground_plane_grows_before_the_lesson_does()
    {
        using var lesson = Open(
                nameof(ListeningPhysics),
                "children: [{name: MaskPlane, scale: 2, children: [{name: maskPlane_TypeI, active: false}]}]"
            )
            .Wait(1);

        lesson.Get<SubjectCharacterBase>("Character").ShowCharacter();
        // The character still has scale 0 after 0.4 s because the plane is growing first; 1.2 s
        // after the call both are at full size.
        Assert.Equal(0, lesson.Wait(0.4f).Node("Character").LocalScale.X);
        lesson.Wait(0.8f);

        Assert.Equal((2, 1), (lesson.Node("MaskPlane").LocalScale.X, lesson.Node("Character").LocalScale.X));
        Assert.True(lesson.Node("maskPlane_TypeI").SceneObject.Active);
    }

    [Theory]
    [InlineData(1, 1, 0.5f)]
    [InlineData(1, -5, 2)]
    [InlineData(3, 1, 2)]
    public void A_step_clip_is_fitted_to_a_narration_that_has_a_length_outside_the_App(
        int steps,
        float extra,
        float speed
    )
    {
        using var lesson = Open(nameof(ChemistryPlainCharacter)).Next(steps);

        lesson.Get<SubjectCharacterBase>("Character").CommonProgress("step", 2, extraLength: extra);

        Assert.Equal(speed, lesson.Get<ClipPlayer>("character")["step"]!.Speed);
    }

    public sealed class ListeningPhysics : PhysicsCharacterBase
    {
        public List<string> Heard { get; } = [];

        public override void ClickBtnI(bool flag) => Heard.Add($"option:{flag}");

        public override void ClickBtnRight(BtnState state, int progress) => Heard.Add("right");

        public override void ClickOpen() => Heard.Add("on");

        /// <summary>
        /// A payload that is not an int would be recorded as fifth: with nothing after it.
        /// </summary>
        public override void MsicVEvent(MsgBase msg) => Heard.Add($"fifth:{(msg as MsgInt)?.Value}");

        protected override void OnAwake()
        {
            base.OnAwake();
            // Adds an event to those the base class has bound; messages without a hook of their
            // own arrive in HandleEvent and are recorded by number.
            Bind(CommonCharacterEvent.ClickModel);
        }

        protected override void OpenAnimEnd() => Heard.Add("opened");

        protected override void HandleEvent(ushort msgId, MsgBase msg) => Heard.Add($"{msgId}");
    }
}
