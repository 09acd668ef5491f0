/*
 * Taps three organisms in turn and checks that each plays its clip, switches the caption and can't
 * be tapped again until another has been. The organism's node name does all the work: it names the
 * clip and, read as a number by NumberOf, picks the text.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

public class TinyOrganismsTests
{
    private static readonly string[] Organisms = ["1", "2", "3"];

    [Fact]
    public void A_tapped_organism_plays_its_clip_and_text_and_waits_for_another_to_be_tapped()
    {
        using var lesson = Lesson.Open("tiny-organisms").EnterApp().Settle();
        Assert.True(lesson.Steps!.IsOpenEnded);
        Assert.StartsWith("Tap each tiny living thing", lesson.Caption);

        foreach (
            var (name, words) in new[]
            {
                ("2", "Yeast is a fungus"),
                ("1", "Bacteria are so small"),
                ("3", "A paramecium lives"),
            }
        )
        {
            // Emptied before each tap, so the check below sees exactly one message, sent by this
            // tap.
            lesson.Messages.Clear();
            lesson.Click(name).Wait(0.1f);
            Assert.True(lesson.IsPlaying(name));
            Assert.Equal([int.Parse(name)], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
            Assert.StartsWith(words, lesson.Caption);
            Assert.Equal(Organisms.Where(other => other != name), Organisms.Where(lesson.CanClick));
        }

        // Leaving the App and coming back makes every one tappable again.
        lesson.Click("ConceptBtn").Wait(1).EnterApp().Settle();
        Assert.Equal(Organisms, Organisms.Where(lesson.CanClick));
    }

    /// <summary>
    /// Stricter than int.Parse, which by default would accept a sign or a leading space. Zero and
    /// numbers of several digits pass.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("12", 12)]
    [InlineData("0", 0)]
    [InlineData("-1", null)]
    [InlineData("+2", null)]
    [InlineData(" 2", null)]
    [InlineData("2.0", null)]
    [InlineData("yeast", null)]
    [InlineData("", null)]
    public void Only_a_name_in_digits_names_a_clip_and_a_text(string name, int? number) =>
        Assert.Equal(number, weixiaoshengwuCtrl.NumberOf(name));
}
