using LarderLane.Content.Data;
using LarderLane.Content.Screens;
using LarderLane.Content.Screens.Menus;
using LarderLane.Content.Screens.Tutorial;
using LarderLane.Game.State.Tutorial;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Content.Scenes.State;

/// <summary>The tutorial's steps and messages, and the objectives that take their place afterwards.</summary>
internal static class TutorialSetup
{
    /// <param name="keptClear">The panels of other screens that the markers keep off.</param>
    public static void Add(Node root, bool skip, IReadOnlyList<Widget> keptClear)
    {
        var node = root.AddChild("Tutorial");
        var corner = new Column { Gap = 12, AlignItems = Align.Start };
        node.Add(new ScreenCanvas
        {
            Order = CanvasOrder.Hud,
            Children = [corner.At(Align.Start, Align.Start, Theme.ScreenMargin)],
        });
        ObjectivePanels.Add(node, corner);
        CoachLayout.Add(node, corner, keptClear);

        var advisor = new Advisor
        {
            m_FirstProduct = Catalogue.Tutorial.FirstProduct.ID,
            m_Door = StorePlan.Door,
            m_WallThickness = StorePlan.WallThickness,
        };

        node.Add(new OnboardingManager
        {
            SkipOnboarding = skip,
            m_StepIndicators =
                [.. Enumerable.Range(0, OnboardingManager.StepCount).Select(step => Step(node, advisor, step))],
            m_FirstCustomerPosition = StreetPlan.TutorialCustomer.Position,
            m_LightsTutorial = LessonOf(node, Texts.Tutorial("tip"), "lights", advisor.Lights, aside: true),
            m_TimeToShowLightsTutorial = Catalogue.Tutorial.LightsAt,
            m_WelcomeScreen = Message(node, "welcome", Icons.Store,
                (Icons.Truck, Theme.Blue), (Icons.Register, Palette.Green), (Icons.Star, Palette.Amber)),
            m_ExpensesScreen = Message(node, "expenses", Icons.Bill,
                (Icons.Bolt, Palette.Amber), (Icons.Calendar, Theme.Blue), (Icons.Warning, Palette.Red)),
            m_OverChangeScreen = Message(node, "overChange", Icons.Cash,
                (Icons.Coin, Palette.Red), (Icons.MouseRight, Palette.Green)),
            m_DelayToShowOverChangeScreen = Catalogue.Tutorial.OverChangeDelaySeconds,
        });
    }

    private static Node Step(Node parent, Advisor advisor, int step) => LessonOf(
        parent, new Words(Texts.Tutorial("step"), step + 1, OnboardingManager.StepCount), $"step{step}",
        advisor.ForStep(step));

    private static Node LessonOf(Node parent, Words caption, string title, Func<Advice> advise, bool aside = false) =>
        parent.AddChild(new Node(title) { Active = false }).Add(new Lesson
        {
            m_Caption = caption,
            m_Title = Texts.Tutorial(title),
            m_Advise = advise,
            m_Aside = aside,
        }).Node;

    /// <summary>The texts of its points have the message's key, followed by their number.</summary>
    private static WarningScreen Message(
        Node parent, string key, Picture icon, params (Picture Icon, Color Color)[] points)
    {
        var cards = points.Select((point, i) =>
            MessageScreen.Point(point.Icon, point.Color, Texts.Tutorial($"{key}{i + 1}")));
        return MessageScreen.Add(parent, key, icon, Texts.Tutorial(key), [.. cards]);
    }
}
