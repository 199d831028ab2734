/*
 * Assembles the tutorial under one "Tutorial" node: a HUD canvas, the lessons and the message
 * screens, all handed to OnboardingManager. ObjectivePanels and CoachLayout receive the same
 * corner column, so they share that part of the screen. One Advisor supplies the advice for the
 * numbered steps and for the lights lesson. Lessons are created inactive and wait for the manager,
 * which holds their nodes.
 */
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
        // Made before the panels because the canvas, ObjectivePanels and CoachLayout all need this
        // same instance.
        var corner = new Column { Gap = 12, AlignItems = Align.Start };
        node.Add(new ScreenCanvas
        {
            Order = CanvasOrder.Hud,
            Children = [corner.At(Align.Start, Align.Start, Theme.ScreenMargin)],
        });
        ObjectivePanels.Add(node, corner);
        CoachLayout.Add(node, corner, keptClear);

        // Shared by all the lessons, whose advice is passed on as functions rather than worked out
        // here.
        var advisor = new Advisor
        {
            m_FirstProduct = Catalogue.Tutorial.FirstProduct.ID,
            m_Door = StorePlan.Door,
            m_WallThickness = StorePlan.WallThickness,
        };

        // Steps are numbered from 0 to StepCount - 1, and their position in the array is their
        // number. Each needs a "step" text and an answer from Advisor.ForStep, so raising
        // StepCount calls for both. The lights lesson stands outside this count and is marked as
        // an aside.
        node.Add(new OnboardingManager
        {
            SkipOnboarding = skip,
            m_StepIndicators =
                [.. Enumerable.Range(0, OnboardingManager.StepCount).Select(step => Step(node, advisor, step))],
            m_FirstCustomerPosition = StreetPlan.TutorialCustomer.Position,
            m_LightsTutorial = LessonOf(node, Texts.Tutorial("tip"), "lights", advisor.Lights, aside: true),
            m_TimeToShowLightsTutorial = Catalogue.Tutorial.LightsAt,
            m_WelcomeScreen = Message(node, "welcome", Icons.Store,
                (Icons.Truck, Theme.Blue, Texts.Tutorial("welcome1")),
                (Icons.Register, Palette.Green, Texts.Tutorial("welcome2")),
                (Icons.Star, Palette.Amber, Texts.Tutorial("welcome3"))),
            m_ExpensesScreen = Message(node, "expenses", Icons.Bill,
                (Icons.Bolt, Palette.Amber, Texts.Tutorial("expenses1")),
                (Icons.Calendar, Theme.Blue, Texts.Tutorial("expenses2")),
                (Icons.Warning, Palette.Red, Texts.Tutorial("expenses3"))),
            m_OverChangeScreen = Message(node, "overChange", Icons.Cash,
                (Icons.Coin, Palette.Red, Texts.Tutorial("overChange1")),
                (Icons.MouseRight, Palette.Green, Texts.Tutorial("overChange2"))),
            m_DelayToShowOverChangeScreen = Catalogue.Tutorial.OverChangeDelaySeconds,
        });
    }

    /// <summary>
    /// The caption is a function because the steps are built while the OnboardingManager is still
    /// being initialised; its Instance and Count can only be read later, when the words are shown.
    /// The title's key comes from the number, so step 0 looks up "step0".
    /// </summary>
    private static Node Step(Node parent, Advisor advisor, int step) => LessonOf(
        parent, new Words(() => Texts.Tutorial("step").Resolve(OnboardingManager.Instance.Count.Number,
            OnboardingManager.Instance.Count.Of)), $"step{step}", advisor.ForStep(step));

    /// <summary>
    /// The title serves twice, as the node's name and as the key of its text. Add returns the
    /// Lesson, so .Node goes back to the node that the manager switches.
    /// </summary>
    private static Node LessonOf(Node parent, Words caption, string title, Func<Advice> advise, bool aside = false) =>
        parent.AddChild(new Node(title) { Active = false }).Add(new Lesson
        {
            m_Caption = caption,
            m_Title = Texts.Tutorial(title),
            m_Advise = advise,
            m_Aside = aside,
        }).Node;

    /// <summary>
    /// One key names the screen and finds its heading, and the points keep the order in which they
    /// are passed.
    /// </summary>
    private static WarningScreen Message(
        Node parent, string key, Picture icon, params (Picture Icon, Color Color, LocalizationEntry Words)[] points) =>
        MessageScreen.Add(parent, key, icon, Texts.Tutorial(key),
            [.. points.Select(point => MessageScreen.Point(point.Icon, point.Color, point.Words))]);
}
