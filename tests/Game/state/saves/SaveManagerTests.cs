using LarderLane.Game.State.Saves;

namespace LarderLane.Tests.Game.State.Saves;

public class SaveManagerTests
{
    [Fact]
    public void A_save_comes_back()
    {
        using var folder = new TempFolder();
        using (TestGame.With(root => root.Add(new SaveManager()), new Platform(folder.Path)))
        {
            SaveManager.Instance.Progression.ComputerTransform.Position = new(1, 2, 3);
            SaveManager.Instance.Price.Prices.Add(new(1, 2));
            Assert.True(SaveManager.Instance.Save());
        }

        using (TestGame.With(root => root.Add(new SaveManager()), new Platform(folder.Path)))
        {
            Assert.Equal(new(1, 2, 3), SaveManager.Instance.Progression.ComputerTransform.Position);
            Assert.True(SaveManager.Instance.Clear());
        }
    }
}
