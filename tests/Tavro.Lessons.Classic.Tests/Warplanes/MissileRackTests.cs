/*
 * Tries the fighter's missile rack on a small scene written out as text, without the rest of the
 * flying lesson. The tests press the fire button, let time pass and read the result in three
 * places: the count on screen, the missile meshes still shown, and the cool-down image. Timing
 * matters throughout, because a shot needs a second since the last one and an empty rack refills
 * only after a wait.
 */
using Tavro.Classic;
using Tavro.Lessons.Classic.Tests.Components;

namespace Tavro.Lessons.Classic.Tests.Warplanes;

/// <summary>The fighter's rack of six missiles, on a scene of its own.</summary>
public class MissileRackTests
{
    /// <summary>
    /// Three dollar signs make three braces an insertion, so the fourth brace round nameof is plain
    /// text. The launcher has endless ammunition and no interval, which leaves the count and the
    /// pace to the rack. PlayMain is the rack itself, so switching it off stands for not flying.
    /// </summary>
    private static Lesson Open() =>
        Lesson.OpenText(
            $$$"""
            title: Missile rack
            extends: classic
            lesson: {{{{nameof(StillLesson)}}}: {}}
            model:
              - name: rack
                add: {jian10WuqiController: {wuqiLauncher: launcher, leftRocket: left, rightRocket: right, cdbtn: coolDown, daodanCountText: count, orginalDaodanMeshs: [{for: {i: 0..5}, do: m$i}], PlayMain: rack}}
                children:
                  - {name: launcher, Launcher: {shot: {name: missile, active: false}, InfinityAmmo: true, fireInterval: 0, muzzles: [left, right]}}
                  - left
                  - right
                  - {for: {i: 0..5}, name: m$i}
              - Shots
            ui:
              - {use: held-button, name: fireBtn, icon: flame, anchor: bottom-right, at: [-80, 80]}
              - {name: coolDown, active: false, size: 104, anchor: bottom-right, at: [-80, 80], image: {sprite: pill}, UIImage: {mode: filled, rayTarget: false}, add: jinengLengque}
              - {use: ui-text, name: count, text: x  6, anchor: bottom-right, at: [-200, 80], size: [120, 40]}
            """
        );

    [Fact]
    public void Each_release_fires_one_missile_at_most_once_a_second_and_the_rack_reloads_after_six()
    {
        using var lesson = Open();
        // Two seconds held still gives one missile, since the shot goes on the release. The meshes
        // go in order, m0 first.
        lesson.Hold("fireBtn", 2);
        Assert.Equal(("x  5", "m1 m2 m3 m4 m5"), (lesson.TextOf("count"), Meshes(lesson)));

        lesson.Hold("fireBtn", 2);
        Assert.Equal("x  4", lesson.TextOf("count"));
        // The left mount shifts as missiles go: 0.293 after two, 0.378 after six.
        Assert.Equal(new Vector3(0, 0.293f, 0), lesson.Node("left").LocalPosition);

        // Releases within a second of a shot fire nothing.
        lesson.Click("fireBtn").Wait(0.3f).Click("fireBtn");
        Assert.Equal("x  4", lesson.TextOf("count"));

        // A wait of 1.05 seconds just clears the one-second limit, and four shots take the count
        // from 4 to 0.
        for (var shot = 0; shot < 4; shot++)
            lesson.Wait(1.05f).Click("fireBtn");
        Assert.Equal(("x  0", ""), (lesson.TextOf("count"), Meshes(lesson)));
        Assert.Equal(new Vector3(0, 0.378f, 0), lesson.Node("left").LocalPosition);
        Assert.True(lesson.IsShown("coolDown"));

        // A press on the empty rack fires nothing. It is still empty 4.5 seconds later and full
        // again at 5.1.
        lesson.Wait(1.05f).Click("fireBtn").Wait(4.5f);
        Assert.Equal("x  0", lesson.TextOf("count"));
        lesson.Wait(0.6f);
        Assert.Equal(("x  6", "m0 m1 m2 m3 m4 m5"), (lesson.TextOf("count"), Meshes(lesson)));
        Assert.False(lesson.IsShown("coolDown"));
    }

    [Fact]
    public void The_rack_fires_only_while_the_fighter_flies()
    {
        using var lesson = Open();
        // The button can still be clicked; it is the rack that must refuse.
        lesson.Node("rack").SceneObject.Active = false;
        lesson.Click("fireBtn").Wait(0.1f);
        Assert.Equal("x  6", lesson.TextOf("count"));
    }

    private static string Meshes(Lesson lesson) => lesson.ShownOf([.. Enumerable.Range(0, 6).Select(i => $"m{i}")]);
}
