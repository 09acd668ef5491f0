/*
 * Drives a minimal three-point organ lesson, declared in YAML, through its entrance, its paging
 * and its closing. The scene's buttons call methods on the Lesson object, and the test reads the
 * outcome from the texts, the tags and the narration's sound. The entrance has to settle before
 * the points are paged, because the first click on OpenBtn comes too early to open them.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests;

public class OrganLessonTests
{
    private const string Yaml = """
        title: An organ
        extends: classic
        start: checkAREnable
        placed: groundPlaneFirstUse
        lesson:
          SoundSource: {playsOnActivation: false}
          ThreePointOrgan:
            skyboxCamera: Main Camera
            chuachangY: 1
            firstAudio: {name: first, seconds: 9}
            tagAudios: [{for: {i: 0..2}, name: point$i, seconds: 9}]
            Tags: [tag0, tag1, tag2]
        model: [{name: organ, Sphere: 0.1}, {for: {i: 0..2}, name: tag$i, active: false}]
        ui:
          - {name: mainIntroduceObj, children: [{use: button, name: OpenBtn, clicked: Lesson.clickModel}]}
          - use: column
            name: itemZhishiIndtroduceObj
            active: false
            children:
              - {use: ui-text, name: itemIntroduceText, size: [600, 60]}
              - {use: ui-text, name: progressText, size: [600, 60]}
              - {use: button, name: nextBtn, clicked: Lesson.nextZhishi}
              - {use: button, name: preBtn, clicked: Lesson.preZhishi}
              - {use: button, name: ReturnBtn, clicked: {Lesson.showDetailsTxts: false}}
        """;

    [Fact]
    public void After_its_one_entrance_the_points_page_round_in_both_directions()
    {
        using var lesson = Lesson.OpenText(Yaml).Click("OpenBtn");
        var narration = lesson.Get<SoundSource>("Lesson");
        Assert.Equal(("first", false), (narration.Sound?.Name, lesson.CanClick("nextBtn")));

        // Being found a second time leaves the organ at height 0 at once, so the entrance has not
        // started over.
        lesson.Settle().Get<OrganLesson>("Lesson").onfound();
        Assert.Equal(0, lesson.Node("organ").Position.Y);

        // The steps cross both ends: back from point 0 wraps to 2, and next from 2 wraps to 0.
        // Point 2 reads 3/3 and has tag2 alone active.
        foreach (var (button, point) in new[] { ("OpenBtn", 0), ("preBtn", 2), ("nextBtn", 0), ("nextBtn", 1) })
        {
            lesson.Click(button);
            Assert.Equal(($"{point + 1}/3", $"point{point}"), (lesson.TextOf("progressText"), narration.Sound?.Name));
            Assert.EndsWith($"【{point}】", lesson.TextOf("itemIntroduceText"));
            Assert.Equal([point], Enumerable.Range(0, 3).Where(i => lesson.Node($"tag{i}").SceneObject.Active));
        }

        lesson.Click("ReturnBtn");
        Assert.False(narration.IsPlaying);
    }
}
