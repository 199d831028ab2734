namespace LarderLane.Game.Shell.Host;

/// <summary>What both ads shells share: a reward that is asked of the host and granted when it calls back.</summary>
public abstract class AdsShell<T> : Singleton<T> where T : AdsShell<T>
{
    private Action? buyAction;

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
