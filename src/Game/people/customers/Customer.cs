/*
 * Holds a customer's state and the two ends of a visit. GoToDoor walks to the store and hands over
 * to StartShopping, which runs the shopping routine; FinishShopping settles the outcome and starts
 * ExitStore, which ends with CustomerManager taking the customer back into the pool. Each of these
 * stages replaces the routines of the one before. Since the object is reused, OnRecycle must put
 * every visit's state back to its starting value.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.People.Walkers;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.People.Customers;

/// <summary>One shopper, from the street to the shelves, the counter and home again.</summary>
public sealed partial class Customer : Component
{
    private const float PenaltyDelay = 0.5f;

    public required CustomerAnimator m_Animator { get; init; }
    public required NavAgent m_Agent { get; init; }
    public required Node m_RightHand { get; init; }
    public required Node m_ShoppingBag { get; init; }

    /// <summary>The store points that each complaint on leaving costs.</summary>
    public required int m_StorePointPenalty { get; init; }

    /// <summary>The units that are still wanted.</summary>
    public ItemQuantity ShoppingList { get; private set; } = new();

    /// <summary>The units that were taken, each product at the price that its first unit had.</summary>
    public ItemQuantity ShoppingCart { get; private set; } = new();

    public bool IsSatisfied { get; set; } = true;

    /// <summary>
    /// The two halves differ: reading asks whether the cart holds anything, while setting only
    /// switches the animation and the bag. Setting it true therefore does not make it read true.
    /// </summary>
    public bool IsShopping
    {
        get => ShoppingCart.Products.Count > 0;
        private set => m_Animator.Shopping = m_ShoppingBag.Active = value;
    }

    /// <summary>
    /// Looks at the displays as they are now, so the answer can change during a visit until
    /// m_StartedShopping is set.
    /// </summary>
    private bool FoundStoreEmpty => !m_StartedShopping && !DisplayManager.Instance.HasAnythingDisplayed;

    public IEnumerator<Wait> GoToDoor(Vector3 position)
    {
        m_Agent.StepOutside();
        yield return m_Agent.MoveTo(position, turnAtOnce: true);
        // Must stay last: StartShopping stops all routines, including the one that runs this walk.
        StartShopping(CustomerManager.Instance.CreateShoppingList());
    }

    /// <summary>Sets about a list, leaving whatever the customer was doing.</summary>
    public void StartShopping(ItemQuantity list)
    {
        ShoppingList = list;
        // Stopping comes first, or the new routine would be stopped as well.
        StopAllRoutines();
        StartRoutine(Shopping());
    }

    /// <summary>
    /// The missing products are checked before IsSatisfied is read, because that check can clear
    /// it. Old routines are stopped before ExitStore starts, so that shopping cannot go on during
    /// the walk home.
    /// </summary>
    public void FinishShopping(bool shortchange)
    {
        SettleUnpaid();
        CheckForProductsMissing(shortchange);
        StopAllRoutines();
        StartRoutine(ExitStore());
        if (IsSatisfied)
            DailyStatisticsManager.Instance.AddSatisfiedCustomer();
        DailyStatisticsManager.Instance.AddCustomer();
        LeaveCheckout();
    }

    protected override void OnEnable() => PlayerInteraction.Instance.onDisplayMoved += OnDisplayMoved;

    protected override void OnDisable() => PlayerInteraction.Instance.onDisplayMoved -= OnDisplayMoved;

    /// <summary>
    /// A leftover m_StartedShopping, for instance, would keep the next customer from ever finding
    /// the store empty.
    /// </summary>
    protected override void OnRecycle()
    {
        LeaveCheckout();
        ReleaseProduct();
        ReturnUnpaid();
        ShoppingList = new();
        ShoppingCart = new();
        IsSatisfied = true;
        IsShopping = false;
        m_StartedShopping = false;
        m_TargetDisplay = null;
    }

    private IEnumerator<Wait> ExitStore()
    {
        yield return m_Agent.MoveTo(Dice.Pick(CustomerGenerator.Instance.SpawningTransforms).Position);
        yield return m_Agent.StepInside();
        CustomerManager.Instance.SendHome(this);
    }

    private void CheckForProductsMissing(bool shortchange)
    {
        // An empty list means nothing is still wanted. The empty store has already been complained
        // about and counted in LeaveEmptyHanded.
        if (ShoppingList.Products.Count == 0 || FoundStoreEmpty)
            return;

        if (!shortchange)
            Say(CustomerSpeechType.CANT_FIND_SOMETHING, NameOf(Dice.Pick([.. ShoppingList.Products.Keys])));
        DailyStatisticsManager.Instance.AddCouldntFindProduct();
        Penalise();
    }

    /// <summary>
    /// Satisfaction is lost at once, the points half a real second later. Each call costs the full
    /// penalty, so two calls at 3 points take 6.
    /// </summary>
    private void Penalise()
    {
        IsSatisfied = false;
        AfterRealSeconds(PenaltyDelay, () => StoreLevelManager.Instance.RemovePoint(m_StorePointPenalty));
    }

    private void Say(CustomerSpeechType remark, params string[] arguments) =>
        WarningSystem.Instance.SpawnCustomerSpeech(remark, Node, arguments);

    private static string NameOf(int productID) =>
        IDManager.Instance.ProductSO(productID)!.ComplexName(WarningSystem.Instance.CustomerSpeechFontSize);
}
