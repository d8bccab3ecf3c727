/*
 * Checks the painted app icon at each listed size by sampling its pixels.
 */
using Script.Art;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Art;

public class AppIconTests
{
    [Fact]
    public void The_icon_is_painted_at_every_desktop_size_as_a_badge_with_see_through_corners_and_the_red_car_on_it()
    {
        foreach (var size in AppIcon.Sizes)
        {
            var icon = AppIcon.Paint(size);
            Assert.Equal((size, size), (icon.Width, icon.Height));
            Assert.Equal(0f, icon.GetPixel(0, 0).A);
            Assert.Equal(0f, icon.GetPixel(size - 1, size - 1).A);
            Assert.Equal(1f, icon.GetPixel(size / 2, size - 1 - size / 8).A);
            // A full square would cover 1 and an inscribed circle about 0.785, so this range asks
            // for a square with only its corners cut.
            Assert.InRange(ArtAssert.Coverage(icon), 0.85f, 0.99f);
            // Index i runs row by row: at size 16, i = 35 is column 3, row 2.
            Assert.Contains(Enumerable.Range(0, size * size).Select(i => icon.GetPixel(i % size, i / size)), c => c.R > 0.7f && c.G < 0.4f && c.B < 0.3f);
        }
    }
}
