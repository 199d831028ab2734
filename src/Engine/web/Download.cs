namespace LarderLane.Engine.Web;

/// <summary>Fetches and reads something in the background. A routine asks in every frame whether it is done.</summary>
public sealed class Download<T> where T : class
{
    private readonly Task<T> m_Work;

    internal Download(Func<Task<byte[]>> fetch, Func<byte[], T> read) =>
        m_Work = Task.Run(async () => read(await fetch()));

    /// <summary>Null if fetching or reading failed.</summary>
    public T? Result => m_Work.IsCompletedSuccessfully ? m_Work.Result : null;

    public string Error => m_Work.Exception?.GetBaseException().Message ?? "The request took too long";

    public IEnumerator<Wait> Finish()
    {
        while (!m_Work.IsCompleted)
            yield return Wait.NextFrame;
    }
}
