/*
 * Lays out three link buttons in a column, from a scene written in the test itself, and checks
 * that a pill grows with a label of two lines. The padding of a one-line button serves as the
 * measure for the grown one.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class ButtonLinkTests
{
    /// <summary>
    /// The second label is the one long enough to wrap. The third link is there to show whether the
    /// column makes room for the grown pill above it.
    /// </summary>
    private const string Yaml = """
        title: Links
        children:
          - {name: Camera, tag: MainCamera, Camera: {}}
          - name: Canvas
            UICanvas: {}
            children:
              - use: column
                anchor: top-left
                at: [40, -40]
                children:
                  - {use: button-link, name: u1, n: 1, label: Light the lamp}
                  - {use: button-link, name: u2, n: 2, label: Take the tube out of the water}
                  - {use: button-link, name: u3, n: 3, label: Go back}
        """;

    [Fact]
    public void A_two_line_label_grows_its_pill_to_keep_the_padding_of_a_one_line_label()
    {
        using var lesson = Lesson.OpenText(Yaml).Wait(0.2f);
        var (one, two) = (Padding(lesson, "btn1"), Padding(lesson, "btn2"));

        Assert.Equal(2, lesson.Get<UIText>("btn2/Text").LineCount);
        // Equal within one unit, since text heights need not come out as whole numbers.
        Assert.Equal(one, two, 1f);
        Assert.Equal(72, lesson.Get<UIRect>("btn1").Size.Y, 1f);
        var (upper, lower) = (
            UIHits.ScreenArea(lesson.Get<UIRect>("btn2")),
            UIHits.ScreenArea(lesson.Get<UIRect>("btn3"))
        );
        // Y grows upwards here, so the top of the lower link may at most touch the bottom of the
        // upper one.
        Assert.True(lower.Max.Y <= upper.Min.Y, "the link below the grown one moves down");
    }

    /// <summary>What the pill leaves above and below the lines of its label.</summary>
    private static float Padding(Lesson lesson, string button) =>
        (lesson.Get<UIRect>(button).Size.Y - lesson.Get<UIText>($"{button}/Text").PreferredSize.Y) / 2;
}
