namespace LarderLane.Game.Floor.Expansion;

/// <summary>Floor space for sale: the objects that close it off, and those that come with it.</summary>
public abstract class Extension : Component
{
    public required Node[] m_ToBeDisabled { get; init; }
    public required Node[] m_ToBeEnabled { get; init; }

    /// <summary>The height that the old objects leave for, and that the new ones come from.</summary>
    public required float m_AnimationHeightDifference { get; init; }

    /// <summary>How long the moves take, in seconds.</summary>
    public required float m_Speed { get; init; }

    public void OpenSection(bool playAnimation)
    {
        foreach (var node in m_ToBeDisabled)
        {
            if (playAnimation)
                node.MoveTo(Aloft(node), m_Speed).Eased(Ease.InOut).OnComplete(() => node.Active = false);
            else
                node.Active = false;
        }

        foreach (var node in m_ToBeEnabled)
        {
            if (playAnimation)
            {
                var home = node.Position;
                node.Position = Aloft(node);
                node.MoveTo(home, m_Speed).Eased(Ease.InOut);
            }
            node.Active = true;
        }
    }

    private Vector3 Aloft(Node node) => node.Position with { Y = m_AnimationHeightDifference };
}
