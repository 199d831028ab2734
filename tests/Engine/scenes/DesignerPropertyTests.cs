using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace LarderLane.Tests.Engine.Scenes;

/// <summary>
/// A component's m_ properties are what Content gives it, and what Content must give it is m_. The build's naming rules
/// cannot see that a property is required, so this reads it from the built code.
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
        // The name that every canvas has.
        "WorldCanvas.LayoutSize",
        // Worked out while playing, but other parts of the game know them by these names.
        "Checkout.m_CanApproveChange", "Checkout.m_ReachedMinChange", "CheckoutManager.m_CustomersAwaiting",
        "ComputerOperatingSystem.m_AppWindows", "DayCycleManager.m_EndOfDay", "LicenseItem.m_Cost", "LoanItem.m_Locked",
        "MarketShoppingCart.m_OrderTotalPrice", "NPCTrafficManager.m_WaitBeforeSpawningNextNPC",
        "PaymentItem.m_PaymentDueDate", "PosTerminal.m_Total", "Restocker.m_Box", "SalesUIElement.m_ProductQuantity",
        "SectionItem.m_Cost", "SectionItem.m_ReachedRequiredSection", "UpgradeItem.m_Cost",
        "UpgradeItem.m_ReachedRequiredStoreLevel", "WaypointNavigator.m_FinishTravel",
    ];

    [Fact]
    public void A_property_is_named_m_when_content_gives_it_and_must_be_when_content_must()
    {
        List<string> broken = [];
        foreach (var type in Ours())
            foreach (var property in type.GetProperties(Declared))
            {
                bool marked = Marked().IsMatch(property.Name), given = property.SetMethod?.IsPublic == true;
                bool required = property.IsDefined(typeof(RequiredMemberAttribute));
                if (marked && !given || !marked && required && type.IsSubclassOf(typeof(Component)))
                    broken.Add($"{type.Name.Split('`')[0]}.{property.Name}");
            }

        var wrong = broken.Except(s_FixedNames).Order();
        Assert.True(!wrong.Any(), "Misnamed: " + string.Join(", ", wrong));
        Assert.Empty(s_FixedNames.Except(broken));
    }

    private static IEnumerable<Type> Ours() =>
        from name in (string[])["Engine", "Game", "Content", "Playtest"]
        from type in Assembly.Load($"LarderLane.{name}").GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute))
        select type;

    [GeneratedRegex("^m_[A-Z0-9]")]
    private static partial Regex Marked();
}
