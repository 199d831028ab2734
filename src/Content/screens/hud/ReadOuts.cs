/*
 * Builds the card with the time, the money and the store level, and the places beside it where
 * changes in money and points pop up. Clock, Balance and Level each add a component to the shared
 * node and return the row with the widget that this component writes to. Balance and Level also
 * hand out an empty stack, which Add has to place on the canvas next to the card. Add then gives
 * the finished canvas and card to the components that hide and fade them.
 */
using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Shell.Hud;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Hud;

/// <summary>The clock, the balance and the level, on one card in the top right corner.</summary>
public static class ReadOuts
{
    /// <summary>
    /// Also used by BesideCard, so the pop-ups move along when the card gets wider.
    /// </summary>
    private const float CardWidth = 340;

    /// <summary>How much of a card shows over figures on a counter, and how fast it fades there and back.</summary>
    public const float FadedAlpha = 0.2f;

    public const float FadeRate = 5;

    /// <returns>The card.</returns>
    public static Widget Add(Node root)
    {
        var node = root.AddChild("Read-outs");
        // The rows are made here, inside the call, and this is also what sets amounts and points
        // for the canvas below.
        var corner = GlassCard(Clock(node), Balance(node, out var amounts), Divider(), Level(node, out var points))
            .Sized(width: CardWidth).Padded(20, 14, 24, 18).Spaced(8);
        var canvas = node.Add(new ScreenCanvas
        {
            Order = CanvasOrder.Hud,
            Children = [corner.At(Align.End, Align.Start, ScreenMargin), amounts, points],
        });
        // This one gets the root of the canvas, so it reaches the pop-ups too, while
        // ClearOfFigures below is given the card alone.
        node.Add(new HiddenAtComputer(canvas.Root));
        node.Add(new ClearOfFigures { m_Cards = [corner], m_FadedAlpha = FadedAlpha, m_FadeRate = FadeRate });
        return corner;
    }

    private static Row Clock(Node node)
    {
        var time = node.Add(new TimeText
        {
            m_TimeText = Title().RightAligned().Growing().OnOwnQuad(),
        });
        return new Row { Gap = 14, Children = [Badge(Icons.Clock, Blue, 50), time.m_TimeText] };
    }

    private static Row Balance(Node node, out Widget amounts)
    {
        // Indicator is passed as a method, not as a finished widget, so the component can make a
        // new pop-up whenever it needs one. The position is assigned twice in one go: the
        // component and the caller hold the same stack.
        var balance = node.Add(new MoneyText
        {
            m_MoneyText = Title().RightAligned().Growing().OnOwnQuad(),
            m_PositiveBalanceColor = Color.White,
            m_NegativeBalanceColor = BrightRed,
            m_MoneyIndicator = Indicator,
            m_IndicatorPosition = amounts = BesideCard(top: 132),
        });
        return new Row { Gap = 14, Children = [Badge(Icons.Cash, Palette.Green, 50), balance.m_MoneyText] };
    }

    private static Row Level(Node node, out Widget points)
    {
        var level = node.Add(new StorePointSlider
        {
            m_StorePointSlider = Bar(Palette.Amber, height: 12).OnOwnQuad(),
            m_StoreLevelText = Strong().InSize(TypeScale.Caption),
            m_StoreLevelEntry = Texts.Hud("level"),
            m_StorePointIndicator = Indicator,
            m_IndicatorPosition = points = BesideCard(top: 214),
        });
        var progress = new Column { Gap = 6, Grow = 1, Children = [level.m_StoreLevelText, level.m_StorePointSlider] };
        return new Row { Gap = 14, Children = [Badge(Icons.Star, Palette.Amber, 50), progress] };
    }

    /// <summary>
    /// The right margin spans the card and a gap of 14, which puts the stack just left of the card.
    /// The tops, 132 and 214, are fixed and not worked out from the rows, so they need changing by
    /// hand when the card's rows change height.
    /// </summary>
    private static Stack BesideCard(float top) =>
        new Stack().Sized(300, 52).At(Align.End, Align.Start, (0, top, ScreenMargin + CardWidth + 14, 0));

    private static InGameTextIndicator Indicator() => new()
    {
        Text = Strong().As(out var text),
        m_SuccessColor = BrightGreen,
        m_FailColor = BrightRed,
        Background = Glass.WithAlpha(1),
        CornerRadius = 26,
        Padding = (18, 0),
        AlignX = Align.End,
        OwnQuad = true,
        Children = [text],
    };
}
