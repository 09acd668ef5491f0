/*
 * Plays the gem exercise from empty settings to the win and back to empty. The drags fill the four
 * settings in turn, and Looks reads them as one text of material names. The messages are cleared
 * once the tab has opened, so the counts cover just what the filling itself sends.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>Gem colours: a gem is dragged into each setting of a turning pendant, on the third tab.</summary>
public class GemColoursTests
{
    [Fact]
    public void Filling_every_setting_unfolds_the_text_and_wins_with_no_further_text()
    {
        using var lesson = Lesson.Open("gem-colours").Click("S2Btn").Wait(1.5f);
        Assert.Equal((true, false), (lesson.IsShown("AssemblePanel"), lesson.IsShown("ConceptTxt")));
        lesson.Messages.Clear();

        lesson
            .Drag("DragItem/Ruby", "setting0")
            .Drag("DragItem/Sapphire", "setting1")
            .Drag("DragItem/Emerald", "setting2");
        Assert.False(lesson.IsWon);
        lesson.Drag("DragItem/Amethyst", "setting3").Wait(1);

        Assert.Equal(("Ruby,Sapphire,Emerald,Amethyst", true), (Looks(lesson), lesson.IsWon));
        Assert.Equal((true, false), (lesson.IsShown("ConceptTxt"), lesson.IsShown("AssemblePanel")));
        // The closing text comes by unfolding the panel, seen as one stretch message, and not by
        // switching to another text.
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.SwitchAppTxt));
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ClickStretchEnter));
        Assert.StartsWith("A trace of a metal gives each gem its colour.", lesson.Caption);

        // Back on the tab the settings are empty again.
        lesson.Click("S1Btn").Click("S2Btn").Wait(1.5f);
        Assert.Equal((",,,", false), (Looks(lesson), lesson.IsWon));
    }

    /// <summary>
    /// An empty setting has no material name, so four empty ones read ",,,".
    /// </summary>
    private static string Looks(Lesson lesson) =>
        string.Join(",", Enumerable.Range(0, 4).Select(i => lesson.Get<View>($"setting{i}").Material?.Name));
}
