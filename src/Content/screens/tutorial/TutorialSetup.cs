/*
 * Assembles the tutorial under one node: a corner column on the HUD canvas, the objective panels
 * and the coach's card that fill it, and the OnboardingManager that is given the lessons and
 * message screens. Each lesson is an inactive node whose Lesson pairs a caption and a title with
 * an Advisor function. Text keys are built from names and numbers, so a new step or point needs an
 * entry with the matching key.
 */
using LarderLane.Content.Scenes;
using LarderLane.Content.Screens.Menus;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Tutorial;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Content.Screens.Tutorial;

/// <summary>The tutorial's steps and messages, and the objectives that take their place afterwards.</summary>
public static class TutorialSetup
{
    /// <summary>The steps before the first customer. From then on, the counter says what comes next.</summary>
    private static readonly Func<Advice>[] s_FirstSteps =
        [Advisor.Order, Advisor.FetchBox, Advisor.Shelve, Advisor.EmptyAndBin, Advisor.SetPrice, Advisor.OpenStore];

    public static void Add(Node root, bool skip)
    {
        var node = root.AddChild("Tutorial");
        var corner = new Column { Gap = 12, AlignItems = Align.Start };
        node.Add(new ScreenCanvas
        {
            Order = CanvasOrder.Hud,
            Children = [corner.At(Align.Start, Align.Start, Theme.ScreenMargin)],
        });
        // The objectives go into the column first, so they come before the coach's card in it.
        ObjectivePanels.Add(node, corner);
        CoachLayout.Add(node, corner);

        node.Add(new OnboardingManager
        {
            SkipOnboarding = skip,
            m_StepIndicators = [.. Enumerable.Range(0, OnboardingManager.StepCount).Select(step => Step(node, step))],
            m_FirstCustomerPosition = StreetPlan.TutorialCustomer.Position,
            m_LightsTutorial = LessonOf(node, Entry("tip"), "lights", Advisor.Lights),
            m_TimeToShowLightsTutorial = ClockHour.PM(6),
            m_WelcomeScreen = Message(node, "welcome", Icons.Store,
                (Icons.Truck, Theme.Blue), (Icons.Register, Palette.Green), (Icons.Star, Palette.Amber)),
            m_ExpensesScreen = Message(node, "expenses", Icons.Bill,
                (Icons.Bolt, Palette.Amber), (Icons.Calendar, Theme.Blue), (Icons.Warning, Palette.Red)),
            m_OverChangeScreen = Message(node, "overChange", Icons.Cash,
                (Icons.Coin, Palette.Red), (Icons.MouseRight, Palette.Green)),
            m_DelayToShowOverChangeScreen = 0.5f,
        });
    }

    internal static LocalizationEntry Entry(string key) => new("tutorial", key);

    /// <summary>
    /// Step 0 is captioned as 1 but keeps the title key step0, and takes Advisor.Order. A step of 6
    /// or more lies past the end of s_FirstSteps, where ElementAtOrDefault gives null and
    /// Advisor.Serve is used.
    /// </summary>
    private static Node Step(Node parent, int step) => LessonOf(
        parent, new Words(Entry("step"), step + 1, OnboardingManager.StepCount), $"step{step}",
        s_FirstSteps.ElementAtOrDefault(step) ?? Advisor.Serve);

    private static Node LessonOf(Node parent, Words caption, string title, Func<Advice> advise) =>
        parent.AddChild(new Node(title) { Active = false })
            .Add(new Lesson { m_Caption = caption, m_Title = Entry(title), m_Advise = advise }).Node;

    /// <summary>
    /// Point keys count from 1: welcome has three points and uses welcome1 to welcome3, beside
    /// welcome itself for the message.
    /// </summary>
    private static WarningScreen Message(Node parent, string key, Picture icon, params (Picture, Color)[] points) =>
        MessageScreen.Add(parent, key, icon, Entry(key),
            [.. points.Select((point, i) => MessageScreen.Point(point.Item1, point.Item2, Entry($"{key}{i + 1}")))]);
}
