using LarderLane.Game.Computer.Seat;

namespace LarderLane.Game.Floor.Expansion;

/// <summary>Opens the sections below its object, first to last, as they are bought.</summary>
public abstract class ExtensionManager<T> : Singleton<T> where T : ExtensionManager<T>
{
    private readonly Queue<int> m_SectionAnimationQueue = [];
    private List<Extension> m_Sections = [];

    public required float m_SectionAnimationInterval { get; init; }

    /// <summary>The saved number of sections bought.</summary>
    protected abstract int Level { get; set; }

    /// <summary>Buys the next section, which opens when the player leaves the computer.</summary>
    public void UpgradeStore()
    {
        if (Level >= m_Sections.Count)
            return;

        m_SectionAnimationQueue.Enqueue(Level++);
        RaisePurchased(Level);
    }

    public void PlayAnimations()
    {
        for (int turn = 1; m_SectionAnimationQueue.TryDequeue(out int index); turn++)
        {
            var section = m_Sections[index];
            AfterSeconds(turn * m_SectionAnimationInterval, () => section.OpenSection(playAnimation: true));
        }
    }

    protected abstract void RaisePurchased(int level);

    protected override void OnCreate() => m_Sections = Node.GetAll<Extension>();

    protected override void Start()
    {
        Scene.Get<ComputerInteraction>().onComputerInteractionStopped += PlayAnimations;
        foreach (var section in m_Sections.Take(Level))
            section.OpenSection(playAnimation: false);
    }
}
