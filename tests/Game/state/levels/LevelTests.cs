/*
 * Checks how store points turn into levels, first on a bare level manager with made-up
 * requirements, then in a whole store where a level makes products expected and a licence unlocks
 * them.
 */
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Saves;

namespace LarderLane.Tests.Game.State.Levels;

public class LevelTests
{
    /// <summary>
    /// The requirement at index N is what level N must exceed: at level 1, 8 + 5 = 13 passes 10 and
    /// leaves 3 at level 2. At level 2, 3 - 5 = -2 falls back to level 1 with 10 - 2 = 8. The last
    /// level stops at its own 30.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 5, 2, 3)]
    [InlineData(1, 3, 7, 1, 10)] // a full bar is not yet a level
    [InlineData(1, 9, 35, 2, 34)] // one level at a time
    [InlineData(2, 34, -1, 3, 13)] // the surplus moves on with any change
    [InlineData(2, 3, -5, 1, 8)]
    [InlineData(1, 2, -5, 1, 0)]
    [InlineData(4, 25, 10, 4, 30)]
    public void Points_move_the_level(int level, int points, int change, int newLevel, int newPoints)
    {
        var levels = new StoreLevelManager { m_LevelRequirements = [new(0), new(10), new(20), new(30)] };
        using var game = TestGame.With(root => root.Add(new SaveManager()).Node.Add(levels));
        (levels.CurrentLevel, levels.CurrentPoint) = (level, points);

        if (change > 0)
            levels.AddPoint(change);
        else
            levels.RemovePoint(-change);

        Assert.Equal((newLevel, newPoints), (levels.CurrentLevel, levels.CurrentPoint));
        // The daily figure takes the change as asked, even where the points stop at a bound: 2 - 5
        // leaves 0 points but records -5.
        Assert.Equal(change, SaveManager.Instance.Progression.DailyStatisticsData.StorePoint);
    }

    [Fact]
    public void A_level_makes_products_expected_and_a_licence_makes_them_orderable()
    {
        using var game = TestGame.InStore();
        var (licences, levels) = (ProductLicenseManager.Instance, StoreLevelManager.Instance);
        var second = licences.Licenses[1];
        int product = second.Products[0].ID;
        Assert.DoesNotContain(product, licences.ProductsExpectedByLevel);

        // One call gains at most one level, so the loop watches the level and not a sum of points.
        while (levels.CurrentLevel < second.RequiredPlayerLevel)
            levels.AddPoint(10);
        Assert.Contains(product, licences.ProductsExpectedByLevel);
        Assert.DoesNotContain(product, licences.UnlockedProducts);

        licences.PurchaseLicense(second.ID);
        game.SaveAndReload();
        Assert.Equal(licences.Licenses.Take(2).SelectMany(licence => licence.Products).Select(each => each.ID),
            ProductLicenseManager.Instance.UnlockedProducts);
    }
}
