/*
 * Tests PelmCharacterBase through ListeningPelm, a controller whose overrides write each call into
 * Heard. Open builds a small lesson around it from text. The message tests clear Heard after the
 * opening, send messages by number and compare the list, so that the order and the count of calls
 * both matter. The other tests look at which desk is found and at how the opening plays in each
 * run mode, which they set through the shared scene manager.
 */
using Tavro.App;
using Tavro.Core;
using Tavro.Shell;

namespace Tavro.Lessons.Science.Tests.Partner;

public class PartnerBaseTests
{
    /// <summary>
    /// With three dollar signs only three braces open a value, so single braces stay as scene text;
    /// the fourth brace before nameof is a literal one. The arguments go in as they are: more must
    /// hold whole top-level keys, and each further line of it must start at the left edge.
    /// </summary>
    private static Lesson Open(string more = "", string model = "[{name: ball, Sphere: 0.05}]") =>
        Lesson.OpenText(
            $$$"""
            title: Partner
            extends: partner-lesson
            texts:
              introduce: [One]
              concept: [First, Second]
            character: {{{{nameof(ListeningPelm)}}}: {}}
            model: {{{model}}}
            {{{more}}}
            """
        );

    private static ListeningPelm Controller(Lesson lesson) => lesson.Get<ListeningPelm>("Character");

    private static void Send(MsgBase message) => MgrCenter.Instance!.SendMsg(message);

    [Fact]
    public void Each_control_reaches_its_hook_once_and_only_with_its_own_payload()
    {
        using var lesson = Open().Wait(1);
        var heard = Controller(lesson).Heard;
        heard.Clear();

        Send(new MsgBool(6020, true));
        Send(new MsgBool(6021, false));
        Send(new MsgBase(6022));
        Send(new MsgBase(6023));
        // Even numbers send true and odd ones false, so a hook that got its neighbour's message
        // would show the wrong value.
        for (ushort id = 6024; id <= 6028; id++)
            Send(new MsgBool(id, id % 2 == 0));
        // Gives 1 for 6050 up to 5 for 6054, matching the number in each hook's entry.
        for (ushort id = 6050; id <= 6054; id++)
            Send(new MsgInt(id, id - 6049));
        // Payloads of the wrong kind.
        Send(new MsgInt(6020, 1));
        Send(new MsgBase(6024));

        // The list ends with misc5, so the two wrong payloads sent last added nothing.
        Assert.Equal(
            "power:True poles:False open close I:True II:False III:True IV:False V:True "
                + "misc1:1 misc2:2 misc3:3 misc4:4 misc5:5",
            string.Join(" ", heard)
        );
        Assert.Equal(29, Controller(lesson).BoundIds.Count);
        // An equal count without duplicates shows that no number is bound twice.
        Assert.Equal(29, Controller(lesson).BoundIds.Distinct().Count());
    }

    [Fact]
    public void A_step_move_without_its_state_and_step_is_ignored_and_leaves_the_desk_alone()
    {
        using var lesson = Open().Wait(1);
        var heard = Controller(lesson).Heard;
        heard.Clear();

        // These carry a number but no state, so neither a hook nor the desk check may run.
        Send(new MsgInt(6016, 1));
        Send(new MsgInt(6015, 1));
        Assert.Empty(heard);

        Send(new MsgParam<BtnState, int>(6016, BtnState.Concept, 1));
        Send(new MsgBase(6012));
        // The order is part of the check: the hook comes first and the desk check after it, for a
        // step move and a tab alike.
        Assert.Equal("right(Concept, 1) desk introduce desk", string.Join(" ", heard));
    }

    [Theory]
    [InlineData("beside: [{name: desk}]", "", "Character/desk")]
    [InlineData("", "{name: desk}", "character/desk")]
    [InlineData("", "{name: shiyanzhuo}", "character/shiyanzhuo")]
    [InlineData("beside: [{name: desk}]", "{name: shiyanzhuo}", "Character/desk")]
    [InlineData("", "{name: desk, active: false}", "character/desk (inactive)")]
    // A desk deeper in the model is none of the lesson's.
    [InlineData("", "{name: stand, children: [{name: desk}]}", "")]
    public void The_desk_stands_under_the_controller_or_the_model(string beside, string inModel, string found)
    {
        // An empty inModel leaves ", ]" at the end of the list, which the replacement closes
        // properly.
        using var lesson = Open(beside, $"[{{name: ball, Sphere: 0.05}}, {inModel}]".Replace(", ]", "]")).Wait(1);
        var controller = Controller(lesson);

        var desk = controller.Desk;
        // The parent's name tells the places apart by case: "Character" is the controller's node,
        // "character" the model. With a desk in both, the controller's is expected.
        var named = desk is null ? "" : $"{desk.Parent?.Name}/{desk.Name}";
        // An inactive desk is still found, but HasDesk is false for it.
        if (desk is not null && !controller.HasDesk)
            named += " (inactive)";
        Assert.Equal(found, named);
    }

