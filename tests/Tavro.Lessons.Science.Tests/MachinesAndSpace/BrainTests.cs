/*
 * Tests the card game of the brain lesson, from the deal to a win or a loss on time, and also its
 * see-through learn step and its layout in another window shape. The game tests open it with
 * OpenGame, read the deal from the cards with Pairs and click cards with Turn. They then wait 0.9
 * s, long enough for two cards to turn up and be judged. The results are read from the panel's
 * count and timer and from what is on screen.
 */
using Tavro.Core;
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class BrainTests
{
    /// <summary>
    /// The seed goes to the lesson; tests find the matching cards with Pairs, so none depends on
    /// where a seed puts them.
    /// </summary>
    private static Lesson OpenGame(int seed = 1) => Lesson.Open("brain", seed).Wait(2.5f).Click("Btn2").Wait(0.3f);

    private static DanaoOperatePanel Game(Lesson lesson) => lesson.Get<DanaoOperatePanel>("OperatePanel");

    /// <summary>The cards' numbers, two by two, that show the same face.</summary>
    private static List<(int, int)> Pairs(Lesson lesson)
    {
        // GroupBy keeps the order of the cards, so the first number of a pair is the lower one. A
        // face held by a single card would throw at pair[1], so a faulty deal fails the test.
        var cards = Game(lesson).Cards;
        return
        [
            .. Enumerable
                .Range(0, cards.Count)
                .GroupBy(i => cards[i].Name)
                .Select(pair => pair.ToArray())
                .Select(pair => (pair[0], pair[1])),
        ];
    }

    private static Lesson Turn(Lesson lesson, params int[] cards)
    {
        // There is no wait between the clicks, so the second card is pressed while the first is
        // still turning.
        foreach (var card in cards)
            lesson.Click($"card{card}");
        return lesson;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Ten_pairs_found_through_the_pointer_win_the_game_and_stop_the_clock(int seed)
    {
        using var lesson = OpenGame(seed);
        Assert.Equal("90s", lesson.TextOf("clockTxt"));
        var pairs = Pairs(lesson);
        Assert.Equal(10, pairs.Count);
        Assert.All(Game(lesson).Cards, card => Assert.False(card.IsFaceUp));

        // A wrong pair first: both turn back, and a third card may be turned while they do.
        var (a, _) = pairs[0];
        // Cards a and b come from different pairs and so cannot match; c is the partner of b and
        // completes that pair later.
        var (b, c) = pairs[1];
        Turn(lesson, a, b).Wait(0.9f);
        Assert.True(Game(lesson).Cards[a].IsFaceUp && Game(lesson).Cards[b].IsFaceUp);
        // Card c is clicked while a and b turn back. It must stay face up and wait for a partner,
        // without being judged against either of them.
        Turn(lesson, c).Wait(0.9f);
        Assert.Equal(0, Game(lesson)._Count);
        Assert.False(Game(lesson).Cards[a].IsFaceUp || Game(lesson).Cards[b].IsFaceUp);
        Assert.True(Game(lesson).Cards[c].IsFaceUp);
        // Only b is clicked, since c is still face up; the two make the first pair, and neither
        // can be turned again.
        Turn(lesson, b).Wait(0.9f);
        Assert.Equal(1, Game(lesson)._Count);
        Assert.False(Game(lesson).Cards[b].CanTurn || Game(lesson).Cards[c].CanTurn);
        Assert.Equal($"{Game(lesson).Cards[b].Name}_", lesson.Get<UIImage>($"card{c}").Sprite?.Name);

        // Skips pair 1, found above with b and c. Pair 0 is still to be found, as its card a
        // turned back.
        foreach (var (first, second) in pairs.Where((_, i) => i != 1))
            Turn(lesson, first, second).Wait(0.9f);
        Assert.Equal(10, Game(lesson)._Count);
        Assert.True(lesson.IsShown("PopPanel") && lesson.IsWon);
        Assert.StartsWith("Well done", lesson.TextOf("PopPanel/TipTxt"));
        Assert.Contains("B_游戏成功", lesson.Sounds.Select(played => played.Sound));
        var reading = lesson.TextOf("clockTxt");
        // Two more seconds must not change the reading, which shows that the win stopped the
        // clock.
        Assert.Equal(reading, lesson.Wait(2).TextOf("clockTxt"));

        // Played again: a new deal, face down, the clock full again.
        lesson.Click("AgainBtn").Wait(0.3f);
        Assert.False(lesson.IsWon || lesson.IsShown("PopPanel"));
        Assert.Equal(("90s", 0), (lesson.TextOf("clockTxt"), Game(lesson)._Count));
        Assert.All(Game(lesson).Cards, card => Assert.True(!card.IsFaceUp && card.CanTurn));
    }

    /// <summary>
    /// The pulse follows the exact time and not the rounded text: after 79.9 s there are 10.1 s
    /// left and after 80.1 s 9.9 s, and both read "10s", but only the second pulses.
    /// </summary>
    [Theory]
    // The clock after so many seconds, rounded to the nearest second, halves to even, and whether it pulses (from 10 s).
    [InlineData(0.4f, "90s", false)]
    [InlineData(0.6f, "89s", false)]
    [InlineData(79.4f, "11s", false)]
    [InlineData(79.9f, "10s", false)]
    [InlineData(80.1f, "10s", true)]
    [InlineData(80.6f, "9s", true)]
    [InlineData(89.9f, "0s", true)]
    public void The_clock_counts_down_and_pulses_over_its_last_ten_seconds(float seconds, string reads, bool pulses)
    {
        using var lesson = OpenGame();
        // OpenGame has already used some of the time, so only the rest is waited: if 0.3 s are
        // gone, 0.4 s needs another 0.1 s.
        lesson.Wait(seconds - (DanaoOperatePanel.GameSeconds - Game(lesson)._Timer));
        Assert.Equal(reads, lesson.TextOf("clockTxt"));
        Assert.Equal(pulses, lesson.Get<AnimationEnlargeOrZoom>("clock").Enabled);
        Assert.False(lesson.IsShown("PopPanel"));
    }

    [Fact]
    public void Time_running_out_loses_the_game_and_a_card_still_turning_then_counts_for_nothing()
    {
        using var lesson = OpenGame();
        var pairs = Pairs(lesson);
        foreach (var (first, second) in pairs.Take(9))
            Turn(lesson, first, second).Wait(0.9f);
        Assert.Equal(9, Game(lesson)._Count);

        // The last pair is turned as the clock runs out, and is face up only after it has.
        lesson.WaitUntil(() => Game(lesson)._Timer < 0.5f, 90);
        // With under half a second left, the wait of 1 s outlasts both the clock and the turning,
        // so the count below shows whether the late pair was still accepted.
        Turn(lesson, pairs[9].Item1, pairs[9].Item2).Wait(1);
        Assert.Equal(9, Game(lesson)._Count);
        Assert.True(lesson.IsShown("PopPanel"));
        Assert.False(lesson.IsWon);
        Assert.StartsWith("Time is up", lesson.TextOf("PopPanel/TipTxt"));
        Assert.Equal("0s", lesson.TextOf("clockTxt"));
        // The pulse of the last ten seconds must end with the game.
        Assert.False(lesson.Get<AnimationEnlargeOrZoom>("clock").Enabled);
        Assert.Contains("B_游戏失败", lesson.Sounds.Select(played => played.Sound));
        Assert.DoesNotContain("B_游戏成功", lesson.Sounds.Select(played => played.Sound));
    }

    [Fact]
    public void The_last_learn_step_shows_the_brain_through_to_the_hippocampus_and_going_back_makes_it_solid()
    {
        using var lesson = Lesson.Open("brain").Wait(2.5f).Click("Btn1").Wait(0.5f);
        var lobe = lesson.Get<MeshView>("halfL/lobe");
        Assert.Equal(1, lobe.Material.Color.A);
        lesson.Next(4).Wait(0.5f);
        // The lobe stays faintly visible, at an alpha of 50 out of 255 or about 0.2, instead of
        // being hidden.
        Assert.Equal(50 / 255f, lobe.Material.Color.A, 0.001f);
        lesson.Back().Wait(0.5f);
        Assert.Equal(1, lobe.Material.Color.A);
    }

    [Fact]
    public void A_window_of_another_shape_keeps_the_clock_in_line_with_the_cards()
    {
        using var lesson = Lesson.Open("brain").Wait(2.5f);
        // Changes the size after the lesson has opened but before the game is shown. Screen is
        // shared by all lessons, so the finally block must restore the reference size even when a
        // check fails.
        Screen.Fit(1204, 714);
        try
        {
            lesson.Click("Btn2").Wait(0.3f);
            var (clock, cards) = (
                UIHits.ScreenArea(lesson.Get<UIRect>("clock")),
                UIHits.ScreenArea(lesson.Get<UIRect>("cards"))
            );
            // The right edges of clock and cards may differ by half a pixel at most, and the clock
            // must also keep 40 from the edge of the screen, so both drifting together would fail
            // too.
            Assert.Equal(cards.Max.X, clock.Max.X, 0.5f);
            Assert.Equal(Screen.Width - 40, clock.Max.X, 0.5f);
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }
}
