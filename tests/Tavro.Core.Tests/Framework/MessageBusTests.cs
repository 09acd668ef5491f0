/*
 * Checks the two ways objects notify each other: numbered messages, which reach registered panels
 * and controllers, and EventCenter, which calls delegates kept under enum keys. A test adds
 * listeners through the BusScene helpers, sends or raises something, and compares Log, where the
 * listeners write what they hear in order. The managers and EventCenter are reached through static
 * members, so a listener can outlast its scene, and one test pins down how Dispose handles that.
 */
namespace Tavro.Core.Tests;

public class MessageBusTests : BusScene
{
    /// <summary>
    /// Panel and controller both register the same id, so the id alone decides who hears it: 3000
    /// to 5999 goes to the panel, 6000 to 8999 to the controller, and 2999 or 9000 to neither.
    /// SingleOrDefault throws on a second entry, which is what proves "once".
    /// </summary>
    [Theory]
    [InlineData(3000, "panel 3000")]
    [InlineData(5999, "panel 5999")]
    [InlineData(6000, "controller 6000")]
    [InlineData(8999, "controller 8999")]
    [InlineData(2999, null)]
    [InlineData(9000, null)]
    public void A_message_reaches_the_listeners_of_its_range_once(ushort id, string? heard)
    {
        var panel = AddPanel("panel", id, id);
        AddController("controller", id);

        panel.Send(id);

        Assert.Equal(heard, Log.SingleOrDefault());
    }

    [Fact]
    public void The_ids_have_their_fixed_numbers() =>
        Assert.Equal(
            [3020, 3041, 6030, 6058],
            new[]
            {
                CommonUIEvent.AcitveNS.ToMsgId(),
                CommonUIEvent.MaxValue.ToMsgId(),
                CommonCharacterEvent.OnUnpauseCharacterEffectAudio.ToMsgId(),
                CommonCharacterEvent.MaxValue.ToMsgId(),
            }
        );

