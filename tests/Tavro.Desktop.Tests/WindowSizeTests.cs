/*
 * Checks that Window.FitInto gives the wanted 1280 by 720 where the free area has room, shrinks
 * each side by itself where it has not, and stops at 480 by 270 even on a smaller display.
 */
namespace Tavro.Desktop.Tests;

public class WindowSizeTests
{
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1024, 768, 962, 684)]
    [InlineData(1280, 800, 1203, 714)]
    [InlineData(640, 480, 601, 413)]
    [InlineData(300, 200, 480, 270)]
    public void The_window_opens_no_larger_than_the_displays_free_area_allows(
        int freeWidth,
        int freeHeight,
        int width,
        int height
    ) => Assert.Equal((width, height), Window.FitInto(1280, 720, freeWidth, freeHeight));
}
