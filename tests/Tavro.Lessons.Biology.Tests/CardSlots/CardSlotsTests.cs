/*
 * Tests cards and slots on small scenes of their own, apart from any real lesson. Open starts a
 * scene and hands out the lesson with the live list Heard, into which CardSlotsLesson writes each
 * call. A test then drags, flings, or presses, moves and releases a card, and compares what Told
 * returns with the expected calls. Told empties the list, so each comparison covers only what has
 * happened since the one before.
 */
namespace Tavro.Lessons.Biology.Tests;

public class CardSlotsTests
{
    private const string Folder = "tests/Tavro.Lessons.Biology.Tests/CardSlots/";

    /// <summary>
    /// The caller owns the lesson and must dispose it, which each test does with a using on the
    /// line after the call. The list is the lesson's own, so it goes on filling while the test
    /// runs.
    /// </summary>
    private static (Lesson, List<string>) Open(string scene)
    {
        var lesson = Lesson.Open(Folder + scene).EnterApp();
        return (lesson, lesson.Get<CardSlotsLesson>("Character").Heard);
    }

    /// <summary>
    /// Leaves out DisableSwipeAndPinch, which would otherwise stand among the results. With
    /// "DisableSwipeAndPinch", "dragRight" and "fangzhiX s1" in the list it returns "dragRight
    /// fangzhiX s1", and a second call at once returns an empty string.
    /// </summary>
    private static string Told(List<string> heard)
    {
        var told = string.Join(" ", heard.Where(each => each != "DisableSwipeAndPinch"));
        heard.Clear();
        return told;
    }

    [Fact]
    public void A_card_glides_into_a_slot_that_takes_it_and_a_picture_dims_when_its_cards_are_placed()
    {
        var (lesson, heard) = Open("card-slots.yaml");
        using var _ = lesson;
        var picture = lesson.Get<DragImagePoint>("CardBar/X");

        // At 0.2 s the card is still gliding and nothing may be told. The calls come only after it
        // lands, which must be within the next 0.5 s.
        lesson.Drag("CardBar/X", "slots/s1").Wait(0.2f);
        Assert.Equal("", Told(heard));
        lesson.Wait(0.5f);
        Assert.Equal("dragRight fangzhiother s1 fangzhiX s1", Told(heard));
        Assert.True(Vector3.Distance(lesson.Node("slots/s1").Position, lesson.Node("drag/X").Position) < 0.001f);
        Assert.False(lesson.Get<Collider>("slots/s1").Enabled, "a filled slot takes no other card");
        // The picture starts with two cards, as the refresh below shows, so one is left here and
        // it can still be used. The next drop brings it to 0 and dims it.
        Assert.Equal((1, true), (picture.count, picture.IsUsable));

        lesson.Drag("CardBar/X", "slots/s2").Wait(1);
        Assert.Equal("dragRight fangzhiother s2 fangzhiX s2", Told(heard));
        Assert.Equal((0, false), (picture.count, picture.IsUsable));
        Assert.Equal(0.3f, lesson.Get<UIImage>("CardBar/X").Color.A);

        // Slot s3 refuses an X, and a refused card would tell dragError. The empty string
        // therefore shows that no card was picked up at all from the used-up picture.
        lesson.Drag("CardBar/X", "slots/s3").Wait(1);
        Assert.Equal("", Told(heard));

        lesson.Drag("CardBar/Y", "slots/s3").Wait(1);
        Assert.Equal("dragRight fangzhiother s3 fangzhiY s3", Told(heard));

        // The refresh must restore both sides, the count of the picture and the collider of the
        // slot. Without the collider the filled slot would take no card in the new run.
        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal((2, true), (picture.count, picture.IsUsable));
        Assert.True(lesson.Get<Collider>("slots/s1").Enabled);
        lesson.Drag("CardBar/X", "slots/s1").Wait(1);
        Assert.Equal("dragRight fangzhiother s1 fangzhiX s1", Told(heard));
    }

    [Theory]
    // Let go in the frame of the last of a few long strides, which may or may not hold a physics step.
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void A_quick_drag_is_judged_where_it_is_let_go(int strides)
    {
        var (lesson, heard) = Open("card-slots.yaml");
        using var _ = lesson;

        // Slot s3 refuses X and takes Y, so the same strides are tried with both outcomes. The
        // second fling also shows that a refused card leaves the slot open.
        lesson.Fling("CardBar/X", "slots/s3", strides).Wait(1);
        Assert.Equal("dragError", Told(heard));
        lesson.Fling("CardBar/Y", "slots/s3", strides).Wait(1);
        Assert.Equal("dragRight fangzhiother s3 fangzhiY s3", Told(heard));
    }

    [Theory]
    [InlineData("X", "s3")]
    [InlineData("Y", "s1")]
    [InlineData("X", "s4")]
    [InlineData("耕地", "s2")]
    public void A_card_let_go_where_it_is_not_taken_goes_back_hidden(string card, string slot)
    {
        var (lesson, heard) = Open("card-slots.yaml");
        using var _ = lesson;
        // Read before the card is touched, because it must come back to this very place. The card
        // under drag is a node of its own, apart from its picture in CardBar.
        var home = lesson.Node($"drag/{card}").Position;

        // The card is held over the slot without being let go, since the outline shows only while
        // it hovers.
        lesson.Press($"CardBar/{card}").MoveTo($"slots/{slot}").Wait(0.1f);
        var outline = lesson.Get<OutlineHighlight>($"slots/{slot}");
        Assert.True(outline.Highlighted);
        // A refused card outlines the slot in red, but the card 耕地 has an orange of its own. A
        // slot that takes the card is outlined in green, as the next test shows.
        Assert.Equal(card == "耕地" ? new Color(1, 160 / 255f, 20 / 255f) : Color.Red, outline.Color);
        lesson.Release().Wait(1);

        Assert.Equal("dragError", Told(heard));
        Assert.False(outline.Highlighted);
        Assert.False(lesson.Node($"drag/{card}").SceneObject.Active);
        Assert.Equal(home, lesson.Node($"drag/{card}").Position);
        // A refused card is not used up, so its picture must stay usable.
        Assert.True(lesson.Get<DragImagePoint>($"CardBar/{card}").IsUsable);
    }

