/*
 * Checks what single entries add to the shared framework: the fireworks of the flame colours, the
 * outline layer of indium, and the labels and tables of the periodic table. Each test opens its
 * entry, lets it settle, moves by buttons, arrows or steps, and looks at which nodes are shown.
 * The tests on the periodic table also read tile colours and node names, because one table serves
 * several steps.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>The entries that only tune the framework: fireworks, a layer that is never drawn, and labels.</summary>
public class EntryTuningTests
{
    [Fact]
    public void The_fireworks_go_up_once_the_model_is_in_and_are_put_away_at_every_move()
    {
        using var lesson = Lesson.Open("flame-colours").Settle();
        Assert.True(lesson.IsShown("fireworks"));

        // Both ways of moving are tried, a tab button and the arrow. The fireworks must be gone
        // after 0.1 s and back by 0.7 s.
        foreach (
            var move in new Action[] { () => lesson.Click("S2Btn"), () => SceneMgr.Instance!.ClickMainPanelRightBtn() }
        )
        {
            move();
            lesson.Wait(0.1f);
            Assert.False(lesson.IsShown("fireworks"));
            lesson.Wait(0.6f);
            Assert.True(lesson.IsShown("fireworks"));
        }
    }

    [Fact]
    public void Indium_s_cameras_never_draw_the_card_outline()
    {
        using var lesson = Lesson.Open("indium").Settle();
        Assert.Equal(Layers.NoDisplay, lesson.Node("cardOutline").SceneObject.Layer);

        // Inactive cameras are included, as one that is switched on later must leave the layer out
        // as well.
        var cameras = lesson.Scene.FindAll<Camera>(activeOnly: false).ToArray();
        Assert.NotEmpty(cameras);
        // A layer is a bit position in the mask, so the shifted 1 picks out that bit and zero
        // means the camera skips it.
        Assert.All(cameras, camera => Assert.Equal(0, camera.LayerMask & (1 << Layers.NoDisplay)));
        Assert.True(lesson.Next().IsShown("cardOutline"));
    }

    [Fact]
    public void The_periodic_table_s_labels_open_with_the_lesson_and_a_move_takes_them_down()
    {
        using var lesson = Lesson.Open("the-periodic-table").Settle().Wait(1);
        Assert.True(lesson.Shows("Noble gases, group 18"));

        // Going away and coming back must not open the labels a second time.
        lesson.Next().Wait(1).Back().Wait(1);
        Assert.False(lesson.Shows("Noble gases, group 18"));
    }

    [Fact]
    public void The_periodic_table_is_one_table_that_each_step_shows_with_its_own_cells_marked()
    {
        using var lesson = Lesson.Open("the-periodic-table").Settle();
        // Og stands once in a table, so a single node of that name, hidden ones included, shows
        // that steps do not bring copies.
        Assert.Single(lesson.Scene.FindAll<SceneNode>(activeOnly: false), node => node.Name == "Og");
        Color Tile(string cell) => lesson.Node($"wholeTable/{cell}/tile").Get<MeshView>()!.Material.Color;
        // The colours before any move serve as the unmarked state; a cell counts as marked when
        // its colour differs.
        var made = new[] { "Li", "Na", "Ga", "Ge", "La" }.ToDictionary(cell => cell, Tile);

        // Start 1 and 2 (one cell alone), Discovery 1 (Mendeleev's own table) and 2, Groups 1, and back to the start.
        var walk = new (Action Move, bool Table, string Marked, bool Lower)[]
        {
            (() => { }, true, "", true),
            (() => lesson.Next(), false, "", true),
            (() => lesson.Next(), false, "", true),
            (() => lesson.Next(), true, "Ga Ge", true),
            (() => lesson.Next(), true, "Li Na", true),
            (() => lesson.Back(4), true, "", true),
        };
        foreach (var (move, table, marked, lower) in walk)
        {
            move();
            lesson.Wait(1);
            Assert.Equal(table, lesson.IsShown("wholeTable"));
            // Cells are compared just on steps that show the whole table.
            if (!table)
                continue;
            Assert.Equal(lower, lesson.IsShown("wholeTable/La"));
            // An empty text splits into one empty string, which matches no cell, so all five must
            // keep their colour. "Ga Ge" wants those two changed and Li, Na and La unchanged.
            foreach (var (cell, color) in made)
                Assert.Equal(marked.Split(' ').Contains(cell), Tile(cell) != color);
        }
    }

    /// <summary>
    /// Mendeleev's step shows his own table: the elements known in his day in his eight groups, with gaps at the
    /// masses where scandium, gallium, germanium and technetium were later found, and none of the noble gases.
    /// </summary>
    [Fact]
    public void Mendeleev_s_table_holds_the_elements_of_his_day_and_his_gaps()
    {
        using var lesson = Lesson.Open("the-periodic-table").Settle().Click("S1Btn").Wait(1.5f);
        Assert.True(lesson.IsShown("mendeleev"));
        Assert.False(lesson.IsShown("wholeTable"));

        // Children without a tile are not cells and would spoil the count.
        var cells = lesson.Node("mendeleev").Children.ToArray().Where(cell => cell.Child("tile") is not null).ToList();
        // The count takes in the four gaps, which leaves 59 cells for elements.
        Assert.Equal(63, cells.Count);
        // The names are sorted as text, which puts gap100 before gap44.
        Assert.Equal(
            ["gap100", "gap44", "gap68", "gap72"],
            cells.Select(cell => cell.Name).Where(name => name.StartsWith("gap")).Order()
        );
        foreach (var missing in new[] { "He", "Ne", "Ar", "Sc", "Ga", "Ge", "Tc" })
            Assert.DoesNotContain(cells, cell => cell.Name == missing);
        Assert.Equal("23", lesson.TextOf("mendeleev/Na/mass"));
        Assert.True(lesson.Shows("A gap he left for an element not yet found"));
    }
}
