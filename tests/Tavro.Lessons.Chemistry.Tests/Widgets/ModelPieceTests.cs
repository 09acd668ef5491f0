using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ModelPieceTests
{
    private const string Scene = "tests/Tavro.Lessons.Chemistry.Tests/Widgets/model-pieces.yaml";

    private static (Lesson, List<string>) Open()
    {
        var lesson = Lesson.Open(Scene).EnterApp().Wait(0.2f);
        return (lesson, lesson.Get<PieceCounting>("Character").Heard);
    }

    private static string Told(List<string> heard)
    {
        var told = string.Join(" ", heard);
        heard.Clear();
        return told;
    }

    private static Color SlotColour(Lesson lesson, string slot) =>
        lesson.Node($"replace/{slot}").FirstBelow<MeshView>()!.Materials[0].Color;

    [Fact]
    public void A_piece_let_go_on_its_slot_glides_in_the_slot_shows_it_whole_and_its_icon_dims_for_good()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        Assert.True(SlotColour(lesson, "ball").A < 0.5f, "a waiting slot is a faint copy");
        Assert.False(lesson.Get<Collider>("replace/ball").Enabled);

        lesson.Drag("PieceBar/ball", "replace/ball").Wait(0.2f);
        Assert.Equal("", Told(heard));
        lesson.Wait(0.5f);
        Assert.Equal("dragRight dragSuccess", Told(heard));
        Assert.False(lesson.Node("drag/ball").SceneObject.Active);
        Assert.False(lesson.Get<Collider>("replace/ball").Enabled);
        Assert.Equal(0.3f, lesson.Get<UIImage>("PieceBar/ball").Color.A);
        Assert.Equal(1, SlotColour(lesson, "ball").A);

        lesson.Drag("PieceBar/ball", "replace/ball").Wait(1);
        Assert.Equal("", Told(heard));
        Assert.False(lesson.Node("drag/ball").SceneObject.Active);

        lesson.Drag("PieceBar/cube", "replace/cube").Wait(1);
        Assert.Equal("dragRight dragSuccess", Told(heard));
    }

    [Fact]
    public void Only_its_own_slot_takes_a_piece_and_one_dropped_elsewhere_goes_back_hidden_to_be_pressed_again()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        lesson.Press("PieceBar/ball").MoveTo("replace/cube").Wait(0.2f);
        Assert.False(lesson.Get<Collider>("replace/cube").Enabled);
        Assert.True(lesson.Get<Collider>("replace/ball").Enabled);
        lesson.Release().Wait(1);
        Assert.Equal("dragError", Told(heard));
        Assert.False(lesson.Node("drag/ball").SceneObject.Active);
        Assert.Equal(1, lesson.Get<UIImage>("PieceBar/ball").Color.A);

        lesson.Drag("PieceBar/ball", "replace/ball").Wait(1);
        Assert.Equal("dragRight dragSuccess", Told(heard));
    }

    [Fact]
    public void The_slot_is_green_while_the_piece_touches_it_and_a_piece_moved_off_again_is_a_wrong_drop()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        lesson.Press("PieceBar/cube").MoveTo("replace/cube").Wait(0.2f);
        Assert.Equal(KunchongDragModel_AR.Over, SlotColour(lesson, "cube"));
        Assert.True(lesson.Get<KunchongDragModel_AR>("drag/cube").ispipei);

        lesson.MoveTo("PieceBar/ball").Wait(0.2f);
        Assert.False(lesson.Get<KunchongDragModel_AR>("drag/cube").ispipei);
        Assert.NotEqual(KunchongDragModel_AR.Over, SlotColour(lesson, "cube"));
        lesson.Release().Wait(1);
        Assert.Equal("dragError", Told(heard));
    }

    [Fact]
    public void A_new_run_puts_every_piece_back_to_wait_with_its_icon_whole_and_its_slot_faint()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        lesson.Drag("PieceBar/ball", "replace/ball").Wait(1);
        lesson.EnterApp().Wait(0.2f);
        Assert.Equal(1, lesson.Get<UIImage>("PieceBar/ball").Color.A);
        Assert.True(SlotColour(lesson, "ball").A < 0.5f);
        Assert.False(lesson.Get<Collider>("replace/ball").Enabled);
        heard.Clear();
        lesson.Drag("PieceBar/ball", "replace/ball").Wait(1);
        Assert.Equal("dragRight dragSuccess", Told(heard));
    }
}
