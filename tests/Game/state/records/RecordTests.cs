/*
 * Checks where the two grid layouts place an item by its index, and how the catalogue answers an
 * id that it does not have.
 */
using LarderLane.Game.State.Records;

namespace LarderLane.Tests.Game.State.Records;

public class RecordTests
{
    [Theory]
    [InlineData(3, 2, 2, -2, 0, 0)]
    [InlineData(3, 2, 5, -2, 0, 1)]
    [InlineData(3, 2, 6, 0, 1, 0)]
    [InlineData(3, 0, 4, -1, 0, 0)]
    [InlineData(0, 2, 4, 0, 0, 0)]
    public void A_grid_of_units_or_of_boxes_fills_rows_then_layers(
        int perRow, int rows, int index, float x, float y, float z)
    {
        // The three spacings differ, so a mix-up of axes would show. With 3 per row and 2 rows,
        // index 5 is the third in the second row, at (8, 10, 13), and index 6 starts the next
        // layer, at (10, 12, 10). A count of zero per row or of rows must not divide by zero.
        var units = new GridLayout3D.GridLayout
        {
            productCount = 12,
            firstObjectPosition = new(10),
            spacing = new(1, 2, 3),
            productPlacement = (perRow, rows),
        };
        var boxes = new BoxGridLayout3D.GridLayout
        {
            boxCount = 12,
            firstBoxPosition = new(10),
            spacing = new(1, 2, 3),
            itemPlacement = (perRow, rows),
        };

        Assert.Equal(new(10 + x, 10 + 2 * y, 10 + 3 * z), units.GetPosition(index));
        Assert.Equal(units.GetPosition(index), boxes.GetPosition(index));
    }

    [Fact]
    public void An_unknown_id_is_an_error_but_the_id_of_nothing_is_not()
    {
        using var game = TestGame.InStore();

        Assert.Null(IDManager.Instance.ProductSO(CatalogueRecord.None));
        // Both lookups give null, but only this one reports an error, which the next line expects.
        Assert.Null(IDManager.Instance.BankCreditSO(999));
        game.ExpectError("Couldn't find any Bank Credit with id: 999");
    }
}
