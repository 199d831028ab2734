namespace LarderLane.Game.State.Saves;

public sealed partial class SaveManager
{
    /// <summary>The store itself: its money, its day, and everything that stands in it.</summary>
    public sealed class ProgressionContainer
    {
        public List<int> UnlockedLicenses { get; set; } = [];
        public List<LoanData> LoanDatas { get; set; } = [];
        public float Money { get; set; } = 50;
        public CartData CartData { get; set; } = new();
        public List<BoxData> BoxDatas { get; set; } = [];
        public List<FurnitureBoxData> FurnitureBoxDatas { get; set; } = [];

        /// <summary>The units on display, by product id.</summary>
        public Dictionary<int, int> DisplayedProductData { get; set; } = [];

        public List<DisplayData> DisplayDatas { get; set; } = [];

        /// <summary>What customers took from displays that were boxed up since, and have not paid for.</summary>
        public List<BasketUnit> InBasketsFromPackedDisplays { get; set; } = [];
        public List<RackData> RackDatas { get; set; } = [];
        public List<CheckoutData> CheckoutDatas { get; set; } = [];
        public DailyStatisticsData DailyStatisticsData { get; set; } = new();
        public List<FurnitureData> FurnitureDatas { get; set; } = [];

        /// <summary>A zero position leaves the computer where the scene has it.</summary>
        public TransformData ComputerTransform { get; set; } = new();

        /// <summary>Game seconds since the day's starting hour.</summary>
        public float CurrentTime { get; set; }

        public int CurrentDay { get; set; } = 1;
        public int LastDayPricesChanged { get; set; } = 1;

        /// <summary>The starter boxes have been delivered.</summary>
        public bool MysteryBox { get; set; }

        /// <summary>
        /// The pieces that a new store stands with have been placed, which happens once a game. A save from before
        /// this mark that holds any piece, placed or boxed, counts as placed.
        /// </summary>
        public bool StartingPiecesPlaced { get; set; }

        /// <summary>
        /// The products that the catalogue no longer has, of which the file keeps units that play passes over. The
        /// player has been told of these.
        /// </summary>
        public List<int> GoneProductsTold { get; set; } = [];

        public int CompletedCheckoutCount { get; set; }
        public int CurrentStorePoint { get; set; }
        public int CurrentStoreLevel { get; set; } = 1;

        /// <summary>The number of store sections bought.</summary>
        public int StoreUpgradeLevel { get; set; }

        public bool IsStoreOpen { get; set; }
    }

    /// <summary>The player's settings, which outlast a game.</summary>
    public sealed class SettingsContainer
    {
        public int QualitySetting { get; set; } = 1;
        public int ResolutionSetting { get; set; } = -1;

        /// <summary>-1 takes the language from the system.</summary>
        public int LanguageSetting { get; set; } = -1;

        public bool FullScreen { get; set; } = true;
        public float GameSound { get; set; } = 1;
        public float MouseSensitivity { get; set; } = 0.5f;
    }

    /// <summary>What the player has been taught.</summary>
    public sealed class OnboardingContaioner
    {
        public int Step { get; set; }

        /// <summary>The steps passed before they could show, which the step card does not count.</summary>
        public int UnshownSteps { get; set; }

        public bool LightsTutorial { get; set; }
        public bool OverChange { get; set; }
        public bool CompletedShelfObjective { get; set; }
        public string Version { get; set; } = "";
    }

    /// <summary>Market costs and selling prices.</summary>
    public sealed class PriceContainer
    {
        /// <summary>The market costs.</summary>
        public List<Pricing> Prices { get; set; } = [];

        public List<Pricing> PricesSetByPlayer { get; set; } = [];
        public List<Pricing> AverageCosts { get; set; } = [];
        public List<Pricing> DailyPriceChanges { get; set; } = [];
        public List<Pricing> PreviousPrices { get; set; } = [];
    }

    /// <summary>The electricity meter and the unpaid payments.</summary>
    public sealed class ExpensesData
    {
        public float CurrentDayBillAmount { get; set; }
        public List<PlayerPaymentData> Bills { get; set; } = [];
        public List<PlayerPaymentData> Rents { get; set; } = [];
        public List<PlayerPaymentData> LoanRepayments { get; set; } = [];
    }

    /// <summary>The catalogue ids of the hired staff.</summary>
    public sealed class EmployeesData
    {
        public List<int> CashiersData { get; set; } = [];
        public List<int> RestockersData { get; set; } = [];
    }

    /// <summary>The storage room and the number of its sections bought.</summary>
    public sealed class StorageData
    {
        public bool Purchased { get; set; }
        public int StorageLevel { get; set; }
    }
}