    [Fact]
    public void The_chain_may_change_while_it_is_walked()
    {
        var (a, b, _) = (AddPanel("a", 3001), AddPanel("b", 3001), AddPanel("c", 3001));
        var late = AddPanel("late");
        // The first send reaches a, whose handler drops a and b and appends late. The walk must
        // then skip b, which has not been reached yet, go on to c and still reach late. The second
        // send finds only c and late.
        a.Heard = _ =>
        {
            UIMgr.Instance!.UnRegistMsg(3001, a);
            UIMgr.Instance.UnRegistMsg(3001, b);
            UIMgr.Instance.RegistMsg(late, 3001);
        };

        a.Send(3001);
        a.Send(3001);

        Assert.Equal(["a 3001", "c 3001", "late 3001", "c 3001", "late 3001"], Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_nested_send_leaves_the_outer_message_intact(bool ownObject)
    {
        var sender = AddController("Character");
        Action<CommonUIEvent, int> send = ownObject ? sender.SendPair : sender.SendInt;
        // The handler sends 3010 while 3006 is still on its way to second. So second hears 3010
        // with 2 first, and must then still get 3006 with 1; a message overwritten by the nested
        // send would show up here. As first listens to 3006 only, the nesting ends after one
        // level.
        AddPanel("first", 3006).Heard = _ => send(CommonUIEvent.LabReport, 2);
        AddPanel("second", 3006, 3010);

        send(CommonUIEvent.SwitchAppTxt, 1);

        Assert.Equal(["first 3006 1", "second 3010 2", "second 3006 1"], Log);
    }

    [Fact]
    public void Sending_allocates_nothing()
    {
        var sender = AddController("Character");
        var counter = Add<Counter>("counter");
        // A first send before measuring keeps one-time allocations out of the count. It is also
        // why the counter ends at 101 and not 100.
        sender.SendInt(CommonUIEvent.LabReport, 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            sender.SendInt(CommonUIEvent.LabReport, i);

        // The byte count is read while the arguments are evaluated, before Assert.Equal runs, so
        // allocations of the assertion itself don't disturb the result.
        Assert.Equal((before, 101), (GC.GetAllocatedBytesForCurrentThread(), counter.Count));
    }

    [Fact]
    public void A_destroyed_namesake_leaves_the_first_registered()
    {
        var (panel, controller) = (AddPanel("TipPanel"), AddController("Character"));

        // The second object of the same name goes away here, and the lookup must still give the
        // first. Only when the first is discarded too does the name become free and the lookup
        // return null.
        AddPanel("TipPanel").SceneObject.DiscardNow();
        AddController("Character").SceneObject.DiscardNow();
        Assert.Same(panel, UIMgr.Instance!.GetPanel("TipPanel"));
        Assert.Same(controller, CharacterMgr.Instance!.GetCharacter("Character"));

        panel.SceneObject.DiscardNow();
        Assert.Null(UIMgr.Instance.GetPanel("TipPanel"));
    }

    [Fact]
    public void Closing_all_spares_fixed_panels_and_only_opening_an_absent_one_is_a_miss()
    {
        AddPanel("MainPanel").IsFixed = true;
        AddPanel("TipPanel");
        var panels = UIMgr.Instance!;

        // Only TipPanel leaves a trace in Log, as MainPanel is fixed and is passed over by the
        // closing. Closing or initialising the absent TagPanel is silent, while opening the absent
        // ShowPanel is recorded as a miss.
        panels.OpenPanel("TipPanel", 3);
        panels.CloseAllUIPanel();
        panels.ClosePanel("TagPanel");
        panels.InitPanel("TagPanel");
        panels.OpenPanel("ShowPanel");

        Assert.Equal(["open TipPanel3", "close TipPanel"], Log);
        Assert.Equal("ShowPanel", Assert.Single(Scene.Misses.All).Name);
    }

    [Fact]
    public void What_outlives_the_scene_is_named_and_kept_from_the_next()
    {
        AddPanel("tidy", 3001);
        // These ids are registered by hand and never taken back, unlike the one AddPanel is given
        // for "tidy". Two ids still make one line in Leftovers, since Assert.Collection demands
        // exactly two lines, the other being for PackFinish.
        UIMgr.Instance!.RegistMsg(AddPanel("careless"), 3001, 3002);
        EventCenter.RegisterEvent(EventMsgEnum.PackFinish, () => Log.Add("stale"));

        Scene.Dispose();
        EventCenter.HandleEvent(EventMsgEnum.PackFinish);

        Assert.Collection(
            Scene.Leftovers,
            line => Assert.Contains("careless", line),
            line => Assert.Contains("PackFinish", line)
        );
        Assert.Empty(Log);
        Assert.Null(UIMgr.Instance);
    }

    [Fact]
    public void An_event_key_keeps_its_first_signature_until_it_is_free()
    {
        EventCallBack<string> named = Log.Add;
        EventCallBack plain = () => Log.Add("plain");
        void RaiseBoth(string name)
        {
            // Both signatures are raised under the same key, so Log tells which kind of delegate
            // the key holds. The third call has a matching string argument but a key of another
            // enum, and must not be heard.
            EventCenter.HandleEvent(EventMsgEnum.StartDrag);
            EventCenter.HandleEvent(EventMsgEnum.StartDrag, name);
            EventCenter.HandleEvent(BtnState.Introduce, "another enumeration");
        }

        EventCenter.RegisterEvent(EventMsgEnum.StartDrag, named);
        EventCenter.RegisterEvent(EventMsgEnum.StartDrag, named);
        // The key already holds delegates that take a string, so plain is not taken on.
        // Registering named twice makes it run twice, and each removal takes away one entry; after
        // the second the key is free and plain is accepted, which is why "never" is not logged but
        // "plain" is.
        EventCenter.RegisterEvent(EventMsgEnum.StartDrag, plain);
        RaiseBoth("twice");
        EventCenter.UnRegisterEvent(EventMsgEnum.StartDrag, named);
        RaiseBoth("once");
        EventCenter.UnRegisterEvent(EventMsgEnum.StartDrag, named);
        EventCenter.RegisterEvent(EventMsgEnum.StartDrag, plain);
        RaiseBoth("never");

        Assert.Equal(["twice", "twice", "once", "plain"], Log);
    }

    [Fact]
    public void A_local_event_stays_with_its_object()
    {
        var (one, other) = (new SceneObject("one"), new SceneObject("other"));
        EventCenter.RegisterLocalEvent<string>(one, EventMsgEnum.EndDrag, Log.Add);

        // Neither a local event on another object nor a global one with the same key and signature
        // may reach the listener of one.
        EventCenter.HandleLocalEvent(other, EventMsgEnum.EndDrag, "other");
        EventCenter.HandleEvent(EventMsgEnum.EndDrag, "all");
        EventCenter.HandleLocalEvent(one, EventMsgEnum.EndDrag, "one");

        Assert.Equal(["one"], Log);
    }

    /// <summary>
    /// Counts instead of writing to Log, because composing a log line would allocate and spoil the
    /// measurement.
    /// </summary>
    private sealed class Counter : UIBase
    {
        public int Count { get; private set; }

        public override void ProcessEvent(MsgBase msg) => Count++;

        protected override void OnAwake() => BindAndRegist(CommonUIEvent.LabReport);
    }
}
