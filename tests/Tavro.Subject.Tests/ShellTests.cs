/*
 * Checks what the shell around a lesson does for any subject: turning the view, pausing, muting,
 * and following a printed card. A minimal chemistry lesson is loaded from text, with one setting
 * added where a test needs it. Camera, clock and scene manager are reached through static members,
 * so each test disposes its lesson before the next one opens.
 */
using Tavro.Shell;
using Tavro.Testing;

namespace Tavro.Subject.Tests;

public class ShellTests
{
    /// <summary>
    /// The blank last line leaves a line break at the end of the string, so that a test can append
    /// another top-level key.
    /// </summary>
    private const string Plain = """
        title: Plain
        extends: chemistry
        texts: {introduce: [Look at the beaker for a good while.], concept: [Think.], app: [Try.]}
        character: {ChemistryPlainCharacter: {}}
        model: {use: beaker}

        """;

    private static readonly Vector2 Stage = new(900, 600);

    [Fact]
    public void A_swipe_turns_the_view_but_in_the_App_it_glides_back_and_stays()
    {
        using var lesson = Lesson.OpenText(Plain);
        var camera = Camera.Main!.Node;
        var start = camera.Position;

        // A swipe of 200 to the side turns the view by 30 degrees, that is 0.15 for each unit
        // moved.
        lesson.PressAt(Stage).MoveBy(200, 0).Release();
        Assert.Equal(30, camera.Angles.Y, 0.1f);

        lesson.EnterApp().PressAt(Stage).MoveBy(200, 0).Release();
        Assert.True(Vector3.Distance(start, camera.Position) < 1e-4f);
    }

    [Fact]
    public void A_step_ends_a_pause_and_the_sound_switch_outlasts_the_lesson()
    {
        // The inner block closes the first lesson before the second opens, so a mute still found
        // there has outlasted its lesson.
        using (var first = Lesson.OpenText(Plain))
        {
            first.Click("ShellSoundBtn").Click("ShellPauseBtn");
            Assert.Equal(0, Clock.Scale);
            first.Next();
            Assert.Equal(1, Clock.Scale);
        }

        using var second = Lesson.OpenText(Plain);
        // Read before the click, which flips the switch; that click also restores the sound for
        // tests that run later.
        var wasMuted = second.Scene.System<SoundSystem>().Muted;
        second.Click("ShellSoundBtn");
        Assert.Equal((true, false), (wasMuted, second.Scene.System<SoundSystem>().Muted));
    }

    [Fact]
    public void A_lesson_on_a_printed_card_starts_found_and_follows_its_own_card_only()
    {
        using var lesson = Lesson.OpenText(Plain + "sceneManager: {m_IsUseImageTarget: true}");
        var cards = lesson.Scene.Find<CardBookPanel>()!;
        Assert.Equal(ModeType.Image_NOAR, SceneMgr.Instance?.ModeType);
        Assert.Equal("beaker MainPanel", lesson.ShownOf("beaker", "MainPanel"));

        // Losing a card of another name must not hide this lesson; only its own name does.
        cards.lost("another card");
        Assert.True(lesson.IsShown("MainPanel"));
        cards.lost(cards.CardName);
        Assert.False(lesson.IsShown("MainPanel"));
        cards.found(cards.CardName);
        Assert.True(lesson.CanClick("ConceptBtn"));
    }
}
