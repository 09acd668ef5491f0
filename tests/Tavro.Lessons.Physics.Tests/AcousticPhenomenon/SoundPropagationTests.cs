using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class SoundPropagationTests
{
    private const string Id = "sound-propagation";

    private static float Ring(Lesson lesson) => lesson.Scene.Find<AudioMgr>()!.CharacterEffectAudio!.Volume;

    private static SoundBrocastController Controller(Lesson lesson) => lesson.Get<SoundBrocastController>("Character");

    /// <summary>The slider sets the air: at 100 the clip at its start and the full ring, at 0 its end and silence.</summary>
    [Theory]
    [InlineData(100, 0, 0.35f)]
    [InlineData(50, 0.5f, 0.175f)]
    [InlineData(0, 1, 0)]
    public void The_air_in_the_jar_sets_the_ring(float air, float share, float ring)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.Equal(("naozhong", 0.175f), (lesson.Sounds[^1].Sound, Ring(lesson)));
        lesson.Click("xuanfamaBtn").Wait(0.6f).Slide("caozuoSlider", air).Wait(0.1f);
        Assert.Equal(ring, Ring(lesson), 3);
        var dot = lesson.Node("air/dot").LocalScale.X;
        Assert.Equal(1 - share, dot, 2);
    }

    /// <summary>Each cue fires once, at or after its second; one report fires one cue, so the drill waits for the next.</summary>
    [Fact]
    public void The_narrations_cues_fire_once_each_at_their_seconds()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0).Wait(0.5f);
        var controller = Controller(lesson);
        lesson.Clips.Clear();
        controller.AudioPlayCallBack("Concept0", 7.2f);
        lesson.Wait(0.1f);
        Assert.DoesNotContain("yanshi1", lesson.Clips.Names);
        controller.AudioPlayCallBack("Concept0", 7.3f);
        controller.AudioPlayCallBack("Concept0", 7.4f);
        lesson.Wait(0.1f);
        Assert.Equal(1, lesson.Clips.Names.Count(name => name == "yanshi1"));

        lesson.Click("SwitchRBtn").Click("SwitchRBtn").Click("SwitchRBtn").Wait(0.5f);
        lesson.Clips.Clear();
        lesson.Sounds.Clear();
        controller.AudioPlayCallBack("Concept3", 9.5f);
        lesson.Wait(0.1f);
        Assert.Contains("yanshi4", lesson.Clips.Names);
        Assert.DoesNotContain(lesson.Sounds, played => played.Sound == "dianzuan");
        controller.AudioPlayCallBack("Concept3", 9.6f);
        lesson.Wait(0.1f);
        Assert.Contains(lesson.Sounds, played => played.Sound == "dianzuan");
    }

    /// <summary>The ring fades while the air is pumped out, and is silent when the clip ends.</summary>
    [Fact]
    public void Pumping_the_air_out_silences_the_ring()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0).Wait(0.5f);
        Controller(lesson).AudioPlayCallBack("Concept0", 7.3f);
        lesson.Wait(4.375f / 0.36f - 0.5f);
        Assert.Equal(0.35f, Ring(lesson), 2);
        lesson.Wait((6 - 4.375f) / 0.36f / 2);
        Assert.InRange(Ring(lesson), 0.1f, 0.25f);
        lesson.Wait(3);
        Assert.Equal(0, Ring(lesson), 3);
    }

    /// <summary>The clap sends the fish diving away, and their name goes with them rather than point at empty water.</summary>
    [Fact]
    public void The_fish_are_named_until_they_dive_away()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(4).Wait(1);
        Assert.True(lesson.IsShown("fishName") && lesson.IsShown("changjing5/fish"));
        lesson.WaitUntil(() => !lesson.IsShown("fishName"), 20);
        // By then the fish have sunk under the surface of the water.
        var water = lesson.Get<View>("water").WorldBounds.Max.Y;
        Assert.All(
            lesson.Node("changjing5/fish").AllBelow<View>(),
            fish => Assert.True(fish.WorldBounds.Max.Y <= water + 0.002f)
        );
    }

    [Fact]
    public void A_second_press_of_the_fold_out_within_its_fold_does_nothing()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("xuanfamaBtn").Wait(0.2f).Click("xuanfamaBtn").Wait(0.5f);
        Assert.Equal(1, lesson.Node("xuanfamaBtn/bg").LocalScale.X, 3);
        // Left open, the fold-out is shut by the next step's reset.
        lesson.Click("ConceptBtn").Wait(1);
        Assert.Equal(0, lesson.Node("xuanfamaBtn/bg").LocalScale.X, 3);
    }

    /// <summary>The pond's ripples are stepped on their own thread: it rests while the lesson is paused, and ends with it.</summary>
    [Fact]
    public void The_ripples_worker_rests_in_a_pause_and_ends_with_the_lesson()
    {
        var lesson = Lesson.Open(Id).EnterConcept(4);
        var water = lesson.Get<SoundBrocastWaveController>("water");
        try
        {
            for (var frame = 0; frame < 40; frame++)
                RealFrame(lesson);
            Assert.True(water.IsStepping);
            var ripples = Enumerable
                .Range(1, 510)
                .SelectMany(x => new[] { water.PixelAt(x, 256), water.PixelAt(256, x) });
            Assert.True(ripples.Distinct().Count() > 3, "the pond is flat");

            lesson.Click("ShellPauseBtn");
            RealFrame(lesson);
            Thread.Sleep(50);
            var paused = water.Steps.Taken;
            for (var frame = 0; frame < 10; frame++)
                RealFrame(lesson);
            Assert.Equal(paused, water.Steps.Taken);

            lesson.Click("ShellPauseBtn");
            for (var frame = 0; frame < 10; frame++)
                RealFrame(lesson);
            Assert.True(water.Steps.Taken > paused);

            // Back at the drill, the hidden pond rests too.
            lesson.Click("SwitchLBtn");
            RealFrame(lesson);
            Thread.Sleep(50);
            var hidden = water.Steps.Taken;
            for (var frame = 0; frame < 10; frame++)
                RealFrame(lesson);
            Assert.Equal((hidden, true), (water.Steps.Taken, water.IsStepping));
        }
        finally
        {
            lesson.Dispose();
        }
        Assert.False(water.IsStepping);
        Assert.Null(water.m_waterTexture);
    }

    /// <summary>A frame of the lesson at the pace of the clock on the wall, which the worker keeps to.</summary>
    private static void RealFrame(Lesson lesson)
    {
        Thread.Sleep(20);
        lesson.Wait(0.02f);
    }
}
