namespace LarderLane.Game.Shell.Host;

/// <summary>What both ads shells share: a reward that is asked of the host and granted when it calls back.</summary>
public abstract class AdsShell<T> : Singleton<T> where T : AdsShell<T>
{
#pragma warning disable IDE1006 // The names that the platform host calls these by.
    private Action? buyAction;
#pragma warning restore IDE1006

    public void SetADBuy(Action action)
    {
        buyAction = action;
        SendToAndroid.Instance.SendToAndroidWithItemInfo(SendToAndroid.Buy1);
    }

    public void ADSuccessCallBack(string str)
    {
        buyAction?.Invoke();
        buyAction = null;
    }
}
