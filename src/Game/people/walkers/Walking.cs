namespace LarderLane.Game.People.Walkers;

/// <summary>The way in which customers, restockers and pedestrians all get about.</summary>
public static class Walking
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    private const float m_RotatingTime = 0.3f;
    private const float m_RotationSmoothness = 5;
#pragma warning restore IDE1006
    private const float DoorstepSeconds = 0.25f;

    extension(NavAgent agent)
    {
        /// <summary>Walks to a point, turning toward the way. It takes at least a frame.</summary>
        public Wait MoveTo(Vector3 target, bool turnAtOnce = false) => Wait.For(Walk(agent, target, turnAtOnce));

        public Wait RotateTo(Quaternion rotation)
        {
            agent.Node.KillTweens();
            return Wait.For(agent.Node.RotateTo(rotation, m_RotatingTime));
        }

        /// <summary>Grows into view, as someone who has just come out of a house.</summary>
        public void StepOutside()
        {
            var body = agent.Node;
            body.LocalScale = Vector3.Zero;
            Tween.Run(body, agent, DoorstepSeconds, size => body.LocalScale = new(size));
        }

        public Wait StepInside() => Wait.For(agent.Node.ScaleTo(0, DoorstepSeconds).Eased(Ease.In));
    }

    private static IEnumerator<Wait> Walk(NavAgent agent, Vector3 target, bool turnAtOnce)
    {
        agent.SetDestination(target);
        do
        {
            yield return Wait.NextFrame;
            float share = turnAtOnce ? 1 : Time.Delta * m_RotationSmoothness;
            if (agent.Velocity != Vector3.Zero)
                agent.Node.Rotation = Quaternion.Slerp(agent.Node.Rotation, Rotations.Look(agent.Velocity), share);
        }
        while (!agent.HasArrived);
    }
}
