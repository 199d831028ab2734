/*
 * Builds the tutorial's on-screen guidance and hands the finished widgets to a Coach, whose Marker
 * gets the arrows and the frame. Add makes two forms of the advice: a card in the caller's corner,
 * and a centred line on a canvas of its own above the dialogs. The widgets start hidden, so
 * nothing shows until the running components reveal it. One ClearOfFigures is given the corner and
 * another the line, and the Marker has both among the areas to keep clear.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Screens.Controls;
using LarderLane.Content.Screens.Hud;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.State.Tutorial;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Tutorial;

/// <summary>The tutorial's card, its one-line form, and its markers.</summary>
internal static class CoachLayout
{
    /// <summary>
    /// Button and Held together tell the rows apart: Use is listed once for a click and once for a
    /// hold. Add walks this list twice, first with the key cap and these words, then with the touch
    /// icon and the words for tapping or holding, so six rows yield twelve prompts.
    /// </summary>
    private static readonly (string Button, bool Held, LocalizationEntry Words)[] s_Prompts =
    [
        (ControlNames.Use, false, Texts.Tutorial("leftClick")),
        (ControlNames.Use, true, Texts.Tutorial("holdLeftClick")),
        (ControlNames.Drop, false, Texts.Tutorial("pressKey")),
        (ControlNames.Cancel, false, Texts.Tutorial("pressKey")),
        (ControlNames.ApproveCheckout, false, Texts.Tutorial("pressKey")),
        (ControlNames.FinishDay, false, Texts.Tutorial("pressKey")),
    ];

    /// <param name="keptClear">The panels of other screens that the markers keep off.</param>
    public static void Add(Node node, Column corner, IReadOnlyList<Widget> keptClear)
    {
        (string Button, bool Held, bool Touch, Widget Prompt)[] prompts =
        [
            .. s_Prompts.Select(each =>
                (each.Button, each.Held, false, Prompt(Legend.KeyCap(each.Button), each.Words))),
            .. s_Prompts.Select(each => (each.Button, each.Held, true, Prompt(KeyCap(TouchControls.IconOf(each.Button)),
                each.Held ? Texts.Tutorial("holdButton") : Texts.Tutorial("tapButton")))),
        ];
        var card = GlassCard(
        [
            Caption().Colored(Palette.Amber).As(out var caption),
            Heading().Wrapping().As(out var title),
            Paragraph().As(out var instruction),
            .. prompts.Select(each => each.Prompt),
        ]).Sized(width: 520).Hidden().OnOwnQuad().Spaced(6).Padded(26, 20);
        var line = GlassCard(
                Caption().Colored(Palette.Amber).Centered().As(out var lineCaption),
                Strong().Wrapping().Centered().As(out var lineText))
            .Spaced(2).Hidden()
            .At(Align.Center, Align.Start, margin: 28)
            .AtLeast(width: 360).AtMost(width: 1100).Padded(32, 22)
            .Filled(Glass.WithAlpha(1)).With(each => each.Border = Palette.Amber);

        var pin = Disc(new Icon(Icons.ArrowDown, 36).As(out var pinArrow), 58);
        var pointer = Disc(new Icon(Icons.ArrowRight, 52).As(out var arrow), 84);
        // No background, so that whatever is framed shows through.
        var frame = new Stack
        {
            Visible = false,
            CornerRadius = Radius + 6,
            Border = Palette.Amber,
            BorderWidth = 5,
        };
        corner.Add(card);
        // One above the dialogs, so that the line and the markers can be seen over an open dialog,
        // while the card stays at the corner's own level.
        node.Add(new ScreenCanvas { Order = CanvasOrder.Dialogs + 1, Children = [line, frame, pin, pointer] });
        node.Add(new ClearOfFigures
        {
            m_Cards = [corner],
            m_FadedAlpha = ReadOuts.FadedAlpha,
            m_FadeRate = ReadOuts.FadeRate,
        });
        node.Add(new ClearOfFigures
        {
            m_Cards = [line],
            m_SlideRate = 3000,
            m_SideMargin = ScreenMargin,
            m_FadedAlpha = ReadOuts.FadedAlpha,
            m_FadeRate = ReadOuts.FadeRate,
        });
        // Captions and instructions run in the same order, card first and line second, so a widget
        // added to one list needs its partner in the other. The frame's least alpha and its swing,
        // 0.55 and 0.45, add up to 1, which is full opacity.
        node.Add(new Coach
        {
            m_Card = card,
            m_Line = line,
            m_Captions = [caption, lineCaption],
            m_Title = title,
            m_Instructions = [instruction, lineText],
            m_Prompts = prompts,
            m_AdviceInterval = Catalogue.Tutorial.AdviceSeconds,
            m_Marker = new Marker
            {
                m_Pin = pin,
                m_PinArrow = pinArrow,
                m_Pointer = pointer,
                m_Arrow = arrow,
                m_Frame = frame,
                m_EdgeMargin = new(80, 170),
                m_KeepClear = [corner, line, .. keptClear],
                m_BobHeight = 12,
                m_BobRate = 5,
                m_Gap = 8,
                m_AimedRadius = 90,
                m_AimedAlpha = 0.4f,
                m_FrameLeastAlpha = 0.55f,
                m_FrameAlphaSwing = 0.45f,
                m_FramePadding = 2,
            },
        });
    }

    private static Widget Prompt(Widget cap, LocalizationEntry words) => new Row
    {
        Visible = false,
        Gap = 14,
        Margin = (0, 8, 0, 0),
        Children = [cap, Strong(words).Colored(Palette.Amber).Growing()],
    };

    /// <summary>
    /// A corner radius of half the side turns the square into a circle: a size of 58 gives 29.
    /// </summary>
    private static Stack Disc(Icon icon, float size) => new()
    {
        Visible = false,
        Width = size,
        Height = size,
        CornerRadius = size / 2,
        Background = Palette.Amber,
        Border = Color.White,
        BorderWidth = 4,
        Color = Palette.Ink,
        Shadow = 8,
        Children = [icon],
    };
}
