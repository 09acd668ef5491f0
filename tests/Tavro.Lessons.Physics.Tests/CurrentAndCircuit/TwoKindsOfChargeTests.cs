/*
 * Plays pairs of charged rods in the app and checks the tip that explains each pair.
 */
namespace Tavro.Lessons.Physics.Tests;

public class TwoKindsOfChargeTests
{
    private const string Id = "two-kinds-of-charge";

    [Theory]
    [InlineData("Btn1", "BB", "Both glass")]
    [InlineData("Btn2", "XX", "Both rubber")]
    [InlineData("Btn1", "BX", "attract")]
    [InlineData("Btn2", "XB", "attract")]
    public void A_pairing_plays_alone_and_is_then_explained(string option, string pairing, string tip)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click(option).Click(pairing);
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2"));

        // Both options are hidden while a pairing plays, so Btn1's return marks its end.
        lesson.WaitFor("Btn1").Wait(0.5f);
        Assert.Contains(tip, lesson.Tip);
    }

    [Fact]
    public void A_restart_ends_the_pairing()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // The restart comes mid-pairing; a routine that outlived it and wrote its tip during the
        // wait would fail the check.
        lesson.Click("Btn1").Click("BB").Wait(2).Click("RefreshBtn").Wait(4.5f);

        Assert.Equal("", lesson.Tip);
    }
}
