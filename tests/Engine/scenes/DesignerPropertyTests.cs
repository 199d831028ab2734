using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace LarderLane.Tests.Engine.Scenes;

/// <summary>
/// A property is Pascal or m_Pascal. A component's m_ properties are what Content gives it, and what Content must give
/// it is m_. The build's naming rules can neither tell the two apart nor see that a property is required, so this reads
/// them from the built code.
/// </summary>
public partial class DesignerPropertyTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly HashSet<string> s_FixedNames =
    [
        // Content must give these, but other parts of the game know them by these names.
        "BuildingEnterence.NextWaypoint", "BuildingEnterence.PreviousWaypoint", "CustomerGenerator.SpawningTransforms",
        "DeliveryManager.space", "Door.txt", "FirstPersonController._controller", "FirstPersonController.GroundLayers",
        "FurnitureManager.TrashBin", "InputActions.AnalogMovement", "MainMenuManager.loading",
        "MainMenuManager.loadingSlider", "MainMenuManager.MoreFunBtn", "MarketShoppingCart.CurrentShippingCostText",
        "Money.Value", "OnboardingManager.SkipOnboarding", "PriceEvaluationManager.PurchaseChanceForLoss",
        "PlayerTouchInput.controlGroup", "PlayerTouchInput.eButtons", "PlayerTouchInput.leftGroup",
        "PlayerTouchInput.moveArea", "PlayerTouchInput.moveJoystick", "PlayerTouchInput.rightGroup",
        "PlayerTouchInput.rotateArea", "PlayerTouchInput.rotatePad", "SettingsMenuManager.isMenuScene",
        "UIBreathAnimation.group", "UIBreathAnimation.index", "UIBreathAnimation.lerp", "UIBreathAnimation.maxAlpha",
        "UIBreathAnimation.minAlpha", "WarningSystem.CustomerSpeechFontSize",
        // Settings that the rest of the game knows by these lower-case names.
        "Achievement.goal", "Door.smooth", "EButton.button", "EButton.key", "GridLayout.boxAngle",
        "GridLayout.boxCount", "GridLayout.firstBoxPosition", "GridLayout.firstObjectPosition",
        "GridLayout.itemPlacement", "GridLayout.productAngles", "GridLayout.productCount",
        "GridLayout.productPlacement", "ItemGrid.boxSize", "ItemGrid.scaleMultiplier", "ItemGrid.spacing",
        "MyButton.scale",
        // What the ads shells keep for the host, which knows them by these names.
        "ExampleOrm.adCounttype", "ExampleOrm.isVelkorGame", "ExampleOrm.name1", "ExampleOrm.rewardedIndexAD",
        "ExampleOrm.selfcityregionname0", "ExampleOrm.selfcityregionname1", "ExampleOrm.totalcityname",
        "ExampleOrm.urlJsonString", "MobileAdsShell.adCounttype", "MobileAdsShell.time_interval",
        // Read by field name from what the web services send.
        "App.desc", "App.jifen", "App.name", "App.type", "App.url", "IpInfo.city", "IpInfo.regionName", "IpInfo1.city",
        "IpInfo1.province",
        // The name that every canvas has.
        "WorldCanvas.LayoutSize",
        // Worked out while playing, but other parts of the game know them by these names.
        "Checkout.m_CanApproveChange", "Checkout.m_ReachedMinChange", "CheckoutManager.m_CustomersAwaiting",
        "ComputerOperatingSystem.m_AppWindows", "DayCycleManager.m_EndOfDay", "LicenseItem.m_Cost", "LoanItem.m_Locked",
        "MarketShoppingCart.m_OrderTotalPrice", "NPCTrafficManager.m_WaitBeforeSpawningNextNPC",
        "PaymentItem.m_PaymentDueDate", "PlayerTouchInput.finishBtn", "PosTerminal.m_Total", "Restocker.m_Box",
        "SalesUIElement.m_ProductQuantity", "SectionItem.m_Cost", "SectionItem.m_ReachedRequiredSection",
        "UpgradeItem.m_Cost", "UpgradeItem.m_ReachedRequiredStoreLevel", "WaypointNavigator.m_FinishTravel",
    ];

    [Fact]
    public void A_property_is_Pascal_and_named_m_when_content_gives_it_and_must_be_when_content_must()
    {
        List<string> broken = [];
        foreach (var type in Ours())
            foreach (var property in type.GetProperties(Declared))
            {
                bool marked = Marked().IsMatch(property.Name), given = property.SetMethod?.IsPublic == true;
                bool required = property.IsDefined(typeof(RequiredMemberAttribute));
                bool component = type.IsSubclassOf(typeof(Component));
                // An interface's member, implemented explicitly, is named by the interface, where it is checked.
                string name = property.Name[(property.Name.LastIndexOf('.') + 1)..];
                if (marked ? !given : required && component || !Pascal().IsMatch(name))
                    broken.Add($"{type.Name.Split('`')[0]}.{property.Name}");
            }

        var wrong = broken.Except(s_FixedNames).Order();
        Assert.True(!wrong.Any(), "Misnamed: " + string.Join(", ", wrong));
        Assert.Empty(s_FixedNames.Except(broken));
    }

    private static IEnumerable<Type> Ours() =>
        from name in (string[])
            ["LarderLane", "LarderLane.Engine", "LarderLane.Game", "LarderLane.Content", "LarderLane.Playtest"]
        from type in Assembly.Load(name).GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute))
        select type;

    [GeneratedRegex("^m_[A-Z0-9]")]
    private static partial Regex Marked();

    [GeneratedRegex("^[A-Z][A-Za-z0-9]*$")]
    private static partial Regex Pascal();
}