    [Theory]
    // On a printed card: an active desk is the ground, so the plane is hidden and the model grows alone.
    [InlineData(true, true, "maskPlane_Pure", false, 1)]
    // On a card without a desk: the plane grows first, then the model.
    [InlineData(true, false, "maskPlane_Pure", true, 0)]
    // Placed on a real surface: no plane of its own is shown, the model grows at once.
    [InlineData(false, true, "", true, 1)]
    public void The_opening_suits_the_run_mode(bool onCard, bool desk, string shown, bool planeShown, float scaleAt04)
    {
        // The plane's scale is 2 so that the last check can tell a return to its own scale from
        // growth to a plain 1.
        using var lesson = Open(
                (desk ? "beside: [{name: desk}]\n" : "")
                    + "children: [{name: MaskPlane, scale: 2, children: [{name: maskPlane_Pure, active: false}, {name: maskPlane_TypeI, active: false}]}]"
            )
            .Wait(1);
        string[] kinds = ["maskPlane_Pure", "maskPlane_TypeI"];
        // Both are switched off after the opening, so one found active later was switched on by
        // the mode chosen below.
        foreach (var kind in kinds)
            lesson.Node(kind).SceneObject.Active = false;
        var manager = SceneMgr.Instance!;
        // This flag is static and outlives the lesson, so it is put back in the finally block even
        // when an assertion fails.
        var wasInAR = OpenItemAction.inArmodel;
        try
        {
            if (onCard)
            {
                OpenItemAction.inArmodel = true;
                manager.InitImageTarget();
                Assert.Equal(ModeType.Image_AR, manager.ModeType);
            }
            else
            {
                manager.CheckARCallBack(true, Camera.Main);
                manager.PlacedCallBack();
                Assert.Equal(ModeType.Plane_AR, manager.ModeType);
            }
        }
        finally
        {
            OpenItemAction.inArmodel = wasInAR;
        }

        Assert.Equal(shown, string.Join(" ", kinds.Where(kind => lesson.Node(kind).SceneObject.Active)));
        Assert.Equal(planeShown, lesson.Node("MaskPlane").SceneObject.Active);
        lesson.Wait(0.4f);
        // Only zero or not zero is compared: 0 means that the model has not begun to grow after
        // 0.4 s, while 1 means that it has begun, not that it is full size.
        Assert.Equal(scaleAt04 == 0, lesson.Node("Character").LocalScale.X == 0);
        lesson.Wait(1);
        // By 1.4 s both have reached their own scale, and the plane must have it even in the row
        // where it is hidden.
        Assert.Equal((2, 1), (lesson.Node("MaskPlane").LocalScale.X, lesson.Node("Character").LocalScale.X));
    }

    /// <summary>
    /// Records calls in place of acting on them: apart from CheckDesk, the overrides do not call
    /// the base, so a move here changes nothing in the scene through them. Three properties pass on
    /// members of the base for the tests to read.
    /// </summary>
    public sealed class ListeningPelm : PelmCharacterBase
    {
        public List<string> Heard { get; } = [];

        public IReadOnlyList<ushort> BoundIds => m_MsgIds;

        public SceneNode? Desk => m_Desk;

        public bool HasDesk => m_HasDesk;

        public override void SwitchPower(bool b) => Heard.Add($"power:{b}");

        public override void SwitchNS(bool b) => Heard.Add($"poles:{b}");

        public override void ClickOpen() => Heard.Add("open");

        public override void ClickClose() => Heard.Add("close");

        public override void ClickBtnI(bool b) => Heard.Add($"I:{b}");

        public override void ClickBtnII(bool b) => Heard.Add($"II:{b}");

        public override void ClickBtnIII(bool b) => Heard.Add($"III:{b}");

        public override void ClickBtnIV(bool b) => Heard.Add($"IV:{b}");

        public override void ClickBtnV(bool b) => Heard.Add($"V:{b}");

        /// <summary>
        /// The misc hooks receive the whole message, so the number is unpacked here; a message of
        /// another kind would leave "misc1:" with nothing after it.
        /// </summary>
        public override void MsicIEvent(MsgBase msg) => Heard.Add($"misc1:{(msg as MsgInt)?.Value}");

        public override void MsicIIEvent(MsgBase msg) => Heard.Add($"misc2:{(msg as MsgInt)?.Value}");

        public override void MsicIIIEvent(MsgBase msg) => Heard.Add($"misc3:{(msg as MsgInt)?.Value}");

        public override void MsicIVEvent(MsgBase msg) => Heard.Add($"misc4:{(msg as MsgInt)?.Value}");

        public override void MsicVEvent(MsgBase msg) => Heard.Add($"misc5:{(msg as MsgInt)?.Value}");

        public override void ClickIntroduce() => Heard.Add("introduce");

        public override void ClickBtnRight(BtnState state, int progress) => Heard.Add($"right({state}, {progress})");

        /// <summary>
        /// Still runs the base's own check after recording, since the desk test reads Desk and
        /// HasDesk from the base.
        /// </summary>
        protected override void CheckDesk()
        {
            Heard.Add("desk");
            base.CheckDesk();
        }
    }
}