    [Fact]
    public void A_card_slid_from_one_taking_slot_onto_an_overlapping_one_is_taken_by_the_second()
    {
        var (lesson, heard) = Open("card-slots-140.yaml");
        using var _ = lesson;
        var (first, second) = (lesson.Node("slots").Child(0)!, lesson.Node("slots").Child(1)!);

        lesson.Press("CardBar/kapian_DNA").MoveTo(Sight.MiddleOf(first)).Wait(0.1f);
        Assert.Equal(Color.Green, first.SceneObject.Get<OutlineHighlight>()!.Color);
        // The slow move carries the card across the overlap, where it touches both slots. The
        // outline must pass from the first to the second, so that just one slot is marked when the
        // card is let go.
        lesson.MoveTo(Sight.MiddleOf(second), 0.5f).Wait(0.1f);
        Assert.Equal(
            (false, true),
            (
                first.SceneObject.Get<OutlineHighlight>()!.Highlighted,
                second.SceneObject.Get<OutlineHighlight>()!.Highlighted
            )
        );
        lesson.Release().Wait(1);

        Assert.Equal("dragRight fangzhiother kapian_DNA", Told(heard));
        Assert.True(Vector3.Distance(second.Position, lesson.Node("drag/kapian_DNA").Position) < 0.001f);
    }

    /// <summary>
    /// Rows name the card, the slot aimed at, the number of strides and the slot that must win.
    /// Distance decides only among slots that take the card: an X aimed at s5 ends in s6.
    /// </summary>
    [Theory]
    // s5 takes Y and overlaps s6, which takes X and Y: the pointer enters both in one stride, or in a few.
    [InlineData("X", "s6", 1, "s6")]
    [InlineData("X", "s6", 3, "s6")]
    [InlineData("X", "s5", 1, "s6")] // s5 refuses it, and the card lies on s6 too
    [InlineData("Y", "s6", 1, "s6")] // both take it: the nearer one does
    [InlineData("Y", "s5", 1, "s5")]
    [InlineData("Y", "s5", 3, "s5")]
    public void A_card_over_overlapping_slots_goes_to_the_nearest_that_takes_it(
        string card,
        string onto,
        int strides,
        string taken
    )
    {
        var (lesson, heard) = Open("card-slots.yaml");
        using var _ = lesson;

        lesson.Fling($"CardBar/{card}", $"slots/{onto}", strides).Wait(1);

        // The card's name is also the end of the method's name, so an X taken by s6 gives
        // "dragRight fangzhiother s6 fangzhiX s6". A new row works only for a card whose method
        // follows this pattern.
        Assert.Equal(taken == "" ? "dragError" : $"dragRight fangzhiother {taken} fangzhi{card} {taken}", Told(heard));
        if (taken != "")
            Assert.True(
                Vector3.Distance(lesson.Node($"slots/{taken}").Position, lesson.Node($"drag/{card}").Position) < 0.001f
            );
    }

    [Fact]
    public void A_field_card_of_a_kind_tells_only_that_it_has_landed_and_keeps_its_picture()
    {
        var (lesson, heard) = Open("card-slots-140.yaml");
        using var _ = lesson;

        // The wrong slot comes first, to show that this card is judged by kind like the others.
        // Once it lands, a single call follows dragRight, without the fangzhiother that other
        // cards cause.
        lesson.Drag("CardBar/耕地", "slots/kapian_xibao").Wait(1);
        Assert.Equal("dragError", Told(heard));
        lesson.Drag("CardBar/耕地", "slots/耕地").Wait(1);
        Assert.Equal("dragRight fangzhigengdiguoyuan 耕地", Told(heard));
        Assert.Equal(
            (1, true),
            (
                lesson.Get<DragImagePoint140>("CardBar/耕地").count,
                lesson.Get<DragImagePoint140>("CardBar/耕地").IsUsable
            )
        );
    }

    [Fact]
    public void A_slot_reset_restores_the_flags_it_began_with()
    {
        var (lesson, _) = Open("card-slots-140.yaml");
        using var __ = lesson;
        // One flag is turned off and another on, so a reset that merely set or cleared them all
        // would fail. The flag kapian_renti is left alone and must stay true.
        var slot = lesson.Node("slots").Child(1)!.SceneObject.Get<ReceiverItem140>()!;
        (slot.kapian_DNA, slot.kapian_xibao) = (false, true);
        slot.reset();
        Assert.Equal((true, true, false), (slot.kapian_DNA, slot.kapian_renti, slot.kapian_xibao));
    }

    [Theory]
    [InlineData("card-slots.yaml", 1)]
    [InlineData("card-slots.yaml", 2)]
    [InlineData("card-slots-140.yaml", 1)]
    public void The_kit_tours_without_a_fault(string scene, int seed) => Tour.Check(Folder + scene, seed);
}
