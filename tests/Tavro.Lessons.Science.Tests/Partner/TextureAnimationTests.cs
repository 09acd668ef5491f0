using Tavro.App;

namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>The scrolling picture and the flip-book of the partner lessons' surfaces.</summary>
public class TextureAnimationTests
{
    private static Lesson Open(string surface) =>
        Lesson.OpenText(
            $$$"""
            title: Surfaces
            extends: partner-lesson
            texts: {introduce: [Surfaces that move.]}
            character: {AnNengLiangController: {anim1: anim1, anim2: null, anim3: null, anim4: null, anim5: null, anim6: null}}
            textures:
              f0: {width: 4, height: 4}
              f1: {width: 4, height: 4}
              f2: {width: 4, height: 4}
            model:
              - {name: anim1, children: [{{{surface}}}]}
            """
        );

    [Theory]
    [InlineData(false, true, 0, 1)]
    [InlineData(false, false, 0, -1)]
    [InlineData(true, true, 1, 0)]
    public void The_offset_runs_at_its_speed_from_the_showing_on(bool alongX, bool grows, float x, float y)
    {
        using var lesson = Open(
                $"{{name: band, Box: 0.05, PELMOffsetChangeAni: {{scrollSpeed: 0.5, isXValue: {(alongX ? "true" : "false")}, valueOrientation: {(grows ? "true" : "false")}}}}}"
            )
            .Wait(0.5f);
        var band = lesson.Node("band");
        band.SceneObject.Active = false;
        lesson.Wait(0.1f);
        band.SceneObject.Active = true;

        lesson.Wait(2);
        var offset = lesson.Get<MeshView>("band").OwnMaterial.TextureOffset;
        Assert.Equal(x, offset.X, 0.02f);
        Assert.Equal(y, offset.Y, 0.02f);
    }

    [Fact]
    public void The_flip_book_shows_each_frame_in_turn_for_a_tenth_of_a_second_from_its_first_showing()
    {
        using var lesson = Open(
            "{name: book, Box: 0.05, MaterilMapAni: {framesPerSecond: 10, textures: [f0, f1, f2]}}"
        );
        var book = lesson.Get<MaterilMapAni>("book");
        string Frame() => $"f{book.textures.IndexOf(lesson.Get<MeshView>("book").OwnMaterial.Texture!)}";

        var seen = new List<string>();
        for (var i = 0; i < 8; i++)
        {
            seen.Add(Frame());
            lesson.Wait(0.1f);
        }
        // Shown from the opening on; a step of the clock can fall just either side of a change.
        Assert.Contains("f0 f1 f2 f0 f1 f2", string.Join(" ", seen));
    }

    [Fact]
    public void A_flip_book_without_frames_or_without_a_renderer_does_nothing()
    {
        using var empty = Open("{name: book, Box: 0.05, MaterilMapAni: {textures: []}}").Wait(0.5f);
        Assert.Null(empty.Get<MeshView>("book").OwnMaterial.Texture);

        using var bare = Open("{name: book, MaterilMapAni: {textures: [f0]}}").Wait(0.5f);
        Assert.False(bare.Get<MaterilMapAni>("book").Enabled);
    }
}
