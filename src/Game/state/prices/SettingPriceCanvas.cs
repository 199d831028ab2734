using System.Globalization;
using LarderLane.Game.Floor.Labels;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Host;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.State.Prices;

/// <summary>The dialog in which the player sets a product's selling price and sees the profit on each unit.</summary>
public sealed class SettingPriceCanvas : Singleton<SettingPriceCanvas>
{
    // The most that the price field holds.
    private const float PriceAboveLimit = 9999.99f;

    private int m_CurrentProductID;

    // The field opens on the price in force, the market cost when the player has set none: only a typed one is theirs.
    private bool m_Typed;

    public required Widget m_Menu { get; init; }
    public required Image m_ProductIcon { get; init; }
    public required Text m_ProductName { get; init; }
    public required Text m_AvgCostText { get; init; }

    /// <summary>The line with the suggested price, which is its one argument.</summary>
    public required LocalizationEntry m_MarketPrice { get; init; }

    public required Text m_MarketPriceText { get; init; }
    public required Text m_ProfitText { get; init; }
    public required Color m_ProfitColor { get; init; }
    public required Color m_LossColor { get; init; }
    public required TextInput m_PriceInput { get; init; }
    public required Button m_CloseButton { get; init; }

    /// <summary>The price as money text, shown in place of the field's own text between edits.</summary>
    public required Text m_PriceText { get; init; }

    public bool Enable
    {
        set
        {
            m_PriceInput.Blur();
            m_Menu.Visible = value;
            PlayerTouchInput.ins.ShowControls = !value;
            if (value)
                SendToAndroid.ReportScreen(SendToAndroid.BattleModeBtn);
            PlayerController.Instance.EnableController(!value, true);
        }
    }

    /// <summary>The product whose price the window shows.</summary>
    public int ProductID => m_CurrentProductID;

    private static PriceManager Prices => PriceManager.Instance;

    private float SellingPrice => Prices.SellingPrice(m_CurrentProductID);

    public void OpenMenu(PriceTag priceTag)
    {
        m_CurrentProductID = priceTag.DisplaySlot.ProductID;
        var product = IDManager.Instance.ProductSO(m_CurrentProductID)!;
        m_ProductIcon.Picture = product.ProductIcon;
        m_ProductName.Value = product.TempProductName;
        m_AvgCostText.ShowMoney(Prices.AverageCost(product.ID));
        float suggested = Prices.PriceAtProfitRate(product.ID, product.OptimumProfitRate);
        m_MarketPriceText.Show(m_MarketPrice, suggested.ToMoneyText(m_MarketPriceText.FontSize));
        UpdateProfit(SellingPrice);
        Enable = true;
    }

    public void CloseMenu() => Scene.Get<PricingInteraction>().ClosePricingMenu();

    /// <summary>Stores a typed price. What is no number leaves the price as it was.</summary>
    public void SetPrice(string input)
    {
        if (input.ParseMoney()?.RoundToCents() is { } price and >= 0)
            Prices.PriceSet(new Pricing(m_CurrentProductID, price > Pricing.Highest ? PriceAboveLimit : price));
        UpdateProfit(SellingPrice);
    }

    /// <summary>Shows a price and its profit.</summary>
    public void UpdateProfit(float newPrice)
    {
        m_PriceInput.Value = newPrice.ToString("f2", CultureInfo.InvariantCulture);
        m_PriceText.ShowMoney(newPrice);
        ShowTypedText(false);
        ShowProfit(newPrice);
    }

    protected override void Start()
    {
        m_PriceInput.Selected += StartSetPrice;
        m_PriceInput.Changed += typed =>
        {
            m_Typed = true;
            ShowProfit(typed.ParseMoney() ?? SellingPrice);
        };
        m_PriceInput.EndEdit += text =>
        {
            if (m_Typed)
                SetPrice(text);
            else
                UpdateProfit(SellingPrice);
        };
        m_PriceInput.Cancelled += _ => UpdateProfit(SellingPrice);
    }

    private void StartSetPrice(string text)
    {
        m_Typed = false;
        ShowTypedText(true);
    }

    private void ShowProfit(float price)
    {
        float profit = (price - Prices.AverageCost(m_CurrentProductID)).RoundToCents();
        m_ProfitText.ShowMoney(profit);
        m_ProfitText.Color = profit switch { > 0 => m_ProfitColor, < 0 => m_LossColor, _ => Color.White };
    }

    private void ShowTypedText(bool typed) =>
        (m_PriceInput.TextView.Alpha, m_PriceText.Alpha) = typed ? (1, 0) : (0, 1);
}
