/*
 * Builds a button with a picture and a message for the bottom right corner of the main menu. It
 * starts hidden and empty, and CrossPromotionButton receives the button, picture and message to
 * fill and show them.
 */
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.Shell.Promotion;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Menus;

/// <summary>The corner of the main menu in which a promotion appears, if the publisher has one.</summary>
public static class PromotionCard
{
    public static void Add(Node root)
    {
        var node = root.AddChild("Promotion");
        var picture = new Image { Width = 220, Height = 220 };
        // The words are not the game's own texts, so any tags in them are shown as plain
        // characters.
        var message = Caption().Centered().Sized(width: 220).With(text => text.ReadsTags = false);
        var button = ButtonOf(Skins.Secondary, new Column { Gap = 8, Children = [picture, message] })
            .Hidden().At(Align.End, Align.End, (ScreenMargin, 110)).Padded(14);

        node.Add(new ScreenCanvas { Order = CanvasOrder.Hud, Children = [button] });
        // Opacity moves only between 0.97 and 1, a barely visible shimmer.
        node.Add(new UIBreathAnimation { group = button, index = 1, minAlpha = 0.97f, maxAlpha = 1, lerp = 0.9f });
        node.Add(new CrossPromotionButton
        {
            m_Button = button,
            m_Picture = picture,
            m_Message = message,
            m_FirstLookDelay = 2,
        });
    }
}
