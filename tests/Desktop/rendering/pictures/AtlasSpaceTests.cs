/*
 * Packs 300 pictures of random size into pages of 512 and compares each new place with all earlier
 * ones; the fixed seed makes a failure repeat.
 */
using LarderLane.Desktop.Rendering.Pictures;
using SkiaSharp;

namespace LarderLane.Tests.Desktop.Rendering.Pictures;

public sealed class AtlasSpaceTests
{
    [Fact]
    public void Pictures_neither_overlap_nor_leave_their_page()
    {
        var (space, random, page) = (new AtlasSpace(512), new Random(1), SKRectI.Create(512, 512));
        List<(int Page, SKRectI Area)> taken = [];
        for (int i = 0; i < 300; i++)
        {
            var (width, height) = (random.Next(1, 12) * 16, random.Next(1, 8) * 16);
            var (number, x, y) = space.Take(width, height);
            var area = SKRectI.Create(x, y, width, height);

            Assert.True(page.Contains(area));
            // Areas may share an edge, since IntersectsWith does not count touching.
            Assert.DoesNotContain(taken, other => other.Page == number && other.Area.IntersectsWith(area));
            taken.Add((number, area));
        }
    }
}
